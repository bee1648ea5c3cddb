// Real seconds for caches that let go of what went unused: what was not used for a while goes,
// looked for once a second, the same wait at 15 frames a second as at 144.
namespace SunnyPark.Platform.Timing;

internal sealed class UseClock(double unusedSeconds, double sweepEvery = 1.0)
{
    private double nextSweep;

    /// <summary>Seconds of real time since the clock started; what a cache stamps a use with.</summary>
    public double Now { get; private set; }

    /// <summary>Moves the clock on by a frame's real time; true when it is time to look for what went unused.</summary>
    public bool Advance(double seconds)
    {
        Now += Math.Max(0.0, seconds);
        if (Now < nextSweep) return false;
        nextSweep = Now + sweepEvery;
        return true;
    }

    public bool IsUnused(double lastUsed) => Now - lastUsed > unusedSeconds;
}
