/*
 * Covers how game time drives physics steps, delayed calls and sequences, and how scenes are
 * registered, loaded and left. Most tests build a scene from a lambda, run a first frame so that
 * the behaviours have started, and then advance by a counted number of frames. Sixty of these
 * frames make one second at normal time scale, and the expected counts are worked out from that.
 * Recorder and PhysicsCounter do the counting.
 */
using SunnyPark.Platform;
using SunnyPark.Platform.Timing;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.EngineCore;

public class TimeAndSceneTests
{
    private sealed class PhysicsCounter : Behaviour
    {
        public int Steps;
        public float StepTime;
        public bool SteppedBeforeFirstFrame;
        private bool firstFrameSeen;
        protected override void OnFirstFrame() => firstFrameSeen = true;
        protected override void OnPhysicsStep()
        {
            // Remembers a step that came too early, which the step count alone could not tell from
            // a later one.
            if (!firstFrameSeen) SteppedBeforeFirstFrame = true;
            Steps++;
            // Read inside the step, where DeltaTime must be the fixed 0.02 and not the length of
            // the frame.
            StepTime = Engine.Time.DeltaTime;
        }
    }

    [Fact]
    public void A_time_scale_of_zero_stops_frame_time_physics_delayed_calls_and_waits()
    {
        Recorder? r = null;
        PhysicsCounter? physics = null;
        var engine = TestEngine.WithScene(e =>
        {
            r = new SceneObject(e, "R").AddComponent<Recorder>();
            physics = r.SceneObject.AddComponent<PhysicsCounter>();
        });
        engine.Frames(1);
        r!.StartSequence(r.CountEverySecond());
        r.CallLater(nameof(Recorder.Tick), 0.5f);
        // Set after the sequence and the call have started, so that both are pending when time
        // stops.
        engine.Time.TimeScale = 0f;
        int stepsBefore = physics!.Steps;
        // At normal scale this would be five seconds, ample for the half-second call and the
        // one-second wait to fire.
        engine.Frames(300);
        Assert.Equal(0f, engine.Time.DeltaTime);
        Assert.Equal(stepsBefore, physics.Steps);
        Assert.Equal(0, r.Counter);
        engine.Time.TimeScale = 1f;
        // One frame more than a second. The delayed Tick and the sequence each add one to the same
        // counter, which makes 2.
        engine.Frames(61);
        Assert.Equal(2, r.Counter);
    }

    [Fact]
    public void Physics_steps_at_a_fixed_rate_of_game_time()
    {
        PhysicsCounter? physics = null;
        var engine = TestEngine.WithScene(e => physics = new SceneObject(e, "P").AddComponent<PhysicsCounter>());
        // A long first frame holds several steps; none comes before the behaviour's first frame.
        engine.RunFrame(0.05f);
        Assert.False(physics!.SteppedBeforeFirstFrame);
        // The frame of 0.05 has room for two steps of 0.02, yet none may run.
        Assert.Equal(0, physics.Steps);
        physics.Steps = 0;
        engine.Frames(60);
        // One second divided by 0.02 is 50 steps.
        Assert.Equal(50, physics.Steps);
        Assert.Equal(0.02f, physics.StepTime);
        engine.Time.TimeScale = 0.5f;
        engine.Frames(60);
        // At half scale 60 frames are half a second of game time, which adds 25 steps to the 50.
        Assert.Equal(75, physics.Steps);
    }

    [Fact]
    public void Delayed_calls_are_dropped_on_a_scene_change_while_survivors_keep_theirs()
    {
        var engine = TestEngine.Create();
        Recorder? survivor = null, local = null;
        engine.Scenes.Register("One", e =>
        {
            survivor = new SceneObject(e, "Survivor").AddComponent<Recorder>();
            local = new SceneObject(e, "Local").AddComponent<Recorder>();
        });
        engine.Scenes.Register("Two", e => _ = new SceneObject(e, "Other"));
        engine.Scenes.LoadNow("One");
        // Must come before the scene change, which destroys objects not marked this way.
        engine.SurviveSceneLoads(survivor!.SceneObject);
        survivor.CallLater(nameof(Recorder.Tick), 1f);
        local!.CallLater(nameof(Recorder.Tick), 1f);
        // Load waits for the next frame, unlike LoadNow, so the old objects can still be found
        // right after the call.
        engine.Scenes.Load("Two");
        Assert.NotNull(engine.Objects.Find("Local"));
        engine.Frames(1);
        Assert.Null(engine.Objects.Find("Local"));
        Assert.Equal("Two", engine.Scenes.CurrentName);
        // With the frame above this is a little over one second, so the survivor's call falls due
        // once.
        engine.Frames(70);
        Assert.Equal(1, survivor.Counter);
        Assert.Equal(0, local.Counter);
        Assert.True(local.IsDestroyed);
    }

    [Fact]
    public void Scenes_load_by_build_index_and_unknown_ones_are_refused()
    {
        var engine = TestEngine.Create();
        engine.Scenes.Register("Zero", e => _ = new SceneObject(e, "Z"));
        engine.Scenes.Register("One", e => _ = new SceneObject(e, "O"));
        engine.Scenes.LoadNow("Zero");
        // Build indices follow the order of registration from 0, so 1 is the scene "One".
        engine.Scenes.Load(1);
        engine.Frames(1);
        Assert.Equal(("One", 1), (engine.Scenes.CurrentName, engine.Scenes.Current!.BuildIndex));
        // Unknown scenes are refused in the call itself, not when the load would take place. With
        // two scenes registered, 5 is out of range.
        Assert.Throws<ArgumentException>(() => engine.Scenes.Load("Nowhere"));
        Assert.Throws<ArgumentOutOfRangeException>(() => engine.Scenes.Load(5));
    }

    [Fact]
    public void Sequences_wait_for_frames_seconds_and_the_end_of_the_frame()
    {
        Recorder? r = null;
        var engine = TestEngine.WithScene(e => r = new SceneObject(e, "R").AddComponent<Recorder>());
        engine.Frames(1);
        var log = new List<string>();
        System.Collections.IEnumerator Steps()
        {
            log.Add("start");
            yield return null;
            log.Add("next frame");
            yield return Wait.EndOfFrame;
            log.Add("end of frame");
            yield return Wait.Seconds(0.5f);
            log.Add("half a second");
        }
        var seq = r!.StartSequence(Steps());
        Assert.Equal(["start"], log);
        // StepFrame and FinishFrame are the two halves of a frame. Running them apart shows that
        // EndOfFrame resumes in the second half.
        engine.StepFrame(TestEngine.Frame);
        Assert.Equal(["start", "next frame"], log);
        engine.FinishFrame();
        Assert.Equal(["start", "next frame", "end of frame"], log);
        // Half a second is 30 frames, so after 29 the wait must still hold, and two more carry it
        // past the mark.
        engine.Frames(29);
        Assert.Equal(3, log.Count);
        engine.Frames(2);
        Assert.Equal("half a second", log[^1]);
        Assert.True(seq.IsFinished);
    }

    [Fact]
    public void A_delayed_call_of_an_unknown_operation_is_refused_with_both_names()
    {
        Recorder? r = null;
        TestEngine.WithScene(e => r = new SceneObject(e, "Menu").AddComponent<Recorder>());
        // The name is checked when the call is scheduled, so a misspelt one fails here and not a
        // second later.
        var error = Assert.Throws<ArgumentException>(() => r!.CallLater("LoadNextLevel", 1f));
        Assert.Contains("Recorder on 'Menu' has no operation 'LoadNextLevel'", error.Message);
    }
}
