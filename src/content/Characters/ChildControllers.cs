// The state machines the children run: walking in the park, and the three the rider double is
// switched between on rides (happy, driving, standing). Every rider machine also answers the
// slide's bools "tubeSit", "skate" and "swim".
using SunnyPark.Platform.Animation;
using static SunnyPark.Platform.Animation.WalkingParameters;

namespace SunnyPark.Content.Characters;

/// <summary>
/// Builds the state machines as graphs of ChildClips states and conditional transitions, once each
/// when the class is first used, so the children running one share its definition. Code outside
/// sets the parameters and the transitions react to them. The Happy, Driving and Idle machines go
/// through WithRideStates, which adds the same three slide states to their own; Walking has its own
/// swim state, and Display has no parameters and moves on by time alone.
/// </summary>
public static class ChildControllers
{
    public const string TubeSit = "tubeSit";
    public const string Skate = "skate";

    private const float Fade = 0.2f;

    public static readonly AnimationController Walking = BuildWalking();

    /// <summary>Cheering, waving and clapping in turn, seated on a ride.</summary>
    public static readonly AnimationController Happy = BuildHappy();

    public static readonly AnimationController Driving = WithRideStates(Single("Driving", "Drive", ChildClips.Drive));

    public static readonly AnimationController Idle = WithRideStates(Single("Idle", "Stand", ChildClips.Stand));

    /// <summary>For a child on show: standing, now and then hopping or looking round.</summary>
    public static readonly AnimationController Display = BuildDisplay();

    private static AnimationController BuildWalking()
    {
        // Grounded starts as true, or a fresh child would go straight into Fall.
        // WalkingParameters.Idle is written in full because this class's own Idle field hides the
        // imported name.
        var c = new AnimationController("Walking")
            .AddFloat(Speed).AddFloat(Turn).AddBool(Strafe).AddBool(Grounded, true).AddBool(Swim).AddInt(WalkingParameters.Idle);
        var idle = c.AddState("Idle", ChildClips.Idle);
        var look = c.AddState("IdleLookAround", ChildClips.IdleLookAround);
        var hop = c.AddState("IdleHop", ChildClips.IdleHop);
        var walk = c.AddState("Walk", ChildClips.Walk);
        var run = c.AddState("Run", ChildClips.Run);
        var turn = c.AddState("Turn", ChildClips.Turn);
        var strafe = c.AddState("Strafe", ChildClips.Strafe);
        var fall = c.AddState("Fall", ChildClips.Fall);
        var jump = c.AddState(JumpState, ChildClips.Jump);
        var runJump = c.AddState(RunJumpState, ChildClips.RunJump);
        var swim = c.AddState("Swim", ChildClips.Swim);

        c.AddTransitionFromAnyState(swim, 0.3f).WhenTrue(Swim);
        c.AddTransition(swim, idle, 0.3f).WhenFalse(Swim);
        // Only the ground states fall as soon as Grounded is false. The leaps are left out, as
        // they leave the ground themselves and would be cut short.
        foreach (var ground in new[] { idle, look, hop, walk, run, turn, strafe })
            c.AddTransition(ground, fall, Fade).WhenFalse(Grounded);
        c.AddTransition(fall, idle, 0.1f).WhenTrue(Grounded);
        // No transition here leads into the leaps, so they have to be started from outside. They
        // play to their exit time, and then Grounded picks exactly one of the two ways on.
        foreach (var leap in new[] { jump, runJump })
        {
            c.AddTransition(leap, fall, Fade).AtExitTime().WhenFalse(Grounded);
            c.AddTransition(leap, idle, Fade).AtExitTime().WhenTrue(Grounded);
        }

        foreach (var still in new[] { idle, look, hop })
        {
            c.AddTransition(still, walk, Fade).When(Speed, ConditionTest.Greater, WalkFrom);
            c.AddTransition(still, strafe, Fade).WhenTrue(Strafe);
            // Each direction needs a transition of its own, since the conditions on one transition
            // must all hold. A Turn of 0.7 starts turning and 0.2 ends it; exactly 0.5 does
            // neither.
            c.AddTransition(still, turn, Fade).When(Turn, ConditionTest.Greater, 0.5f);
            c.AddTransition(still, turn, Fade).When(Turn, ConditionTest.Less, -0.5f);
        }
        // 1 asks for a look round and 2 for a hop. A value left standing plays its move again
        // after each return to idle.
        c.AddTransition(idle, look, 0.3f).When(WalkingParameters.Idle, ConditionTest.EqualTo, 1);
        c.AddTransition(idle, hop, 0.3f).When(WalkingParameters.Idle, ConditionTest.EqualTo, 2);
        c.AddTransition(look, idle, 0.3f).AtExitTime();
        c.AddTransition(hop, idle, 0.3f).AtExitTime();

        c.AddTransition(walk, run, Fade).When(Speed, ConditionTest.Greater, RunFrom);
        c.AddTransition(walk, idle, Fade).When(Speed, ConditionTest.Less, WalkFrom);
        // Run has no way straight to idle: a sudden stop passes through Walk.
        c.AddTransition(run, walk, Fade).When(Speed, ConditionTest.Less, RunFrom);
        c.AddTransition(turn, walk, Fade).When(Speed, ConditionTest.Greater, WalkFrom);
        c.AddTransition(turn, idle, Fade).When(Turn, ConditionTest.Less, 0.5f).When(Turn, ConditionTest.Greater, -0.5f);
        c.AddTransition(strafe, idle, Fade).WhenFalse(Strafe);
        return c;
    }

    private static AnimationController BuildHappy()
    {
        var c = new AnimationController("Happy");
        var cheer = c.AddState("Cheer", ChildClips.Cheer);
        var wave = c.AddState("Wave", ChildClips.Wave);
        var clap = c.AddState("Clap", ChildClips.Clap);
        c.AddTransition(cheer, wave, 0.35f).AtExitTime(3f);
        c.AddTransition(wave, clap, 0.35f).AtExitTime(3f);
        c.AddTransition(clap, cheer, 0.35f).AtExitTime(5f);
        return WithRideStates(c);
    }

    private static AnimationController BuildDisplay()
    {
        var c = new AnimationController("Display");
        var idle = c.AddState("Idle", ChildClips.Idle);
        var hop = c.AddState("IdleHop", ChildClips.IdleHop);
        // A second state on the same clip, because the way on belongs to the state: Idle leads to
        // the hop, this one to the look round.
        var rest = c.AddState("IdleAgain", ChildClips.Idle);
        var look = c.AddState("IdleLookAround", ChildClips.IdleLookAround);
        c.AddTransition(idle, hop, 0.3f).AtExitTime(2f);
        c.AddTransition(hop, rest, 0.3f).AtExitTime();
        c.AddTransition(rest, look, 0.3f).AtExitTime(1f);
        c.AddTransition(look, idle, 0.3f).AtExitTime();
        return c;
    }

    private static AnimationController Single(string name, string state, PoseClip clip)
    {
        var c = new AnimationController(name);
        c.AddState(state, clip);
        return c;
    }

    // The slide's moves, checked before anything else: swimming wins over skating, skating over sitting.
    private static AnimationController WithRideStates(AnimationController c)
    {
        // Taken before the ride states are added; the machine must already have a state of its
        // own, which the slide moves return to.
        var home = c.EntryState!;
        c.AddBool(TubeSit).AddBool(Skate).AddBool(Swim);
        var sit = c.AddState("TubeSit", ChildClips.TubeSit);
        var skate = c.AddState("Skate", ChildClips.Skate);
        var swim = c.AddState("Swim", ChildClips.Swim);
        c.AddTransitionFromAnyState(swim, 0.3f).WhenTrue(Swim);
        // The WhenFalse guards let only one of the three any-state transitions hold at a time:
        // with all three bools on, only swim passes.
        c.AddTransitionFromAnyState(skate, Fade).WhenTrue(Skate).WhenFalse(Swim);
        c.AddTransitionFromAnyState(sit, Fade).WhenTrue(TubeSit).WhenFalse(Skate).WhenFalse(Swim);
        c.AddTransition(swim, home, 0.3f).WhenFalse(Swim);
        // When skating stops with tubeSit still on, this transition and the next both hold, so the
        // one back to sitting is listed first.
        c.AddTransition(skate, sit, Fade).WhenFalse(Skate).WhenTrue(TubeSit);
        c.AddTransition(skate, home, Fade).WhenFalse(Skate);
        c.AddTransition(sit, home, Fade).WhenFalse(TubeSit);
        return c;
    }
}
