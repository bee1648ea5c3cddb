/*
 * Sends the child down a slide into the pool, steers it out sideways and checks that pushing on
 * neither sinks it into the ground nor pins it in place. FeetWatch.Look is called inside the
 * RunUntil conditions, so the depth is measured before each frame and once more after the last.
 */
using System.Numerics;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Kits.Walking;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Park;
using SunnyPark.Tests.Slides;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Walking;

[Collection(GameSingletons.Name)]
public class PoolEdgeTests
{
    private static void Hold(Engine engine, FeetWatch watch, float seconds, float horizontal, float vertical)
    {
        engine.Input.SetAxis(AxisNames.Horizontal, horizontal);
        engine.Input.SetAxis(AxisNames.Vertical, vertical);
        // The condition never holds, so RunUntil plays out its whole limit: 1.2 s becomes 72
        // frames.
        engine.RunUntil(() => { watch.Look(); return false; }, (int)(seconds * 60f));
        engine.Input.SetAxis(AxisNames.Horizontal, 0f);
        engine.Input.SetAxis(AxisNames.Vertical, 0f);
    }

    [Fact]
    public void Climbing_out_of_the_pool_sideways_and_pushing_on_never_sinks_the_child_into_the_ground()
    {
        var engine = ParkWalk.Open(1, cash: 0);
        var child = GameManagerScript.SelectedCharacter!;
        SlideTop.StepOnto(engine, 1);
        engine.Press("TubeButton0");
        Assert.True(engine.RunUntil(() => child.ActiveSelf, 60 * 30), "the child never came back from the slide");
        var watch = new FeetWatch(engine);
        var swimming = child.GetComponent<Swimming>()!;
        // Left until out of the pool, then as the report says: D for 1.2 s and W for 3 s.
        engine.Input.SetAxis(AxisNames.Horizontal, -1f);
        Assert.True(engine.RunUntil(() => { watch.Look(); return !swimming.IsSwimming; }, 60 * 20), "the child never got out of the pool");
        // The left axis was not released above, so this carries the same push on for 18 more
        // frames, after which Hold sets both axes to zero.
        Hold(engine, watch, 0.3f, -1f, 0f);
        Hold(engine, watch, 1.2f, 1f, 0f);
        // Taken after the sideways pushes, so that only the distance walked with W counts.
        var before = child.Placement.Position;
        Hold(engine, watch, 3f, 0f, 1f);
        Assert.True(watch.DeepestBelow <= FeetWatch.Tolerance, string.Join("\n", watch.Incidents));
        // W still walks.
        Assert.True(Vector3.Distance(before, child.Placement.Position) > 2f, $"the child stayed at {child.Placement.Position}");
    }
}
