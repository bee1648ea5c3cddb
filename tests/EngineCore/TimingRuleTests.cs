/*
 * Steps a test engine by hand and reads what small private behaviours recorded, either a count of
 * physics steps or a journal of strings, so that a rule about order shows as an exact list. Frames
 * runs a number of ordinary frames, while RunFrame runs one frame of a length the test picks.
 */
using System.Collections;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Timing;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.EngineCore;

/// <summary>The engine's rules about time that nothing else shows at once.</summary>
public class TimingRuleTests
{
    private sealed class Stepper : Behaviour
    {
        public int Steps;
        protected override void OnPhysicsStep() => Steps++;
    }

    [Fact]
    public void A_long_frame_counts_as_a_tenth_of_a_second_so_physics_does_not_burst()
    {
        Stepper? stepper = null;
        var engine = TestEngine.WithScene(e => stepper = new SceneObject(e, "S").AddComponent<Stepper>());
        engine.Frames(1);
        // Counted after a first frame, so that start-up does not enter the difference.
        int before = stepper!.Steps;
        double now = engine.Time.Now;

        engine.RunFrame(3f);

        Assert.Equal(GameTime.MaxFrameTime, engine.Time.DeltaTime);
        Assert.Equal(GameTime.MaxFrameTime, engine.Time.Now - now, 5);
        // Uncapped, three seconds would bring about thirty times as many steps. The range leaves
        // room for one step more or less at the frame's edge.
        Assert.InRange(stepper.Steps - before, 4, 5);
    }

    [Fact]
    public void A_held_axis_reversed_starts_from_zero_not_from_the_other_side()
    {
        var engine = TestEngine.Create();
        engine.Input.SetAxis(AxisNames.Horizontal, 1f);
        engine.Frames(60);
        Assert.Equal(1f, engine.Input.GetAxis(AxisNames.Horizontal));

        engine.Input.SetAxis(AxisNames.Horizontal, -1f);
        engine.Frames(1);

        // The axis moves by 3 a second. With a frame of 1/60 s it reads -0.05 here; had it started
        // from the held 1, it would read 0.95.
        Assert.Equal(-3f * TestEngine.Frame, engine.Input.GetAxis(AxisNames.Horizontal), 4);
    }

    private sealed class Calls : Behaviour
    {
        public readonly List<string> Journal = [];
        public void Late() => Journal.Add("due later");
        public void Early() => Journal.Add("due earlier");
    }

    [Fact]
    public void Calls_that_fall_due_in_one_frame_run_in_the_order_they_fell_due()
    {
        Calls? calls = null;
        var engine = TestEngine.WithScene(e => calls = new SceneObject(e, "Calls").AddComponent<Calls>());
        engine.Frames(1);
        // Queued in the opposite order to their due times, and both due within the one frame of
        // 0.1 s: running them as queued would put "due later" first.
        calls!.CallLater(nameof(Calls.Late), 0.09f);
        calls.CallLater(nameof(Calls.Early), 0.01f);

        engine.RunFrame(0.1f);

        Assert.Equal(["due earlier", "due later"], calls.Journal);
    }

    private sealed class Starter : Behaviour
    {
        public readonly List<string> Journal = [];
        private bool started;

        protected override void OnFrame()
        {
            // Without this flag the second frame would start another sequence and add a second
            // "start" to the journal.
            if (started) return;
            started = true;
            StartSequence(Steps());
        }

        private IEnumerator Steps()
        {
            Journal.Add("start");
            // StartSequence runs the body up to this point at once; the rest waits for the next
            // frame.
            yield return null;
            Journal.Add("next frame");
        }
    }

    [Fact]
    public void A_sequence_started_in_a_frame_waits_for_the_next_frame_before_it_goes_on()
    {
        Starter? starter = null;
        var engine = TestEngine.WithScene(e => starter = new SceneObject(e, "S").AddComponent<Starter>());

        engine.Frames(1);
        Assert.Equal(["start"], starter!.Journal);
        engine.Frames(1);
        Assert.Equal(["start", "next frame"], starter.Journal);
    }
}
