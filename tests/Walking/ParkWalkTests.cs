using System.Numerics;
using SunnyPark.Game.Camera;
using SunnyPark.Game.Frontend;
using SunnyPark.Game.Park;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Kits.Walking;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Walking;

/// <summary>The walking child in the real park, steered with the walking axes as a player would.</summary>
public class ParkWalkTests
{
    private const int SlideThreeMode = 3;

    private static (Engine, ThirdPersonController) Park()
    {
        var engine = GameRun.Start("Level1", prefs => prefs.SetInt(PrefKeys.ModeNo, SlideThreeMode));
        engine.Frames(2);
        var child = GameManagerScript.SelectedCharacter!;
        // What the skin keeper does one frame after the character is created.
        child.GetComponent<ThirdPersonController>()!.Enabled = true;
        child.GetComponent<ThirdPersonInput>()!.Enabled = true;
        child.GetComponent<HeadTracking>()!.Enabled = true;
        return (engine, child.GetComponent<ThirdPersonController>()!);
    }

    /// <summary>Pushes the stick towards a point on the ground, as seen from the view camera, until the child is there.</summary>
    private static bool WalkTo(Engine engine, ThirdPersonController child, Vector2 goal, int maxFrames = 1200, float within = 0.6f)
    {
        var view = engine.Objects.FindFirst<MyCameraRotator>()!.Placement;
        for (int i = 0; i < maxFrames; i++)
        {
            var at = child.Placement.Position;
            var way = new Vector2(goal.X - at.X, goal.Y - at.Z);
            if (way.Length() < within) break;
            Steer(engine, view, Vector2.Normalize(way));
            engine.Frames(1);
        }
        Steer(engine, view, Vector2.Zero);
        var end = child.Placement.Position;
        return Vector2.Distance(new Vector2(end.X, end.Z), goal) < within + 0.1f;
    }

    private static void Steer(Engine engine, Placement view, Vector2 way)
    {
        var forward = Vector3.Normalize(view.Forward with { Y = 0f });
        var right = Vector3.Cross(Vector3.UnitY, forward);
        var world = new Vector3(way.X, 0f, way.Y);
        engine.Input.SetAxis(AxisNames.Vertical, Vector3.Dot(world, forward));
        engine.Input.SetAxis(AxisNames.Horizontal, Vector3.Dot(world, right));
    }

    [Fact]
    public void The_child_walks_a_path_is_stopped_by_the_fence_swims_in_the_pool_and_climbs_out()
    {
        var (engine, child) = Park();
        var swimming = child.GetComponent<Swimming>()!;
        var start = child.Placement.Position;
        Assert.Equal(new Vector3(56f, 0f, 56f), start with { Y = 0f });
        Assert.NotNull(engine.Objects.FindFirst<MyCameraRotator>()!.target);

        // Along the path to its east end, then on over the lawn to the fence.
        Assert.True(WalkTo(engine, child, new Vector2(60f, 56f)), $"path end not reached: {child.Placement.Position}");
        Assert.True(child.IsGrounded);
        WalkTo(engine, child, new Vector2(95f, 56f), maxFrames: 900);
        var atFence = child.Placement.Position;
        Assert.InRange(atFence.X, 89f, 89.9f);
        Assert.Equal(56f, atFence.Z, 0);

        // Back to the pool and in over its rim.
        Assert.True(WalkTo(engine, child, new Vector2(50f, 42f), maxFrames: 1500), $"pool not reached: {child.Placement.Position}");
        Assert.True(child.IsSwimming);
        Assert.True(SoundManager.instance!.SwimmingSound.IsPlaying);
        engine.Frames(60);
        Assert.InRange(child.Placement.Position.Y, -0.2f - child.FloatDepth, -0.1f - child.FloatDepth);

        // Out over the north rim onto the lawn.
        Assert.True(WalkTo(engine, child, new Vector2(50f, 54f), maxFrames: 900), $"not out: {child.Placement.Position}, swimming {child.IsSwimming}");
        Assert.False(child.IsSwimming);
        Assert.False(SoundManager.instance.SwimmingSound.IsPlaying);
        Assert.Equal(0f, child.Placement.Position.Y, 1);
        Assert.True(swimming.SurfaceHeight < 0f);
        Assert.True(engine.Exceptions() == 0, engine.ExceptionText());
    }
}
