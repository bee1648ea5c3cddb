// The sky behind the world: a gradient from the zenith colour down to the horizon colour, with the
// horizon where the camera sees it, so the sky tilts with the view. Below the horizon the viewport
// is cleared to the horizon colour: a software renderer clears a picture for a fraction of what
// shading it costs, so only the gradient band is drawn, and without blending, as nothing shows through.
using System.Numerics;
using Raylib_cs;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Rendering.Frame;
using static Raylib_cs.Raylib;

namespace SunnyPark.Platform.Raylib.Drawing;

internal static class SkyDrawer
{
    /// <summary>Clears colour and depth within the scissor and fills the viewport of <paramref name="width"/>
    /// by <paramref name="height"/> pixels at (x, y), top left origin.</summary>
    public static void Draw(RenderSettings settings, in CameraView view, int x, int y, int width, int height)
    {
        var horizon = Colors.ToRaylib(settings.SkyHorizon);
        ClearBackground(horizon);
        var flat = view.Forward with { Y = 0f };
        if (flat.LengthSquared() < 1e-6f) return;
        var far = view.Eye + Vector3.Normalize(flat) * view.Far * 0.5f;
        var clip = Vector4.Transform(new Vector4(far, 1f), view.ViewProjection);
        float horizonY = clip.W > 0f ? y + (0.5f - 0.5f * clip.Y / clip.W) * height : y + height;
        int band = (int)Math.Clamp(horizonY, y, y + height) - y;
        if (band <= 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        DrawRectangleGradientV(x, y, width, band, Colors.ToRaylib(settings.SkyTop), horizon);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }
}
