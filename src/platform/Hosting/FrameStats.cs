// Frame timing, allocation and the renderer's draws and triangles over a run, printed at exit with --stats.
// The first second of frames (first uses, caches filling) is start-up: its allocation is told on its
// own, and the allocation per frame is the median of the steady frames after it.
using System.Diagnostics;
using System.Globalization;

namespace SunnyPark.Platform.Hosting;

public sealed class FrameStats
{
    private readonly List<double> updateMs = [];
    private readonly List<double> drawMs = [];
    private readonly List<double> frameMs = [];
    private readonly List<double> draws = [];
    private readonly List<double> triangles = [];
    private readonly List<double> steadyAllocated = [];
    private readonly Stopwatch wall = new();
    private double frameSeconds;
    private long startUpBytes;
    private int startUpFrames;

    /// <summary>Seconds of frame time that count as start-up.</summary>
    public const double StartUpSeconds = 1.0;

    public int Frames => frameMs.Count;

    public void Start() => wall.Start();

    /// <summary>One frame of <paramref name="seconds"/>; <paramref name="drawCalls"/> and <paramref name="triangleCount"/> cover every pass (none without a window).</summary>
    public void Record(double update, double draw, long allocated, double seconds, int drawCalls = 0, int triangleCount = 0)
    {
        if (frameSeconds < StartUpSeconds)
        {
            startUpBytes += allocated;
            startUpFrames++;
        }
        else steadyAllocated.Add(allocated);
        frameSeconds += seconds;
        draws.Add(drawCalls);
        triangles.Add(triangleCount);
        updateMs.Add(update);
        drawMs.Add(draw);
        frameMs.Add(update + draw);
    }

    /// <summary>Two lines: what start-up allocated, then the summary: medians of update and draw, the frame rate over the run,
    /// the 99th percentile frame, then medians of the steady frames' allocation and of draws and triangles per frame.</summary>
    public string Summary()
    {
        double seconds = wall.Elapsed.TotalSeconds;
        double fps = seconds > 0 ? Frames / seconds : 0;
        double alloc = Percentile(steadyAllocated, 0.5);
        return string.Create(CultureInfo.InvariantCulture,
            $"start-up: {startUpBytes} bytes allocated in the first {startUpFrames} frames ({StartUpSeconds:0.#} s)\nstats: frames {Frames}, fps {fps:0.0}, update {Percentile(updateMs, 0.5):0.000} ms, draw {Percentile(drawMs, 0.5):0.000} ms, p99 {Percentile(frameMs, 0.99):0.000} ms, alloc {alloc:0} bytes/frame, draws {Percentile(draws, 0.5):0}, triangles {Percentile(triangles, 0.5):0}");
    }

    private static double Percentile(List<double> values, double p)
    {
        if (values.Count == 0) return 0;
        var sorted = values.ToArray();
        Array.Sort(sorted);
        return sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(p * sorted.Length) - 1)];
    }
}
