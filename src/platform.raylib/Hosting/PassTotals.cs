// The renderer's passes summed over a run, for the line --stats prints before its summary.
using System.Globalization;
using SunnyPark.Platform.Raylib.Drawing;

namespace SunnyPark.Platform.Raylib.Hosting;

internal sealed class PassTotals
{
    private long frames, shadowDraws, shadowTriangles, mainDraws, mainTriangles;
    private double shadowMs, mainMs;

    public void Add(FrameCounters counters)
    {
        frames++;
        (shadowDraws, shadowTriangles, shadowMs) = (shadowDraws + counters.Shadow.Draws, shadowTriangles + counters.Shadow.Triangles, shadowMs + counters.Shadow.Milliseconds);
        (mainDraws, mainTriangles, mainMs) = (mainDraws + counters.Main.Draws, mainTriangles + counters.Main.Triangles, mainMs + counters.Main.Milliseconds);
    }

    /// <summary>Per frame on average: each pass's draws, triangles and the time it took to hand them to the driver.</summary>
    public string Summary()
    {
        double n = Math.Max(1, frames);
        return string.Create(CultureInfo.InvariantCulture,
            $"passes: shadow {shadowDraws / n:0} draws, {shadowTriangles / n:0} triangles, {shadowMs / n:0.00} ms; main {mainDraws / n:0} draws, {mainTriangles / n:0} triangles, {mainMs / n:0.00} ms");
    }
}
