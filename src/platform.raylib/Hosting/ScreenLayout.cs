// How the 1280 by 720 reference canvas sits in the window: scaled uniformly to fit and centred,
// so nothing is cut off or stretched at any window shape. The world fills the whole window.
using System.Numerics;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Platform.Raylib.Hosting;

public readonly record struct ScreenLayout(int Width, int Height, float Scale, Vector2 Offset)
{
    public static ScreenLayout For(int width, int height)
    {
        float scale = MathF.Min(width / Canvas.ReferenceWidth, height / Canvas.ReferenceHeight);
        var offset = new Vector2((width - Canvas.ReferenceWidth * scale) / 2f, (height - Canvas.ReferenceHeight * scale) / 2f);
        return new ScreenLayout(width, height, scale, offset);
    }

    public Vector2 ToReference(Vector2 screen) => (screen - Offset) / Scale;

    public Vector2 ToScreen(Vector2 reference) => reference * Scale + Offset;

    /// <summary>A reference box in window pixels, rounded outwards.</summary>
    public (int X, int Y, int Width, int Height) ToPixels(UiBox box)
    {
        int left = (int)MathF.Floor(Offset.X + box.X * Scale), top = (int)MathF.Floor(Offset.Y + box.Y * Scale);
        int right = (int)MathF.Ceiling(Offset.X + (box.X + box.Width) * Scale), bottom = (int)MathF.Ceiling(Offset.Y + (box.Y + box.Height) * Scale);
        return (left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }
}
