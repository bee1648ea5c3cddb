// What a timed sequence can wait for: yield null for one frame, or one of these.
namespace SunnyPark.Platform.Timing;

public abstract class Wait
{
    /// <summary>Resumes at the end of this frame, after drawing.</summary>
    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    private protected Wait() { }

    /// <summary>Resumes after a number of seconds of game time (frozen while the time scale is 0).</summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds);

    internal sealed class SecondsWait(float seconds) : Wait
    {
        public float Duration { get; } = seconds;
    }

    internal sealed class EndOfFrameWait : Wait;
}
