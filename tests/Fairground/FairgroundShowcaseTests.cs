/*
 * Starts the showcase scene and checks that its camera circles the pivot by about a quarter turn
 * in 30 seconds while the rides turn and nothing throws.
 */
using System.Numerics;
using SunnyPark.Content.Scenes;
using SunnyPark.Platform.Rendering;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Fairground;

[Collection(GameSingletons.Name)]
public class FairgroundShowcaseTests
{
    [Fact]
    public void The_showcase_circles_its_camera_slowly_round_the_turning_fair()
    {
        var engine = GameRun.Start(FairgroundScene.Name);
        var camera = engine.Object("ShowcasePivot/ShowcaseCamera");
        Assert.NotNull(camera.GetComponent<Camera>());
        engine.Frames(10);
        var from = camera.Placement.Position;
        var octopus = engine.Object("Octopus/rotor").Placement.LocalRotation;
        engine.Seconds(30f);
        // A quarter of the circle in half a minute.
        var centre = engine.Object("ShowcasePivot").Placement.Position;
        // Height is dropped before normalizing, so the angle measured is the one round the
        // vertical axis.
        var was = Vector3.Normalize((from - centre) with { Y = 0f });
        var now = Vector3.Normalize((camera.Placement.Position - centre) with { Y = 0f });
        // Rounding can push the dot product just past 1, where Acos would return NaN, hence the
        // clamp. The range allows 5 degrees either side of 90.
        Assert.InRange(MathF.Acos(Math.Clamp(Vector3.Dot(was, now), -1f, 1f)) * 180f / MathF.PI, 85f, 95f);
        Assert.NotEqual(octopus, engine.Object("Octopus/rotor").Placement.LocalRotation);
        Assert.Equal(0, engine.Exceptions());
    }
}
