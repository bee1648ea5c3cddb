/*
 * Tests how the animation player moves through a controller's states by parameter conditions, exit
 * times, direct play and cross-fades. Setup puts a player on a stick figure, gives it the graph
 * from Machine unless a test passes another, and steps one frame, so tests on that graph begin in
 * Idle. They then set parameters, step frames and read the state name. Replacing the controller or
 * the rig is checked with no frame in between, because it resets the machine at once.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Animation;

public class StateMachineTests
{
    private static PoseClip Clip(string name, float length = 1f, bool loop = true) => new PoseClip(name, length, loop).Key(Bone.Head, 0f, Vector3.Zero);

    // Idle -> Walk on speed > 0.5, Walk -> Idle on speed < 0.5, Any -> Swim on "swim", Idle -> Wave on idle == 2,
    // Wave -> Idle at its end, Jump (not looping) -> Idle at its end.
    private static AnimationController Machine()
    {
        // The grounded parameter defaults to true, so a new or reset player may leave Jump as soon
        // as its clip ends.
        var c = new AnimationController("test").AddFloat("speed").AddBool("swim").AddInt("idle").AddBool("grounded", true);
        // The first state added is the entry state, where a new or reset player begins; adding
        // another before it would break the tests that expect Idle.
        var idle = c.AddState("Idle", Clip("idle"));
        var walk = c.AddState("Walk", Clip("walk"));
        var swim = c.AddState("Swim", Clip("swim"));
        var wave = c.AddState("Wave", Clip("wave", 0.5f, loop: false));
        var jump = c.AddState("Jump", Clip("jump", 0.4f, loop: false));
        // A fade time of 0 completes the change in the frame where its condition is met, so one
        // stepped frame is enough to see the new state.
        c.AddTransition(idle, walk, 0f).When("speed", ConditionTest.Greater, 0.5f);
        c.AddTransition(walk, idle, 0f).When("speed", ConditionTest.Less, 0.5f);
        c.AddTransition(idle, wave, 0f).When("idle", ConditionTest.EqualTo, 2);
        c.AddTransition(wave, idle, 0f).AtExitTime();
        // The clip's end and the grounded condition must both hold, so a jump can stay past its
        // end until the flag turns true.
        c.AddTransition(jump, idle, 0f).AtExitTime().WhenTrue("grounded");
        c.AddTransitionFromAnyState(swim, 0f).WhenTrue("swim");
        // This is the only way out of Swim, and it opens when the same flag that led in is
        // cleared.
        c.AddTransition(swim, idle, 0f).WhenFalse("swim");
        return c;
    }

    private static (Engine Engine, AnimationPlayer Player) Setup(AnimationController? controller = null)
    {
        AnimationPlayer player = null!;
        var engine = TestEngine.WithScene(e =>
        {
            player = StickFigure.Build(e).AddComponent<AnimationPlayer>();
            player.Rig = StickFigure.Rig;
            player.Controller = controller ?? Machine();
        });
        engine.Frames(1);
        return (engine, player);
    }

    /// <summary>
    /// Each row holds a label, the action and the state expected one frame later. A speed of
    /// exactly 0.5 stays in Idle because Greater is strict, and SetFloat on the bool parameter swim
    /// is ignored rather than converted.
    /// </summary>
    public static TheoryData<string, Action<AnimationPlayer>, string> Moves => new()
    {
        { "float above threshold", p => p.SetFloat("speed", 0.8f), "Walk" },
        { "float at threshold stays", p => p.SetFloat("speed", 0.5f), "Idle" },
        { "bool from any state", p => p.SetBool("swim", true), "Swim" },
        { "int equal", p => p.SetInteger("idle", 2), "Wave" },
        { "int not equal stays", p => p.SetInteger("idle", 1), "Idle" },
        { "unknown parameter ignored", p => p.SetBool("fly", true), "Idle" },
        { "wrong kind ignored", p => p.SetFloat("swim", 1f), "Idle" },
        { "play by name", p => p.Play("Jump"), "Jump" },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void Parameters_and_play_move_the_machine(string _, Action<AnimationPlayer> act, string expected)
    {
        var (engine, player) = Setup();
        // Confirms the starting point, so rows that expect Idle show that the action moved
        // nothing.
        Assert.Equal("Idle", player.CurrentStateName);
        act(player);
        engine.Frames(1);
        Assert.Equal(expected, player.CurrentStateName);
    }

    [Fact]
    public void Exit_time_leaves_a_clip_at_its_end_only_when_the_conditions_hold_too()
    {
        var (engine, player) = Setup();
        player.SetInteger("idle", 2);
        engine.Frames(1);
        Assert.Equal("Wave", player.CurrentStateName);
        // Cleared so that the machine does not go straight back to Wave once it reaches Idle. It
        // also shows that Wave waits for its end even when the condition that led in is gone.
        player.SetInteger("idle", 0);
        // The Wave clip lasts 0.5 seconds: it must still play after these 20 frames and be over
        // within the 15 that follow.
        engine.Frames(20);
        Assert.Equal("Wave", player.CurrentStateName);
        engine.Frames(15);
        Assert.Equal("Idle", player.CurrentStateName);

        player.Play("Jump");
        player.SetBool("grounded", false);
        // The 0.4 second jump has ended long before these frames are over, so only the false flag
        // holds the state.
        engine.Frames(60);
        Assert.Equal("Jump", player.CurrentStateName);
        player.SetBool("grounded", true);
        // The end has already passed, so one frame with the flag true is enough to leave.
        engine.Frames(1);
        Assert.Equal("Idle", player.CurrentStateName);
    }

    [Fact]
    public void Replacing_the_controller_or_the_rig_restarts_from_the_entry_state_with_default_values()
    {
        var (engine, player) = Setup();
        player.SetBool("swim", true);
        engine.Frames(1);
        Assert.Equal("Swim", player.CurrentStateName);

        // Assigning the same controller still counts as a replacement: it returns to the entry
        // state and puts each parameter back to its declared default, false for swim and true for
        // grounded.
        player.Controller = player.Controller;
        Assert.Equal("Idle", player.CurrentStateName);
        Assert.False(player.GetBool("swim"));
        Assert.True(player.GetBool("grounded"));
        // If swim had kept its value, the transition from any state would lead back to Swim in
        // this frame.
        engine.Frames(1);
        Assert.Equal("Idle", player.CurrentStateName);

        player.SetFloat("speed", 1f);
        engine.Frames(1);
        Assert.Equal("Walk", player.CurrentStateName);
        // Assigning the rig resets in the same way, including the speed that led to Walk.
        player.Rig = StickFigure.Rig;
        Assert.Equal("Idle", player.CurrentStateName);
        Assert.Equal(0f, player.GetFloat("speed"));
    }

    [Fact]
    public void An_unknown_parameter_is_logged_once_and_a_missing_state_is_logged()
    {
        var (engine, player) = Setup();
        player.SetBool("fly", true);
        // A second write to the same unknown name must add no second error, since Assert.Single
        // below fails on two matches.
        player.SetBool("fly", false);
        player.Play("Nowhere");
        engine.Frames(1);
        var errors = engine.Log.Entries.Where(e => e.Level == SunnyPark.Platform.Diagnostics.LogLevel.Error).Select(e => e.Text).ToList();
        Assert.Single(errors, t => t.Contains("no parameter 'fly'"));
        Assert.Single(errors, t => t.Contains("no state 'Nowhere'"));
        Assert.Equal("Idle", player.CurrentStateName);
    }

    [Fact]
    public void A_cross_fade_blends_the_two_poses_and_then_settles()
    {
        var c = new AnimationController("fade").AddBool("go");
        var a = c.AddState("A", new PoseClip("a", 1f, true).Key(Bone.Head, 0f, Vector3.Zero));
        var b = c.AddState("B", new PoseClip("b", 1f, true).Key(Bone.Head, 0f, new Vector3(0f, 90f, 0f)));
        c.AddTransition(a, b, 0.5f).WhenTrue("go");
        var (engine, player) = Setup(c);
        var head = player.GetBone(Bone.Head)!;
        player.SetBool("go", true);
        // These 16 frames cover about half of the 0.5 second fade, so the head's yaw should be
        // near 45, halfway between 0 and 90. The wide range below avoids depending on the exact
        // frame.
        engine.Frames(16);
        Assert.True(player.IsInTransition);
        float yaw = head.LocalEulerAngles.Y;
        Assert.InRange(yaw, 30f, 60f);
        // These frames carry the fade past its end, where only the second pose remains.
        engine.Frames(20);
        Assert.False(player.IsInTransition);
        Assert.Equal(90f, head.LocalEulerAngles.Y, 0.1f);
    }

    [Fact]
    public void Clips_wrap_when_looping_and_hold_their_end_otherwise()
    {
        var loop = new PoseClip("loop", 2f, loop: true);
        var once = new PoseClip("once", 2f, loop: false);
        // Two full rounds are taken off, 4.5 - 2 × 2 = 0.5, whereas the clip that does not loop
        // stops at its length of 2.
        Assert.Equal(0.5f, loop.ClipTime(4.5f), 4);
        Assert.Equal(2f, once.ClipTime(4.5f));
    }
}
