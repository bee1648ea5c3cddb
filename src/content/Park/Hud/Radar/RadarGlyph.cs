// One white piece of a radar icon's drawing, x right and y up from the badge's middle, the badge 1
// across: the same piece goes into the icon's mesh on an entrance's sign and into its flat picture on
// the radar and the minimap.
using System.Numerics;
using SunnyPark.Content.Ui;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Park.Hud.Radar;

internal sealed record RadarGlyph(RadarGlyph.Kind Piece, float X, float Y, float Width, float Height, float Turn, Vector2[] Corners)
{
    private const float Thickness = 0.03f;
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

    public void AddTo(MeshBuilder glyph)
    {
        var upright = Matrix4x4.CreateRotationX(MathF.PI / 2f);
        switch (Piece)
        {
            case Kind.Bar:
                glyph.Append(Shapes.Box(Width, Height, Thickness, Ink), Matrix4x4.CreateRotationZ(Turn) * Matrix4x4.CreateTranslation(X, Y, 0f));
                break;
            case Kind.Dot:
                glyph.Append(Shapes.Cylinder(Width / 2f, Thickness, 16, Ink), upright * Matrix4x4.CreateTranslation(X, Y, 0f));
                break;
            case Kind.Ring:
                // Flattened to the other pieces' thickness so that it stays in their plane.
                var tube = Height / 2f;
                glyph.Append(Shapes.Torus(Width / 2f, tube, 24, 4, Ink), Matrix4x4.CreateScale(1f, Thickness / (2f * tube), 1f) * upright * Matrix4x4.CreateTranslation(X, Y, 0f));
                break;
            default:
                // An extrusion fans out from its origin, so the outline is moved to have its middle there.
                var middle = Corners.Aggregate(Vector2.Zero, (sum, c) => sum + c) / Corners.Length;
                glyph.Append(Shapes.Extrude([.. Corners.Select(c => c - middle)], Thickness, Ink), Matrix4x4.CreateTranslation(middle.X, middle.Y, 0f));
                break;
        }
    }

    // The same piece in a picture's square: y grows downwards there, so turns go the other way.
    public IconShape Flat() => Piece switch
    {
        Kind.Bar => IconShape.Box(0.5f + X, 0.5f - Y, Width, Height, Ink, -Turn),
        Kind.Dot => IconShape.Circle(0.5f + X, 0.5f - Y, Width, Ink),
        Kind.Ring => IconShape.Ring(0.5f + X, 0.5f - Y, Width, Height, Ink),
        _ => IconShape.Polygon([.. Corners.Select(c => new Vector2(0.5f + c.X, 0.5f - c.Y))], Ink),
    };
}
