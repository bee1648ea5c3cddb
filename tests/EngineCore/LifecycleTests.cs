/*
 * Pins down the order in which the engine calls behaviours, from creation and activation through
 * the first frame, the frame and after-frame steps to deactivation and destruction. Most tests
 * attach Recorder components, run a set number of frames and compare the journal, which holds
 * entries of the form label:step. Several recorders may share one journal, so that it shows the
 * order between objects as well. Delegates such as WhenFrame let a test act from inside a step,
 * for instance to spawn, destroy or fail in the middle of a frame.
 */
using SunnyPark.Platform;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.EngineCore;

public class LifecycleTests
{
    /// <summary>
    /// Both recorders write to one list, which makes their relative order visible. Journal and
    /// label are set after AddComponent and still catch the created step, because that step waits
    /// until the whole scene has been built.
    /// </summary>
    private static (SunnyPark.Platform.Engine Engine, List<string> Journal) SceneOfTwo()
    {
        var journal = new List<string>();
        var engine = TestEngine.WithScene(e =>
        {
            var a = new SceneObject(e, "A").AddComponent<Recorder>();
            a.Journal = journal;
            a.Label = "a";
            var b = new SceneObject(e, "B").AddComponent<Recorder>();
            b.Journal = journal;
            b.Label = "b";
        });
        return (engine, journal);
    }

    [Fact]
    public void A_scene_is_created_whole_before_activation_and_before_any_first_frame()
    {
        var (engine, journal) = SceneOfTwo();
        Assert.Equal(["a:created:A", "b:created:B", "a:activated", "b:activated"], journal);
        // Each phase runs over both objects before the next phase begins. The first frame adds six
        // entries and the second only four, because the "first" step is not repeated.
        engine.Frames(2);
        Assert.Equal(
            ["a:created:A", "b:created:B", "a:activated", "b:activated",
             "a:first", "b:first", "a:frame", "b:frame", "a:after", "b:after",
             "a:frame", "b:frame", "a:after", "b:after"],
            journal);
    }

    [Fact]
    public void An_object_made_during_a_frame_gets_its_first_frame_just_before_its_first_frame_call()
    {
        var journal = new List<string>();
        var engine = TestEngine.WithScene(e =>
        {
            var spawner = new SceneObject(e, "Spawner").AddComponent<Recorder>();
            spawner.Journal = journal;
            spawner.Label = "s";
            spawner.WhenFrame = r =>
            {
                // The counter limits the spawning to the first call, so later frames would add no
                // further objects.
                if (r.Counter++ > 0) return;
                var late = new SceneObject(r.Engine, "Late").AddComponent<Recorder>();
                late.Journal = journal;
                late.Label = "late";
            };
        });
        engine.Frames(1);
        // The late object's created and activated steps are missing from this list because they
        // ran inside AddComponent, before the shared journal was assigned. Its frame step still
        // falls in the same frame, ahead of all the after-frame steps.
        Assert.Equal(["s:created:Spawner", "s:activated", "s:first", "s:frame", "late:first", "late:frame", "s:after", "late:after"], journal);
    }

    [Fact]
    public void A_copy_has_its_clone_name_and_fields_while_its_created_step_runs()
    {
        var engine = TestEngine.Create();
        string? nameSeen = null;
        int valueSeen = 0;
        var template = new Template("Coin", e =>
        {
            var obj = new SceneObject(e, "Coin");
            var r = obj.AddComponent<Recorder>();
            r.Counter = 7;
            // The builder sets Counter and this delegate after AddComponent, so the created step
            // can see them only if it waits until the builder has returned. By then the copy has
            // also been given its "(Clone)" name.
            r.WhenCreated = rec => { nameSeen = rec.SceneObject.Name; valueSeen = rec.Counter; };
            return obj;
        });
        var copy = engine.CreateCopy(template, new System.Numerics.Vector3(1, 2, 3), System.Numerics.Quaternion.Identity);
        Assert.Equal("Coin(Clone)", nameSeen);
        Assert.Equal(7, valueSeen);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), copy.Placement.Position);
        Assert.True(copy.GetComponent<Recorder>()!.IsLive);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame()
    {
        var journal = new List<string>();
        SceneObject? victim = null;
        var engine = TestEngine.WithScene(e =>
        {
            victim = new SceneObject(e, "Victim");
            var v = victim.AddComponent<Recorder>();
            v.Journal = journal;
            v.Label = "v";
            var killer = new SceneObject(e, "Killer").AddComponent<Recorder>();
            killer.WhenFrame = r => r.Engine.Destroy(victim);
        });
        // The frame is split into its two halves here: after StepFrame the victim has been marked
        // but can still be found, and FinishFrame carries out the destruction.
        engine.StepFrame(TestEngine.Frame);
        Assert.False(victim!.IsDestroyed);
        Assert.NotNull(engine.Objects.Find("Victim"));
        engine.FinishFrame();
        Assert.True(victim.IsDestroyed);
        Assert.Null(engine.Objects.Find("Victim"));
        Assert.Equal(["v:deactivated", "v:destroyed"], journal.Skip(journal.Count - 2));
    }

    [Fact]
    public void A_delayed_destruction_counts_game_time()
    {
        SceneObject? obj = null;
        var engine = TestEngine.WithScene(e => obj = new SceneObject(e, "Smoke"));
        engine.Destroy(obj!, 1f);
        // The checks bracket the one-second delay: the object still exists after 59 frames and is
        // gone after 61, leaving the exact frame between them open.
        engine.Frames(59);
        Assert.False(obj!.IsDestroyed);
        engine.Frames(2);
        Assert.True(obj.IsDestroyed);
    }

    [Fact]
    public void Deactivation_stops_callbacks_and_sequences_and_keeps_fields()
    {
        Recorder? r = null;
        var engine = TestEngine.WithScene(e =>
        {
            var parent = new SceneObject(e, "Parent");
            r = new SceneObject(e, "Child", parent.Placement).AddComponent<Recorder>();
        });
        engine.Frames(1);
        r!.StartSequence(r.CountEverySecond());
        r.Counter = 0;
        // Clearing the journal here means that later entries come only from the deactivation and
        // what follows it.
        r.Journal.Clear();
        r.Placement.Parent!.SceneObject.SetActive(false);
        Assert.Equal([":deactivated"], r.Journal);
        // The field is set while the object is inactive, so a change over the next 180 frames
        // would betray a sequence still running. It also stays at 41 after reactivation, which
        // shows that the stopped sequence is not resumed.
        r.Counter = 41;
        engine.Frames(180);
        Assert.Equal([":deactivated"], r.Journal);
        Assert.Equal(41, r.Counter);
        Assert.Equal(0, engine.Sequences.Count);
        r.Placement.Parent!.SceneObject.SetActive(true);
        engine.Frames(120);
        Assert.Equal(41, r.Counter);
        // Reactivation goes straight to the frame step: neither "created" nor "first" is repeated.
        Assert.Equal([":deactivated", ":activated", ":frame"], r.Journal.Take(3));
    }

    [Fact]
    public void An_exception_keeps_the_steps_before_it_logs_one_entry_and_the_next_behaviour_runs()
    {
        var journal = new List<string>();
        var engine = TestEngine.WithScene(e =>
        {
            var failing = new SceneObject(e, "Failing").AddComponent<Recorder>();
            failing.Journal = journal;
            failing.Label = "f";
            // The null dereference is deliberate. Counter stays at 5 because the assignment before
            // the failure is kept and the one after it is never reached.
            failing.WhenFrame = r =>
            {
                r.Counter = 5;
                object? missing = null;
                _ = missing!.ToString();
                r.Counter = 6;
            };
            var next = new SceneObject(e, "Next").AddComponent<Recorder>();
            next.Journal = journal;
            next.Label = "n";
        });
        engine.Frames(1);
        Assert.Equal(5, engine.Objects.Find("Failing")!.GetComponent<Recorder>()!.Counter);
        // The failure is caught per behaviour, so the next object still gets its frame step within
        // the same frame.
        Assert.Contains("n:frame", journal);
        Assert.Equal(1, engine.Exceptions());
        Assert.Contains("Recorder.OnFrame on 'Failing'", engine.ExceptionText());
    }

    [Fact]
    public void A_disabled_behaviour_is_not_called_and_resumes_when_enabled()
    {
        Recorder? r = null;
        var engine = TestEngine.WithScene(e => r = new SceneObject(e, "R").AddComponent<Recorder>());
        r!.Enabled = false;
        engine.Frames(3);
        Assert.DoesNotContain(":frame", r.Journal);
        r.Enabled = true;
        engine.Frames(1);
        // Of the last four entries the first three are compared, which leaves out the closing
        // after-frame entry.
        Assert.Equal([":activated", ":first", ":frame"], r.Journal.Skip(r.Journal.Count - 4).Take(3));
    }

    [Fact]
    public void Inactive_objects_are_created_only_when_first_activated()
    {
        Recorder? r = null;
        var engine = TestEngine.WithScene(e =>
        {
            var hidden = new SceneObject(e, "Hidden");
            hidden.SetActive(false);
            r = hidden.AddComponent<Recorder>();
        });
        engine.Frames(2);
        // Even the created step is held back while the object is inactive, so two frames leave the
        // journal empty. SetActive then runs both steps at once, before another frame.
        Assert.Empty(r!.Journal);
        r.SceneObject.SetActive(true);
        Assert.Equal([":created:Hidden", ":activated"], r.Journal);
    }
}
