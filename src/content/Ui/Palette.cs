/*
 * Holds the shared colours that the UI builders pass to UiKit, so changing a value here recolours
 * each screen piece that uses it.
 */
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Ui;

/// <summary>The bright colours of the screens, so every screen speaks the same colour language.</summary>
public static class Palette
{
    public static readonly Color Go = Color.FromHex("#4cc94f");
    public static readonly Color Back = Color.FromHex("#ff8a3d");
    public static readonly Color Info = Color.FromHex("#38a8ff");
    public static readonly Color Fun = Color.FromHex("#ff5fa8");
    public static readonly Color Calm = Color.FromHex("#9b6dff");
    public static readonly Color Sunny = Color.FromHex("#ffd23f");
    public static readonly Color Panel = Color.FromHex("#fff8e8");
    public static readonly Color PanelEdge = Color.FromHex("#ffb347");
    public static readonly Color Ink = Color.FromHex("#5a3a1a");
    /// <summary>
    /// The fourth number is the alpha: 150 of 255 covers about 59%. LoadingOverlay takes the same
    /// colour at 215, about 84%.
    /// </summary>
    public static readonly Color Shade = new(20, 30, 60, 150);
    public static readonly Color Glow = new(255, 240, 80, 60);
}
