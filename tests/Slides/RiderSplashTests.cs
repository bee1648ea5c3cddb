/*
 * Rides each of three slides by tube and follows the rider double from the slide's end until it is
 * hidden. Every frame it measures head and feet against the water level, then compares the
 * extremes and the last height of the feet with the limits. The game's state is read from
 * GameManagerScript's static members, which are set only once the ride is under way.
 */
using System.Numerics;
using SunnyPark.Content.Characters;
using SunnyPark.Content.Park;
using SunnyPark.Content.Physics;
using SunnyPark.Game.Park;
using SunnyPark.Platform.Animation;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Park;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Slides;

/// <summary>The rider double's drop off the slide's end into the pool, before the walking child swims on.</summary>
[Collection(GameSingletons.Name)]
public class RiderSplashTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_rider_splashes_in_with_its_head_out_and_floats_where_the_swimming_child_takes_over(int slide)
    {
        var engine = ParkWalk.Open(slide, cash: 0);
        SlideTop.StepOnto(engine, slide);
        engine.Press("TubeButton0");
        var tube = GameManagerScript.SelectedTube!;
        // The limit is 1800 frames, 30 s at 60 a second, so a stuck tube fails with a message.
        Assert.True(engine.RunUntil(() => tube.IsDestroyed, 60 * 30), "the tube never reached the slide's end");
        var rider = GameManagerScript.FakeCharacter!;
        var head = rider.GetComponent<AnimationPlayer>()!.GetBone(Bone.Head)!;
        float lowestHead = float.MaxValue, lowestFeet = float.MaxValue, feet = 0f;
        // Measuring comes before the frame is run, so feet ends as the last height at which the
        // rider was still active.
        while (rider.ActiveSelf)
        {
            // The middle of the head, a fifth of a metre above its bone's root in the child's model.
            lowestHead = MathF.Min(lowestHead, head.TransformPoint(new Vector3(0f, 0.2f, 0f)).Y - ParkWater.WaterLevel);
            feet = rider.Placement.Position.Y - ParkWater.WaterLevel;
            lowestFeet = MathF.Min(lowestFeet, feet);
            engine.Frames(1);
        }
        Assert.True(lowestFeet < 0f, $"the rider never came down into the water (lowest {lowestFeet:0.00} m)");
        Assert.True(lowestHead > 0.1f, $"the middle of the rider's head came down to {lowestHead:0.00} m above the water");
        // The depth counts downwards, so it is negated to compare with feet, which is negative
        // below the surface.
        float floating = -WalkingCharacterPhysics.FloatDepth(WalkingChildTemplate.Height);
        Assert.True(MathF.Abs(feet - floating) < 0.1f, $"the rider was handed over at {feet:0.00} m, not floating at {floating:0.00} m");
        Assert.Equal(0, engine.Exceptions());
    }
}
