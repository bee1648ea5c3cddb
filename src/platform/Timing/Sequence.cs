// A running timed sequence: a routine of steps with waits between them.
using System.Collections;

namespace SunnyPark.Platform.Timing;

public sealed class Sequence
{
    internal readonly Stack<IEnumerator> Routines = new();

    internal Sequence(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Routines.Push(routine);
    }

    public Behaviour Owner { get; }

    public bool IsFinished { get; internal set; }

    internal double ResumeAt { get; set; }

    internal bool AtEndOfFrame { get; set; }

    internal Sequence? Awaiting { get; set; }

    internal int StartedFrame { get; set; }
}
