// The frame-time overlay, switched with F3: frames a second, draws and triangles of each pass and
// the time each pass took to hand to the driver, over the picture in the top left corner.
using Raylib_cs;
using SunnyPark.Platform.Raylib.Drawing;
using static Raylib_cs.Raylib;

namespace SunnyPark.Platform.Raylib.Interface;

internal sealed class FrameOverlay
{
    private const int FontSize = 20;
    private double smoothedMs = 16.7;

    public bool Visible { get; set; }

    public void Draw(FrameCounters counters, double frameMs, double drawMs)
    {
        // Eased so the numbers can be read while they change.
        smoothedMs += (frameMs - smoothedMs) * 0.1;
        if (!Visible) return;
        var main = counters.Main;
        var shadow = counters.Shadow;
        string[] lines =
        [
            string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{1000.0 / Math.Max(smoothedMs, 0.01):0} fps  {smoothedMs:0.0} ms  draw {drawMs:0.0} ms"),
            string.Create(System.Globalization.CultureInfo.InvariantCulture, $"main   {main.Draws} draws  {main.Triangles} tris  {main.Milliseconds:0.0} ms"),
            string.Create(System.Globalization.CultureInfo.InvariantCulture, $"shadow {shadow.Draws} draws  {shadow.Triangles} tris  {shadow.Milliseconds:0.0} ms"),
        ];
        DrawRectangle(8, 8, 430, lines.Length * (FontSize + 4) + 12, new Color(0, 0, 0, 160));
        for (int i = 0; i < lines.Length; i++) DrawText(lines[i], 16, 14 + i * (FontSize + 4), FontSize, Color.White);
    }
}
