// The sky behind the world: a gradient from the zenith colour down to the horizon colour, with the
// horizon where the camera sees it, so the sky tilts with the view.
using System.Numerics;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Rendering.Frame;
using static Raylib_cs.Raylib;

namespace SunnyPark.Platform.Raylib.Drawing;

internal static class SkyDrawer
{
    /// <summary>Fills a viewport of <paramref name="width"/> by <paramref name="height"/> pixels at (x, y), top left origin.</summary>
    public static void Draw(RenderSettings settings, in CameraView view, int x, int y, int width, int height)
    {
        var top = Colors.ToRaylib(settings.SkyTop);
        var horizon = Colors.ToRaylib(settings.SkyHorizon);
        var flat = view.Forward with { Y = 0f };
        if (flat.LengthSquared() < 1e-6f)
        {
            DrawRectangle(x, y, width, height, horizon);
            return;
        }
        var far = view.Eye + Vector3.Normalize(flat) * view.Far * 0.5f;
        var clip = Vector4.Transform(new Vector4(far, 1f), view.ViewProjection);
        float horizonY = clip.W > 0f ? y + (0.5f - 0.5f * clip.Y / clip.W) * height : y + height;
        int band = (int)Math.Clamp(horizonY, y, y + height) - y;
        if (band > 0) DrawRectangleGradientV(x, y, width, band, top, horizon);
        if (band < height) DrawRectangle(x, y + band, width, height - band, horizon);
    }
}
