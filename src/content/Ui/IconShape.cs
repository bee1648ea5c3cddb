using System.Numerics;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Ui;

public enum IconShapeKind
{
    Circle,
    Box,
    Ring,
    Polygon,
}

/// <summary>One piece of a picture: a shape centred at (X, Y) in a 0..1 square, y down, with its size and colour;
/// a polygon has its corners in <see cref="Points"/> instead, in the same square.</summary>
public readonly record struct IconShape(IconShapeKind Kind, float X, float Y, float Width, float Height, Color Color, float Turn = 0f, Vector2[]? Points = null)
{
    public static IconShape Circle(float x, float y, float diameter, Color color) => new(IconShapeKind.Circle, x, y, diameter, diameter, color);

    public static IconShape Box(float x, float y, float width, float height, Color color, float turn = 0f) => new(IconShapeKind.Box, x, y, width, height, color, turn);

    public static IconShape Polygon(Vector2[] points, Color color) => new(IconShapeKind.Polygon, 0f, 0f, 0f, 0f, color, Points: points);

    public static IconShape Ring(float x, float y, float diameter, float thickness, Color color) => new(IconShapeKind.Ring, x, y, diameter, thickness, color);
}
