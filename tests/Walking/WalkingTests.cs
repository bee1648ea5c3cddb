/*
 * Tests the walking kit on simple ground: speed and heading from the stick, steps, a ramp, a wall,
 * mesh ground and the animation parameters. Each test builds its scene with WalkingFixture, sets
 * an axis once, and runs frames while the axis keeps its value. Most pushes are forward under a
 * camera that looks along +x, so progress is read from the child's X.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Kits.Walking;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Physics;
using SunnyPark.Platform.Rendering;
using SunnyPark.Tests.Physics;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Walking;

public class WalkingTests
{
    [Fact]
    public void Pushing_forward_walks_away_from_the_camera_and_turns_the_child_that_way()
    {
        ThirdPersonController child = null!;
        var engine = TestEngine.WithScene(e =>
        {
            WalkingFixture.Floor(e);
            WalkingFixture.Camera(e);
            child = WalkingFixture.Child(e, Vector3.Zero);
        });
        engine.Input.SetAxis(AxisNames.Vertical, 1f);

        engine.Frames(120);

        var at = child.Placement.Position;
        Assert.True(at.X > 4f, $"walked to {at}");
        Assert.Equal(0f, at.Z, 1);
        Assert.Equal(0f, at.Y, 1);
        // A yaw of 90 degrees faces +x, the way the camera looks.
        Assert.Equal(90f, child.Placement.EulerAngles.Y, 0);
        Assert.True(child.IsGrounded);
        Assert.Equal(child.RunSpeed, child.Speed, 1); // a full push runs
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void A_half_push_walks_and_letting_go_stops()
    {
        ThirdPersonController child = null!;
        var engine = TestEngine.WithScene(e =>
        {
            WalkingFixture.Floor(e);
            child = WalkingFixture.Child(e, Vector3.Zero);
        });
        // There is no camera in this scene, and a push to the right then means world +x, as the
        // yaw of 90 below confirms.
        engine.Input.SetAxis(AxisNames.Horizontal, 0.5f);
        engine.Frames(60);
        // Below a full push the speed scales with the stick, so half a push gives half the walking
        // speed.
        Assert.Equal(child.WalkSpeed * 0.5f, child.Speed, 1);

        engine.Input.SetAxis(AxisNames.Horizontal, 0f);
        engine.Frames(60);
        Assert.Equal(0f, child.Speed, 2);
        // The child keeps its last heading when the stick is centred instead of turning back to 0.
        Assert.Equal(90f, child.Placement.EulerAngles.Y, 0);
    }

    [Fact]
    public void The_child_walks_up_a_step_and_a_ramp_and_is_stopped_by_a_wall()
    {
        ThirdPersonController child = null!;
        var engine = TestEngine.WithScene(e =>
        {
            WalkingFixture.Floor(e);
            WalkingFixture.Camera(e);
            // A step 0.25 high from x 2 to 4, with bare floor again before the ramp.
            PhysicsFixture.Box(e, "Step", new Vector3(3, 0.125f, 0), new Vector3(2, 0.25f, 4));
            // Tilted by 10 degrees, its top face climbs from about 0.15 at x 4.9 to 0.84 at x 8.8.
            // That leaves one more small step up to the plateau, whose top is at 1.
            var ramp = PhysicsFixture.Box(e, "Ramp", new Vector3(6.9f, 0.25f, 0), new Vector3(4, 0.5f, 4));
            ramp.Placement.EulerAngles = new Vector3(0, 0, 10);
            PhysicsFixture.Box(e, "Plateau", new Vector3(11, 0.5f, 0), new Vector3(4, 1f, 4));
            PhysicsFixture.Box(e, "Wall", new Vector3(13.5f, 2f, 0), new Vector3(1, 4, 4));
            child = WalkingFixture.Child(e, Vector3.Zero);
        });
        engine.Input.SetAxis(AxisNames.Vertical, 1f);

        // The peak is followed frame by frame because the final position would not show a child
        // thrown into the air and landed again. The limit of 1.2 is just above the plateau.
        float highest = 0f;
        for (int i = 0; i < 400; i++)
        {
            engine.Frames(1);
            highest = MathF.Max(highest, child.Placement.Position.Y);
        }

        var at = child.Placement.Position;
        Assert.True(Math.Abs(at.Y - 1f) < 0.1f, $"ended at {at}");
        // The wall's near face is at x 13 and the child's radius is 0.28, so its centre should
        // come to rest near 12.72.
        Assert.InRange(at.X, 12.4f, 12.8f); // against the wall, not through it
        Assert.True(highest < 1.2f, $"launched to {highest}");
        Assert.True(child.IsGrounded);
    }

    [Fact]
    public void Walking_over_mesh_ground_through_its_vertices_never_falls_through()
    {
        ThirdPersonController child = null!;
        var engine = TestEngine.WithScene(e =>
        {
            var ground = new SceneObject(e, "Ground");
            // The only ground here is a mesh, so the child stands on triangles and crosses their
            // shared edges and corners, where a ground probe can slip between faces.
            ground.AddComponent(new MeshCollider { Mesh = Shapes.Grid(40, 40, 40, 40) });
            WalkingFixture.Camera(e);
            child = WalkingFixture.Child(e, new Vector3(-15, 0, 0));
        });
        engine.Input.SetAxis(AxisNames.Vertical, 1f);
        // Counts frames rather than failing at once, as up to two off the ground are accepted
        // below.
        int airborne = 0;

        for (int i = 0; i < 400; i++)
        {
            engine.Frames(1);
            if (!child.IsGrounded) airborne++;
            // Checked on each frame, so a child that sinks and is pushed up again still fails.
            Assert.True(child.Placement.Position.Y > -0.05f, $"sank to {child.Placement.Position}");
        }

        Assert.True(child.Placement.Position.X > 5f, $"ended at {child.Placement.Position}");
        Assert.True(airborne <= 2, $"{airborne} frames off the ground");
    }

    [Fact]
    public void The_walk_feeds_the_animation_parameters_its_controller_has()
    {
        ThirdPersonController child = null!;
        SunnyPark.Platform.Animation.AnimationPlayer anim = null!;
        var engine = TestEngine.WithScene(e =>
        {
            WalkingFixture.Floor(e);
            child = WalkingFixture.Child(e, Vector3.Zero);
            // The controller declares just these three parameters. The log check at the end shows
            // that feeding it raised no error.
            var controller = new SunnyPark.Platform.Animation.AnimationController("Walker")
                .AddFloat(WalkingParameters.Speed).AddBool(WalkingParameters.Grounded).AddBool(WalkingParameters.Swim);
            controller.EntryState = controller.AddState("Idle", new SunnyPark.Platform.Animation.PoseClip("Idle", 1f, loop: true));
            // The player is added after the child was equipped, so the walking code has to cope
            // with an animation player that arrives later.
            anim = child.SceneObject.AddComponent(new SunnyPark.Platform.Animation.AnimationPlayer { Controller = controller });
        });
        engine.Input.SetAxis(AxisNames.Vertical, 1f);

        engine.Frames(60);
        // Swimming starts while the stick is still pushed, so the speed and the swim flag are both
        // expected to be set at once.
        child.GetComponent<Swimming>()!.EnterWater();
        engine.Frames(2);

        Assert.Equal(child.Speed, anim.GetFloat(WalkingParameters.Speed), 3);
        // Guards the comparison above, which would also hold if both speeds were 0.
        Assert.True(anim.GetFloat(WalkingParameters.Speed) > 1f);
        Assert.True(anim.GetBool(WalkingParameters.Swim));
        Assert.DoesNotContain(engine.Log.Entries, entry => entry.Level == SunnyPark.Platform.Diagnostics.LogLevel.Error);
    }
}
