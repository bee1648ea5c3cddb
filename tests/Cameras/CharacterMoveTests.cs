/*
 * Checks how charactermove turns held keys into body velocity, heading, animator parameters and
 * jump states. Walker builds a floor and one walker and runs a first frame without input; Hold
 * then replaces the whole input state, and the test steps the engine and reads the rigid body and
 * the animation player. Input must be set before the frame that is meant to act on it. The
 * expected turns count 60 frames to the second.
 */
using System.Numerics;
using SunnyPark.Game.Camera;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Physics;
using SunnyPark.Tests.Physics;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Cameras;

public class CharacterMoveTests
{
    private static AnimationController Controller()
    {
        // The parameter names must match those the tests read back. No transitions are added
        // between the states, so a jump state is entered only when it is played by name.
        var controller = new AnimationController("KeyboardWalker")
            .AddInt("idle").AddBool("grounded").AddFloat("walk").AddFloat("turn").AddBool("run").AddFloat("strafe");
        controller.EntryState = controller.AddState("Idle", new PoseClip("Idle", 1f, loop: true));
        controller.AddState("TK_IP_jump", new PoseClip("Jump", 1f, loop: false));
        controller.AddState("TK_IP_runjump", new PoseClip("RunJump", 1f, loop: false));
        return controller;
    }

    /// <summary>A weightless walker facing +x, standing on the floor or hovering a little above it.</summary>
    private static (Engine, AnimationPlayer, RigidBody) Walker(float hover = 0f)
    {
        AnimationPlayer anim = null!;
        RigidBody rigid = null!;
        var engine = TestEngine.WithScene(e =>
        {
            PhysicsFixture.Floor(e);
            var walker = new SceneObject(e, "Walker");
            walker.Placement.Position = new Vector3(0, hover, 0);
            walker.Placement.EulerAngles = new Vector3(0, 90, 0);
            walker.AddComponent(new CapsuleCollider { Radius = 0.3f, Height = 1.2f, Center = new Vector3(0, 0.6f, 0) });
            // Without gravity the only vertical velocity is the one a jump gives, and a hovering
            // walker keeps its height.
            rigid = walker.AddComponent(new RigidBody { UseGravity = false, FreezeRotation = true });
            anim = walker.AddComponent(new AnimationPlayer { Controller = Controller() });
            walker.AddComponent<charactermove>();
        });
        engine.Frames(1);
        return (engine, anim, rigid);
    }

    /// <summary>
    /// Keys not listed are released, so each call describes the full keyboard. An axis is the
    /// difference of its two keys: W with S gives 0 on the vertical axis while both keys still read
    /// as held.
    /// </summary>
    private static void Hold(Engine engine, params Key[] keys)
    {
        foreach (var key in Enum.GetValues<Key>()) engine.Input.SetKey(key, keys.Contains(key));
        engine.Input.SetAxis(AxisNames.Vertical, (keys.Contains(Key.W) ? 1f : 0f) - (keys.Contains(Key.S) ? 1f : 0f));
        engine.Input.SetAxis(AxisNames.Horizontal, (keys.Contains(Key.D) ? 1f : 0f) - (keys.Contains(Key.A) ? 1f : 0f));
    }

    // Velocities along the walker's forward (+x) and right (-z) axes, on the frame the keys act.
    [Theory]
    [InlineData(new[] { Key.W }, 0.625f, 0f)]
    [InlineData(new[] { Key.S }, -0.625f, 0f)]
    [InlineData(new[] { Key.W, Key.S }, -0.625f, 0f)]
    [InlineData(new[] { Key.E }, 0f, 0.625f)]
    [InlineData(new[] { Key.Q }, 0f, -0.625f)]
    [InlineData(new[] { Key.Q, Key.E }, 0f, -0.625f)]
    [InlineData(new[] { Key.E, Key.W }, 0.625f, 0f)]
    public void Keys_set_the_velocity_in_step_order(Key[] keys, float forward, float right)
    {
        // When keys conflict, one wins outright and nothing is summed: W with S gives -0.625, and
        // E with W gives 0.625 forward with no sideways part.
        var (engine, _, rigid) = Walker();
        Hold(engine, keys);

        engine.Frames(1);

        VectorAssert.Near(new Vector3(forward, 0, -right), rigid.Velocity);
    }

    [Theory]
    [InlineData(new[] { Key.W }, 2f, 0f, 0f)]
    [InlineData(new[] { Key.W, Key.S }, -1.5f, 0f, 0f)]
    [InlineData(new[] { Key.E }, 0f, 1.2f, 2f)]
    [InlineData(new[] { Key.Q }, 0f, -1.2f, -2f)]
    public void Running_needs_shift_held_since_the_frame_before(Key[] keys, float forward, float right, float strafe)
    {
        var (engine, anim, rigid) = Walker();
        // Shift gets a frame of its own first, because the run speed applies only once shift was
        // already down on the previous frame; W then gives 2 instead of 0.625.
        Hold(engine, Key.LeftShift);
        engine.Frames(1);
        Hold(engine, [Key.LeftShift, .. keys]);

        engine.Frames(1);

        VectorAssert.Near(new Vector3(forward, 0, -right), rigid.Velocity);
        Assert.Equal(strafe, anim.GetFloat("strafe"));
        Assert.True(anim.GetBool("run"));
    }

    [Fact]
    public void Off_the_ground_the_walker_ignores_moves_and_jumps_but_still_turns_and_reports()
    {
        // A gap of 0.06 is already enough to count as off the ground.
        var (engine, anim, rigid) = Walker(hover: 0.06f);
        Hold(engine, Key.W, Key.A, Key.E, Key.Space);

        engine.Frames(30);

        Assert.False(anim.GetBool("grounded"));
        Assert.Equal(Vector3.Zero, rigid.Velocity);
        // A turns left at 90 degrees a second, so 30 frames take the yaw from 90 to 45.
        Assert.Equal(90f - 90f * 30 / 60f, rigid.Placement.EulerAngles.Y, 1);
        Assert.Equal(1f, anim.GetFloat("walk"));
        Assert.Equal(-1f, anim.GetFloat("turn"));
        Assert.Equal("Idle", anim.CurrentStateName);

        Hold(engine);
        engine.Frames(1);
        Assert.Equal(0f, anim.GetFloat("strafe"));
        Assert.InRange(anim.GetInteger("idle"), 0, 1199);
    }

    [Fact]
    public void On_the_ground_the_walker_is_grounded_and_D_turns_right()
    {
        var (engine, anim, rigid) = Walker();
        Hold(engine, Key.D);

        engine.Frames(60);

        Assert.True(anim.GetBool("grounded"));
        Assert.Equal(180f, rigid.Placement.EulerAngles.Y, 0);
    }

    [Theory]
    [InlineData(new Key[0], "TK_IP_jump", 0f, 2.2f)]
    [InlineData(new[] { Key.S }, "TK_IP_jump", -0.625f, 2.2f)]
    [InlineData(new[] { Key.W }, "TK_IP_runjump", 0.625f + 0.9f, 2.7f)]
    public void Space_jumps_from_standing_or_running_by_the_walk_value(Key[] keys, string state, float forward, float up)
    {
        var (engine, anim, rigid) = Walker();
        Hold(engine, [.. keys, Key.Space]);

        engine.Frames(1);

        // S gives a negative walk value and so the standing jump, which keeps the backward -0.625.
        // W gives the running jump, which adds 0.9 to the walking speed: 0.625 + 0.9 = 1.525.
        Assert.Equal(state, anim.CurrentStateName);
        VectorAssert.Near(new Vector3(forward, up, 0), rigid.Velocity, 1e-3f);
    }
}
