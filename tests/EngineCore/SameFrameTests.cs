/*
 * Pins down what happens when several delayed calls or sequences are due in the same frame and one
 * of them cancels or stops another. Small private behaviours supply the calls and steps, and the
 * tests run whole frames and then look at the journal, the counters and what the engine still has
 * queued. The last test stands apart and checks where copies of a template are placed.
 */
using System.Collections;
using System.Numerics;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.EngineCore;

/// <summary>Delayed calls and sequences that fall due together, and what one of them does to the others.</summary>
public class SameFrameTests
{
    private sealed class Calls : Behaviour
    {
        public readonly List<string> Journal = [];
        /// <summary>
        /// Cancels Third while both are due in the same frame, which is the case under test.
        /// </summary>
        public void First() { Journal.Add("first"); CancelCallsLater(nameof(Third)); }
        public void Second() => Journal.Add("second");
        public void Third() => Journal.Add("third");
        public void Fourth() => Journal.Add("fourth");
    }

    [Fact]
    public void Calls_due_in_one_frame_run_in_scheduling_order_and_a_call_cancelled_by_an_earlier_one_does_not_run()
    {
        Calls? calls = null;
        var engine = TestEngine.WithScene(e => calls = new SceneObject(e, "Calls").AddComponent<Calls>());
        engine.Frames(1);
        // Scheduled first but with the longest delay, so it must still come last: due time decides
        // before scheduling order does.
        calls!.CallLater(nameof(Calls.Fourth), 0.5f);
        calls.CallLater(nameof(Calls.First), 0.1f);
        calls.CallLater(nameof(Calls.Second), 0.1f);
        calls.CallLater(nameof(Calls.Third), 0.1f);
        engine.Frames(60);
        Assert.Equal(["first", "second", "fourth"], calls.Journal);
        // The cancelled call must also have left the queue, not merely have been skipped.
        Assert.Equal(0, calls.Engine.DelayedCalls.Count);
    }

    private sealed class Counting : Behaviour
    {
        public int Steps;
        public IEnumerator CountFrames()
        {
            // StartSequence runs a body up to its first yield at once, so Steps is already 1
            // before the next frame and then grows by one a frame.
            while (true)
            {
                Steps++;
                yield return null;
            }
        }
    }

    [Theory]
    [InlineData("stop a sequence")]
    [InlineData("deactivate an object")]
    public void A_step_that_stops_another_sequence_makes_no_third_sequence_skip_its_frame(string how)
    {
        Counting? stopper = null, victim = null, third = null;
        var engine = TestEngine.WithScene(e =>
        {
            stopper = new SceneObject(e, "Stopper").AddComponent<Counting>();
            victim = new SceneObject(e, "Victim").AddComponent<Counting>();
            third = new SceneObject(e, "Third").AddComponent<Counting>();
        });
        engine.Frames(1);
        // The victim runs before the stopper, so removing it would shift the third one past the walk.
        var victimSequence = victim!.StartSequence(victim.CountFrames());
        IEnumerator Stop()
        {
            // Puts the stopping off to the next frame, so that it happens during the engine's walk
            // over the sequences and not inside StartSequence.
            yield return null;
            if (how == "stop a sequence") victim.StopSequence(victimSequence);
            else victim.SceneObject.SetActive(false);
        }
        stopper!.StartSequence(Stop());
        third!.StartSequence(third.CountFrames());
        int before = third.Steps;
        engine.Frames(3);
        Assert.Equal(before + 3, third.Steps);
        Assert.True(victimSequence.IsFinished);
        // The third sequence is what remains: the victim's was ended and Stop ran to its end.
        Assert.Equal(1, engine.Sequences.Count);
    }

    [Fact]
    public void A_template_copy_is_created_at_the_placement_stored_in_the_template()
    {
        var engine = TestEngine.Create();
        var turned = Quaternion.CreateFromAxisAngle(Vectors.Up, MathF.PI / 2f);
        // The pose set on the root here is what a plain copy takes over. The overload with a
        // position and rotation replaces those two but keeps the scale of 2.
        var template = new Template("Bench", e =>
        {
            var root = new SceneObject(e, "Bench");
            root.Placement.SetPositionAndRotation(new Vector3(4, 0, -2), turned);
            root.Placement.LocalScale = new Vector3(2f);
            return root;
        });
        var stored = engine.CreateCopy(template);
        VectorAssert.Near(new Vector3(4, 0, -2), stored.Placement.Position);
        // The dot product of two unit quaternions is the cosine of half the angle between them, so
        // 0.9999 allows about 1.6 degrees.
        Assert.True(Quaternion.Dot(turned, stored.Placement.Rotation) > 0.9999f);
        var moved = engine.CreateCopy(template, Vector3.One, Quaternion.Identity);
        VectorAssert.Near(Vector3.One, moved.Placement.Position);
        Assert.Equal(new Vector3(2f), moved.Placement.LocalScale);
    }
}
