// Draws, triangles and submission time of each pass of the last frame, for the overlay and --stats.
using System.Diagnostics;

namespace SunnyPark.Platform.Raylib.Drawing;

/// <summary>
/// Counts grow until Clear, so it has to run before a frame's first Add for them to describe that
/// frame alone.
/// </summary>
internal sealed class FrameCounters
{
    public PassCounter Shadow { get; } = new();

    public PassCounter Main { get; } = new();

    public int Draws => Shadow.Draws + Main.Draws;

    public int Triangles => Shadow.Triangles + Main.Triangles;

    public void Clear()
    {
        Shadow.Clear();
        Main.Clear();
    }

    internal sealed class PassCounter
    {
        public int Draws { get; private set; }

        public int Triangles { get; private set; }

        public double Milliseconds { get; private set; }

        /// <summary>
        /// Takes a start from Stopwatch.GetTimestamp and counts time up to this call. A pass added
        /// in two parts needs a new start for the second, or the first part's time counts twice.
        /// </summary>
        public void Add(int draws, int triangles, long startTimestamp)
        {
            Draws += draws;
            Triangles += triangles;
            Milliseconds += Stopwatch.GetElapsedTime(startTimestamp).TotalMilliseconds;
        }

        public void Clear() => (Draws, Triangles, Milliseconds) = (0, 0, 0);
    }
}
