/*
 * Runs rigid bodies in small scenes and checks how they answer to forces, gravity, kinematic
 * pushes and frozen rotation, and how colliders are handed to and from a body. The scene callback
 * fills captured variables, which the test uses once TestEngine.WithScene has returned. Frames
 * then advances the game: 60 frames hold 50 physics steps of 0.02 s, and expected values are
 * worked out from that.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Physics;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Physics;

public class BodyTests
{
    private static (Engine, RigidBody) Crate(float mass, bool gravity = false, bool floor = false, float height = 0f)
    {
        RigidBody body = null!;
        var engine = TestEngine.WithScene(e =>
        {
            if (floor) PhysicsFixture.Floor(e);
            var crate = PhysicsFixture.Box(e, "Crate", new Vector3(0, height, 0), Vector3.One);
            body = crate.AddComponent(new RigidBody { Mass = mass, UseGravity = gravity });
        });
        return (engine, body);
    }

    // One push of (10, 0, 0) before a step, on bodies of 2 and 5 kg.
    [Theory]
    [InlineData(ForceMode.Force, 2f, 0.1f)]
    [InlineData(ForceMode.Force, 5f, 0.04f)]
    [InlineData(ForceMode.Acceleration, 5f, 0.2f)]
    [InlineData(ForceMode.Impulse, 2f, 5f)]
    [InlineData(ForceMode.VelocityChange, 5f, 10f)]
    public void A_force_changes_the_velocity_by_its_mode(ForceMode mode, float mass, float expected)
    {
        var (_, body) = Crate(mass);

        body.AddForce(new Vector3(10, 0, 0), mode);

        // No frame is run: the velocity shows the push at once. With a step of 0.02 s, Force gives
        // 10 / 2 * 0.02 = 0.1, Acceleration leaves out the mass (10 * 0.02 = 0.2), Impulse leaves
        // out the time (10 / 2 = 5) and VelocityChange leaves out both.
        Assert.Equal(expected, body.Velocity.X, 4);
    }

    [Fact]
    public void A_steady_force_each_step_accelerates_the_body_and_moves_its_object()
    {
        var (engine, body) = Crate(2f);
        var pusher = body.SceneObject.AddComponent(new Pusher { Body = body, Force = new Vector3(4, 0, 0) });

        engine.Frames(60); // 50 physics steps: one second

        Assert.Equal(2f, body.Velocity.X, 2);
        // 4 N on 2 kg is 2 m/s², so after one second the speed is 2 and the path ½ * 2 * 1² = 1.
        // Stepping in slices of 0.02 s shifts the path by about 0.02, hence one decimal only.
        Assert.Equal(1f, body.Placement.Position.X, 1);
        Assert.True(pusher.IsLive);
    }

    [Fact]
    public void A_dropped_crate_comes_to_rest_on_the_floor_and_never_falls_through()
    {
        var (engine, body) = Crate(1f, gravity: true, floor: true, height: 3f);

        engine.Frames(180);

        // The floor's top is at 0 and the crate is 1 high, so its centre rests at 0.5.
        Assert.Equal(0.5f, body.Placement.Position.Y, 1);
        Assert.True(body.Velocity.Length() < 0.05f);
    }

    [Fact]
    public void A_kinematic_body_travels_to_its_target_and_pushes_a_crate_ahead()
    {
        RigidBody mover = null!, crate = null!;
        var engine = TestEngine.WithScene(e =>
        {
            PhysicsFixture.Floor(e);
            mover = PhysicsFixture.Box(e, "Mover", new Vector3(0, 0.5f, 0), Vector3.One).AddComponent(new RigidBody { IsKinematic = true });
            crate = PhysicsFixture.Box(e, "Crate", new Vector3(2, 0.5f, 0), Vector3.One).AddComponent(new RigidBody());
        });
        var target = new Vector3(0, 0.5f, 0);

        for (int i = 0; i < 100; i++)
        {
            target.X += 0.05f;
            // The target is a position, not an offset, so a frame without a physics step loses
            // nothing: the next step heads for the newest target.
            mover.MovePosition(target);
            engine.Frames(1);
        }

        Assert.Equal(target.X, mover.Placement.Position.X, 3);
        // Touching unit boxes have centres 1 apart; 0.9 leaves 0.1 for contact slack. The gap of 1
        // closes after about 20 of the 100 frames.
        Assert.True(crate.Placement.Position.X > target.X + 0.9f, $"crate at {crate.Placement.Position.X}, mover at {target.X}");
    }

    [Fact]
    public void Frozen_rotation_keeps_a_body_upright_after_an_off_centre_blow()
    {
        RigidBody body = null!;
        var engine = TestEngine.WithScene(e =>
        {
            PhysicsFixture.Floor(e);
            var capsule = new SceneObject(e, "Capsule");
            capsule.AddComponent(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) });
            body = capsule.AddComponent(new RigidBody { FreezeRotation = true });
            // The ball strikes at height 1.6, well above the capsule's centre at 0.9, so without
            // the freeze the blow would tip it over.
            PhysicsFixture.Ball(e, "Ball", new Vector3(-3, 1.6f, 0), new Vector3(15, 0, 0)).GetComponent<RigidBody>()!.Mass = 20f;
        });

        engine.Frames(120);

        Assert.Equal(Quaternion.Identity, body.Placement.Rotation);
    }

    [Fact]
    public void A_rigid_body_added_at_run_time_takes_over_its_object_s_collider()
    {
        var engine = TestEngine.WithScene(e => PhysicsFixture.Floor(e));
        var crate = PhysicsFixture.Box(engine, "Crate", new Vector3(0, 3, 0), Vector3.One);
        engine.Frames(5);
        Assert.Equal(2, engine.Physics.BodyCount);

        var body = crate.AddComponent(new RigidBody());
        engine.Frames(120);

        // Still two: the crate's collider moved from a static body to the rigid one instead of
        // being counted twice. After the rigid body is destroyed the collider remains, again as
        // one of two.
        Assert.Equal(2, engine.Physics.BodyCount);
        Assert.Equal(0.5f, crate.Placement.Position.Y, 1);
        engine.Destroy(body);
        engine.Frames(1);
        Assert.Null(crate.GetComponent<BoxCollider>()!.AttachedRigidBody);
        Assert.Equal(2, engine.Physics.BodyCount);
    }

    [Fact]
    public void A_mesh_collider_cannot_ride_on_a_rigid_body()
    {
        var engine = TestEngine.Create();
        engine.Scenes.Register("Wrong", e =>
        {
            var raft = new SceneObject(e, "Raft");
            raft.AddComponent(new RigidBody());
            raft.AddComponent(new MeshCollider { Mesh = SunnyPark.Platform.Rendering.Shapes.Plane(2f, 2f) });
        });

        // The load runs inside Assert.Throws, so the scene is registered by hand here instead of
        // through WithScene.
        var error = Assert.Throws<InvalidOperationException>(() => engine.Scenes.LoadNow("Wrong"));

        Assert.Contains("'Raft'", error.Message);
    }

    private sealed class Pusher : Behaviour
    {
        public RigidBody Body = null!;
        public Vector3 Force;

        /// <summary>
        /// Pushing per physics step gives 50 pushes of 0.04 m/s a second; pushing per frame would
        /// give 60 and end at 2.4 instead of 2.
        /// </summary>
        protected override void OnPhysicsStep() => Body.AddForce(Force);
    }
}
