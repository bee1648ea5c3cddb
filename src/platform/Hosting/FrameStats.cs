// Frame timing, allocation and the renderer's draws and triangles over a run, printed at exit with --stats.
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
    private readonly Stopwatch wall = new();
    private long allocatedBytes;

    public int Frames => frameMs.Count;

    public void Start() => wall.Start();

    /// <summary>One frame; <paramref name="drawCalls"/> and <paramref name="triangleCount"/> cover every pass (none without a window).</summary>
    public void Record(double update, double draw, long allocated, int drawCalls = 0, int triangleCount = 0)
    {
        draws.Add(drawCalls);
        triangles.Add(triangleCount);
        updateMs.Add(update);
        drawMs.Add(draw);
        frameMs.Add(update + draw);
        allocatedBytes += allocated;
    }

    /// <summary>The summary line: medians of update and draw, the frame rate over the run, the 99th percentile frame, then medians of draws and triangles per frame.</summary>
    public string Summary()
    {
        double seconds = wall.Elapsed.TotalSeconds;
        double fps = seconds > 0 ? Frames / seconds : 0;
        long alloc = Frames > 0 ? allocatedBytes / Frames : 0;
        return string.Create(CultureInfo.InvariantCulture,
            $"stats: frames {Frames}, fps {fps:0.0}, update {Percentile(updateMs, 0.5):0.000} ms, draw {Percentile(drawMs, 0.5):0.000} ms, p99 {Percentile(frameMs, 0.99):0.000} ms, alloc {alloc} bytes/frame, draws {Percentile(draws, 0.5):0}, triangles {Percentile(triangles, 0.5):0}");
    }

    private static double Percentile(List<double> values, double p)
    {
        if (values.Count == 0) return 0;
        var sorted = values.ToArray();
        Array.Sort(sorted);
        return sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(p * sorted.Length) - 1)];
    }
}
