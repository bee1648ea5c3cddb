/*
 * Gives layout, clipping and hit testing one immutable rectangle, with X and Y at the top left.
 */
using System.Numerics;

namespace SunnyPark.Platform.Ui;

/// <summary>An axis-aligned rectangle on the reference canvas.</summary>
public readonly record struct UiBox(float X, float Y, float Width, float Height)
{
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    /// <summary>
    /// All four edges count as inside.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>
    /// Boxes that do not meet give zero size, never negative: spans 0 to 10 and 20 to 25 give width
    /// 0.
    /// </summary>
    public UiBox Intersect(UiBox other)
    {
        float left = MathF.Max(X, other.X), top = MathF.Max(Y, other.Y);
        float right = MathF.Min(X + Width, other.X + other.Width), bottom = MathF.Min(Y + Height, other.Y + other.Height);
        return new UiBox(left, top, MathF.Max(0f, right - left), MathF.Max(0f, bottom - top));
    }
}
