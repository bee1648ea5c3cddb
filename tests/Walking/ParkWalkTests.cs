/*
 * Plays the real Level1 with the selected child, checking walking, swimming and the on-screen
 * stick against the park's own ground, fence and water. Park starts the level in a chosen mode and
 * returns the live controller. WalkTo then steers frame by frame towards a ground point through
 * Steer, which turns a world direction into the two walking axes. Goals are Vector2 values whose Y
 * is world z.
 */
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
using SunnyPark.Platform.Maths;

namespace SunnyPark.Tests.Walking;

/// <summary>The walking child in the real park, steered with the walking axes as a player would.</summary>
[Collection(GameSingletons.Name)]
public class ParkWalkTests
{
    private const int SlideThreeMode = 3;
    private const int BoatLakeMode = 9;

    /// <summary>
    /// The mode is written to the preferences before the level starts. The two frames must run
    /// before the components are checked, because they are switched on a frame after the child
    /// appears.
    /// </summary>
    private static (Engine, ThirdPersonController) Park(int mode = SlideThreeMode)
    {
        var engine = GameRun.Start("Level1", prefs => prefs.SetInt(PrefKeys.ModeNo, mode));
        engine.Frames(2);
        var child = GameManagerScript.SelectedCharacter!;
        // The skin keeper has switched the walking components on, one frame after the copy was made.
        Assert.True(child.GetComponent<ThirdPersonController>()!.IsLive);
        Assert.True(child.GetComponent<ThirdPersonInput>()!.IsLive);
        Assert.True(child.GetComponent<HeadTracking>()!.IsLive);
        return (engine, child.GetComponent<ThirdPersonController>()!);
    }

    /// <summary>Pushes the stick towards a point on the ground, as seen from the view camera, until the child is there.</summary>
    private static bool WalkTo(Engine engine, ThirdPersonController child, Vector2 goal, int maxFrames = 1200, float within = 0.6f)
    {
        // The placement is kept but its direction is read again on each steer, so the child stays
        // on course while the camera turns.
        var view = engine.Objects.FindFirst<MyCameraRotator>()!.Placement;
        for (int i = 0; i < maxFrames; i++)
        {
            var at = child.Placement.Position;
            var way = new Vector2(goal.X - at.X, goal.Y - at.Z);
            // Stopping inside the radius also keeps Normalize away from a zero-length vector,
            // which would give NaN axes.
            if (way.Length() < within) break;
            Steer(engine, view, Vector2.Normalize(way));
            engine.Frames(1);
        }
        // Lets go of the stick whether the goal was reached or the frames ran out. No frame runs
        // after this, so a caller that needs the child at rest must run some.
        Steer(engine, view, Vector2.Zero);
        var end = child.Placement.Position;
        // The extra 0.1 m means a child just short of the goal when the frames run out still
        // counts as arrived.
        return Vector2.Distance(new Vector2(end.X, end.Z), goal) < within + 0.1f;
    }

    /// <summary>
    /// Splits a ground direction into the camera's forward and right parts. With the camera looking
    /// along +x, right is -z, so a way of (0, 1) gives Vertical 0 and Horizontal -1. A zero way
    /// centres both axes.
    /// </summary>
    private static void Steer(Engine engine, Placement view, Vector2 way)
    {
        // The camera may look down at the child, so its tilt is removed; otherwise a push straight
        // ahead would come out shorter than a full one.
        var forward = Vector3.Normalize(view.Forward with { Y = 0f });
        var right = Vector3.Cross(Vectors.Up, forward);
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
        // The result is ignored on purpose: x 95 lies beyond the fence, so the child keeps pushing
        // against it until the 900 frames are used up.
        WalkTo(engine, child, new Vector2(95f, 56f), maxFrames: 900);
        var atFence = child.Placement.Position;
        Assert.InRange(atFence.X, 89f, 89.9f);
        // Compared to the nearest whole metre, which allows a small slide along the fence.
        Assert.Equal(56f, atFence.Z, 0);

        // Back to the pool and in over its rim.
        Assert.True(WalkTo(engine, child, new Vector2(50f, 42f), maxFrames: 1500), $"pool not reached: {child.Placement.Position}");
        Assert.True(child.IsSwimming);
        Assert.True(SoundManager.instance!.SwimmingSound.IsPlaying);
        // A second of bobbing is allowed to die down before the height is measured.
        engine.Frames(60);
        // The child's origin hangs FloatDepth below the surface, so this puts the water between
        // -0.2 and -0.1.
        Assert.InRange(child.Placement.Position.Y, -0.2f - child.FloatDepth, -0.1f - child.FloatDepth);

        // Out over the north rim onto the lawn.
        Assert.True(WalkTo(engine, child, new Vector2(50f, 54f), maxFrames: 900), $"not out: {child.Placement.Position}, swimming {child.IsSwimming}");
        Assert.False(child.IsSwimming);
        Assert.False(SoundManager.instance.SwimmingSound.IsPlaying);
        Assert.Equal(0f, child.Placement.Position.Y, 1);
        Assert.True(swimming.SurfaceHeight < 0f);
        Assert.True(engine.Exceptions() == 0, engine.ExceptionText());
    }

    [Fact]
    public void Dragging_the_on_screen_stick_up_walks_the_child_away_from_the_camera()
    {
        var (engine, child) = Park();
        var view = engine.Objects.FindFirst<MyCameraRotator>()!.Placement;
        var stick = new Vector2(170f, 720f - 170f);
        engine.Frames(10);
        var start = child.Placement.Position;
        // The direction is taken before the push, so a camera that turns while following cannot
        // change what counts as away.
        var away = Vector3.Normalize(view.Forward with { Y = 0f });

        // The press has to land on the stick's centre and last a frame before the pointer moves,
        // or there would be no drag to follow.
        engine.Input.SetPointer(stick, down: true);
        engine.Frames(1);
        engine.Input.SetPointer(stick + new Vector2(0f, -100f), down: true);
        engine.Frames(90);
        engine.Input.SetPointer(stick + new Vector2(0f, -100f), down: false);
        // Gives the child time to stop, as its speed is expected to be about 0 below.
        engine.Frames(30);

        // Only the part of the movement along the camera's first direction counts; sideways drift
        // adds nothing.
        float walked = Vector3.Dot(child.Placement.Position - start, away);
        Assert.True(walked > 2f, $"walked {walked} m away from the camera");
        Assert.Equal(0f, child.Speed, 1);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void The_child_swims_in_the_lake_over_its_shallow_bed_and_walks_out_on_the_far_shore()
    {
        var (engine, child) = Park(BoatLakeMode);

        Assert.True(WalkTo(engine, child, new Vector2(-52f, 46f), maxFrames: 1500), $"lake centre not reached: {child.Placement.Position}");
        Assert.True(child.IsSwimming);
        // The lake stands slightly above the lawn at 0, unlike the pool, whose surface is below
        // it.
        Assert.Equal(0.08f, child.GetComponent<Swimming>()!.SurfaceHeight, 2);
        Assert.True(WalkTo(engine, child, new Vector2(-52f, 66f), maxFrames: 1500), $"far shore not reached: {child.Placement.Position}");

        Assert.False(child.IsSwimming);
        Assert.True(child.IsGrounded);
        Assert.Equal(0f, child.Placement.Position.Y, 1);
        Assert.Equal(0, engine.Exceptions());
    }
}
