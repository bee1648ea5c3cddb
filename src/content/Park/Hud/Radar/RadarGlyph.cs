// One white piece of a radar icon's drawing, x right and y up from the badge's middle, the badge 1
// across, as it goes into the icon's picture (on the radar and on the minimap).
using System.Numerics;
using SunnyPark.Content.Ui;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Park.Hud.Radar;

internal sealed record RadarGlyph(RadarGlyph.Kind Piece, float X, float Y, float Width, float Height, float Turn, Vector2[] Corners)
{
    private static readonly Color Ink = Color.White;

    public enum Kind
    {
        Bar,
        Dot,
        Ring,
        Shape,
    }

    public static RadarGlyph Bar(float x, float y, float width, float height, float turn = 0f) => new(Kind.Bar, x, y, width, height, turn, []);

    /// <summary>A bar of the given width from one end to the other.</summary>
    public static RadarGlyph Line(float fromX, float fromY, float toX, float toY, float width)
    {
        var along = new Vector2(toX - fromX, toY - fromY);
        return Bar((fromX + toX) / 2f, (fromY + toY) / 2f, along.Length(), width, MathF.Atan2(along.Y, along.X));
    }

    public static RadarGlyph Dot(float x, float y, float radius) => new(Kind.Dot, x, y, 2f * radius, 2f * radius, 0f, []);

    public static RadarGlyph Ring(float x, float y, float radius, float width) => new(Kind.Ring, x, y, 2f * radius, width, 0f, []);

    /// <summary>A filled convex outline.</summary>
    public static RadarGlyph Shape(params Vector2[] corners) => new(Kind.Shape, 0f, 0f, 0f, 0f, 0f, corners);

    // The same piece in a picture's square: y grows downwards there, so turns go the other way.
    public IconShape Flat() => Piece switch
    {
        Kind.Bar => IconShape.Box(0.5f + X, 0.5f - Y, Width, Height, Ink, -Turn),
        Kind.Dot => IconShape.Circle(0.5f + X, 0.5f - Y, Width, Ink),
        Kind.Ring => IconShape.Ring(0.5f + X, 0.5f - Y, Width, Height, Ink),
        _ => IconShape.Polygon([.. Corners.Select(c => new Vector2(0.5f + c.X, 0.5f - c.Y))], Ink),
    };
}
