using System.Numerics;
using SunnyPark.Platform;

namespace SunnyPark.Content.Ui;

/// <summary>The loading overlay the screens show while the next scene is awaited; hidden until then.</summary>
public static class LoadingOverlay
{
    public static SceneObject Build(SceneObject canvas)
    {
        var overlay = UiKit.Fill(canvas, "Loading", Palette.Shade.WithAlpha(215));
        UiKit.Circle(overlay, "Sun", 160f, new Vector2(0f, -70f), Palette.Sunny);
        UiKit.Text(overlay, "LoadingText", "Loading...", new Vector2(600f, 90f), new Vector2(0f, 80f), 64f);
        overlay.SetActive(false);
        return overlay;
    }
}
