// Runs the timed sequences. A sequence ends with its routine, when stopped, or when its owner
// stops being live (deactivated, disabled or destroyed); a stopped sequence never resumes.
using System.Collections;

namespace SunnyPark.Platform.Timing;

public sealed class Sequences(GameTime time, FailureGuard guard)
{
    private readonly List<Sequence> running = [];

    // While the list is walked, a stopped sequence is only marked; the walk removes it after.
    private bool walking;

    public int Count => running.Count;

    internal Sequence Start(Behaviour owner, IEnumerator routine)
    {
        // A created step may start one: its behaviour goes live right after the step.
        bool goingLive = owner.IsCreated && !owner.IsDestroyed && owner.Enabled && owner.SceneObject.ActiveInHierarchy;
        if (!owner.IsLive && !goingLive)
            throw new InvalidOperationException($"Cannot start a sequence on {owner.GetType().Name} of '{owner.Name}': it is not active.");
        var sequence = new Sequence(owner, routine) { StartedFrame = time.FrameCount };
        running.Add(sequence);
        Advance(sequence);
        return sequence;
    }

    internal void Stop(Sequence sequence)
    {
        sequence.IsFinished = true;
        if (!walking) running.Remove(sequence);
    }

    internal void StopAll(Behaviour owner)
    {
        bool any = false;
        foreach (var s in running)
        {
            if (s.Owner != owner) continue;
            s.IsFinished = true;
            any = true;
        }
        if (any && !walking) RemoveFinished();
    }

    /// <summary>Resumes the sequences waiting for a frame or for seconds that have passed.</summary>
    internal void RunDue() => Resume(endOfFrame: false);

    internal void RunEndOfFrame() => Resume(endOfFrame: true);

    private void Resume(bool endOfFrame)
    {
        // By index: a step may start other sequences, which join the end of the list.
        walking = true;
        try
        {
            for (int i = 0; i < running.Count; i++)
            {
                var s = running[i];
                if (s.IsFinished || s.AtEndOfFrame != endOfFrame) continue;
                if (s.Awaiting is { IsFinished: false }) continue;
                if (!endOfFrame && (s.ResumeAt > time.Now || s.StartedFrame == time.FrameCount)) continue;
                Advance(s);
            }
        }
        finally
        {
            walking = false;
        }
        RemoveFinished();
    }

    private void RemoveFinished() => running.RemoveAll(static s => s.IsFinished);

    private void Advance(Sequence s)
    {
        s.AtEndOfFrame = false;
        s.Awaiting = null;
        s.StartedFrame = time.FrameCount;
        while (!s.IsFinished && s.Routines.Count > 0)
        {
            var routine = s.Routines.Peek();
            bool more;
            try { more = routine.MoveNext(); }
            catch (Exception e)
            {
                guard.Report(s.Owner, "sequence", e);
                s.IsFinished = true;
                return;
            }
            if (s.IsFinished) return;
            if (!more)
            {
                s.Routines.Pop();
                continue;
            }
            switch (routine.Current)
            {
                case null:
                    s.ResumeAt = time.Now;
                    return;
                case Wait.SecondsWait wait:
                    s.ResumeAt = time.Now + wait.Duration;
                    // Zero seconds still waits a frame.
                    return;
                case Wait.EndOfFrameWait:
                    s.AtEndOfFrame = true;
                    return;
                case Sequence other:
                    s.Awaiting = other;
                    s.ResumeAt = time.Now;
                    return;
                case IEnumerator nested:
                    s.Routines.Push(nested);
                    continue;
                default:
                    s.ResumeAt = time.Now;
                    return;
            }
        }
        s.IsFinished = true;
    }
}
