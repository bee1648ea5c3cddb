/*
 * Rides the free ring down slide 2 and checks that, once the real tube is destroyed, a copy with a
 * FloatingAway component drifts off, shrinks and is then destroyed itself.
 */
using SunnyPark.Content.Attractions.WaterSlides.Tubes;
using SunnyPark.Game.Park;
using SunnyPark.Platform.Rendering;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Park;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Slides;

[Collection(GameSingletons.Name)]
public class TubeEndTests
{
    [Fact]
    public void At_the_slides_end_the_tube_floats_away_and_shrinks_instead_of_vanishing()
    {
        var engine = ParkWalk.Open(2, cash: 0);
        SlideTop.StepOnto(engine, 2);
        engine.Press("TubeButton0");
        var tube = GameManagerScript.SelectedTube!;
        Assert.True(engine.RunUntil(() => tube.IsDestroyed, 60 * 30), "the tube never reached the slide's end");
        var floating = engine.Objects.FindFirst<FloatingAway>()!;
        var copy = floating.SceneObject;
        Assert.NotEmpty(copy.GetComponentsInChildren<MeshRenderer>());
        // None of the child went with it.
        Assert.DoesNotContain(copy.GetComponentsInChildren<MeshRenderer>(), r => r.Placement.IsChildOf(GameManagerScript.FakeCharacter!.Placement));
        var start = copy.Placement.Position;
        // Half the life is sampled first, because the copy must still exist here, smaller than
        // full size but above 0.3.
        engine.Seconds(FloatingAway.Seconds / 2f);
        Assert.True(copy.Placement.LocalScale.X is > 0.3f and < 1f);
        Assert.True(System.Numerics.Vector3.Distance(start, copy.Placement.Position) > 0.5f, "the tube did not drift");
        // A further full life brings the total to one and a half times FloatingAway.Seconds, so
        // the copy must be gone.
        engine.Seconds(FloatingAway.Seconds);
        Assert.True(copy.IsDestroyed);
        Assert.Equal(0, engine.Exceptions());
    }
}
