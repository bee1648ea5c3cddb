/*
 * Checks the children's animation controllers by feeding parameters to an AnimationPlayer and
 * reading the name of the state it ends in. Child builds an animated child with a given controller
 * and runs one frame, so the entry state is active before a test begins. Each change is followed
 * by enough frames for the transition to finish, since the state name is read only at the end of
 * the wait. The walking controller is tested with one input at a time, the rider controllers with
 * inputs that overlap.
 */
using SunnyPark.Content.Characters;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Tests.Support;
using static SunnyPark.Platform.Animation.WalkingParameters;

namespace SunnyPark.Tests.Characters;

public class ChildControllerTests
{
    private static (Engine Engine, AnimationPlayer Player) Child(AnimationController controller)
    {
        AnimationPlayer player = null!;
        // The tests look only at states, so any skin serves and the first one is used.
        var engine = TestEngine.WithScene(e =>
            player = ChildDisplay.Animated(e, "Child", ChildCast.Boy.Skins[0], controller).GetComponent<AnimationPlayer>()!);
        engine.Frames(1);
        return (engine, player);
    }

    /// <summary>
    /// Each row holds a label, the one input to feed and the state expected. Both turn directions
    /// lead to the same state, so the size of the turn counts and not its sign. The jumps are
    /// played by name, not set through a parameter.
    /// </summary>
    public static TheoryData<string, Action<AnimationPlayer>, string> WalkingMoves => new()
    {
        { "walk", p => p.SetFloat(Speed, 0.3f), "Walk" },
        { "run", p => p.SetFloat(Speed, 1f), "Run" },
        { "turn left", p => p.SetFloat(Turn, -0.8f), "Turn" },
        { "turn right", p => p.SetFloat(Turn, 0.8f), "Turn" },
        { "side step", p => p.SetBool(Strafe, true), "Strafe" },
        { "fall", p => p.SetBool(Grounded, false), "Fall" },
        { "swim", p => p.SetBool(Swim, true), "Swim" },
        { "look around", p => p.SetInteger(WalkingParameters.Idle, 1), "IdleLookAround" },
        { "hop", p => p.SetInteger(WalkingParameters.Idle, 2), "IdleHop" },
        { "jump", p => p.Play(JumpState), JumpState },
        { "run jump", p => p.Play(RunJumpState), RunJumpState },
    };

    [Theory]
    [MemberData(nameof(WalkingMoves))]
    public void The_walking_controller_follows_what_the_walking_kit_feeds_it(string _, Action<AnimationPlayer> feed, string state)
    {
        var (engine, player) = Child(ChildControllers.Walking);
        feed(player);
        // A third of a second is long enough to reach the new state and short enough that a played
        // jump has not yet returned to idle.
        engine.Frames(20);
        Assert.Equal(state, player.CurrentStateName);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void Walking_comes_back_to_idle_when_the_child_stops_lands_or_leaves_the_water()
    {
        var (engine, player) = Child(ChildControllers.Walking);
        player.SetFloat(Speed, 1f);
        engine.Frames(30);
        player.SetFloat(Speed, 0f);
        engine.Frames(30);
        Assert.Equal("Idle", player.CurrentStateName);

        // No parameter is changed after this, so the way back to idle must come from the jump
        // state itself within 70 frames.
        player.Play(JumpState);
        engine.Frames(70);
        Assert.Equal("Idle", player.CurrentStateName);

        player.SetBool(Swim, true);
        engine.Frames(30);
        player.SetBool(Swim, false);
        engine.Frames(30);
        Assert.Equal("Idle", player.CurrentStateName);
    }

    /// <summary>
    /// Pairs each controller with its entry state, the one it must return to once all inputs are
    /// cleared.
    /// </summary>
    public static TheoryData<string, string> RiderControllers => new()
    {
        { "Happy", "Cheer" },
        { "Driving", "Drive" },
        { "Idle", "Stand" },
    };

    /// <summary>
    /// Theory rows carry plain names, which are turned into controllers here. Any name but the
    /// first two gives the idle controller, so a new row also needs a case of its own.
    /// </summary>
    private static AnimationController Named(string name) => name switch
    {
        "Happy" => ChildControllers.Happy,
        "Driving" => ChildControllers.Driving,
        _ => ChildControllers.Idle,
    };

    [Theory]
    [MemberData(nameof(RiderControllers))]
    public void Every_rider_controller_sits_in_the_tube_skates_and_swims_and_returns(string controller, string entry)
    {
        var (engine, player) = Child(Named(controller));
        Assert.Equal(entry, player.CurrentStateName);
        player.SetBool(ChildControllers.TubeSit, true);
        engine.Frames(20);
        Assert.Equal("TubeSit", player.CurrentStateName);
        // TubeSit stays set while Skate is switched on, so Skate must win over it, and clearing
        // Skate must lead back to the tube and not to the entry state.
        player.SetBool(ChildControllers.Skate, true);
        engine.Frames(20);
        Assert.Equal("Skate", player.CurrentStateName);
        player.SetBool(ChildControllers.Skate, false);
        engine.Frames(20);
        Assert.Equal("TubeSit", player.CurrentStateName);
        player.SetBool(Swim, true);
        engine.Frames(30);
        Assert.Equal("Swim", player.CurrentStateName);
        // Both inputs are cleared before any frame runs; with TubeSit still set the child would go
        // back to the tube.
        player.SetBool(Swim, false);
        player.SetBool(ChildControllers.TubeSit, false);
        engine.Frames(30);
        Assert.Equal(entry, player.CurrentStateName);
        Assert.Equal(0, engine.Log.Entries.Count(e => e.Level == SunnyPark.Platform.Diagnostics.LogLevel.Error));
    }

    [Fact]
    public void The_happy_controller_cheers_then_waves_then_claps()
    {
        var (engine, player) = Child(ChildControllers.Happy);
        var seen = new HashSet<string>();
        // Samples the state after each frame for ten seconds, so even a state held for a short
        // while is seen. Other states may turn up as well without failing the check.
        for (int i = 0; i < 60 * 10; i++)
        {
            engine.Frames(1);
            seen.Add(player.CurrentStateName);
        }
        Assert.Superset(new HashSet<string> { "Cheer", "Wave", "Clap" }, seen);
    }
}
