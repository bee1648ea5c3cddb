// Flat shapes and boxes. Every shape is one colour (white unless given, so a tint or a material
// colour shows as it is), centred at the origin and 1 unit across unless said otherwise.
using System.Numerics;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Platform.Rendering;

public static partial class Shapes
{
    // Each box face: its outward axis and two in-plane axes with u x v = normal, so quads come out counter-clockwise.
    private static readonly (Vector3 Normal, Vector3 U, Vector3 V)[] BoxFaces =
    [
        (Vector3.UnitX, -Vector3.UnitZ, Vectors.Up),
        (-Vector3.UnitX, Vector3.UnitZ, Vectors.Up),
        (Vectors.Up, Vector3.UnitX, -Vector3.UnitZ),
        (Vectors.Down, Vector3.UnitX, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitX, Vectors.Up),
        (-Vector3.UnitZ, -Vector3.UnitX, Vectors.Up),
    ];

    private static readonly float[] Signs = [-1f, 1f];

    public static Mesh Box(float width = 1f, float height = 1f, float depth = 1f, Color? color = null, float bevel = 0f) =>
        Box(new Vector3(width, height, depth), color, bevel);

    /// <summary>A box; a bevel above 0 cuts its edges and corners for a softer, toy-like look.</summary>
    public static Mesh Box(Vector3 size, Color? color = null, float bevel = 0f)
    {
        RequirePositive(size.X, nameof(size));
        RequirePositive(size.Y, nameof(size));
        RequirePositive(size.Z, nameof(size));
        var half = size * 0.5f;
        var cut = Math.Clamp(bevel, 0f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var builder = NewBuilder(bevel > 0f ? "beveled box" : "box", color);
        foreach (var (normal, u, v) in BoxFaces)
        {
            var centre = normal * Vector3.Dot(Vector3.Abs(normal), half);
            var du = u * (MathF.Abs(Vector3.Dot(u, half)) - cut);
            var dv = v * (MathF.Abs(Vector3.Dot(v, half)) - cut);
            builder.AddQuad(centre - du - dv, centre + du - dv, centre + du + dv, centre - du + dv);
        }
        if (cut > 0f) AddBevels(builder, half, cut);
        return builder.Build();
    }

    /// <summary>A flat square facing up (+Y), textured 0..1.</summary>
    public static Mesh Plane(float width = 1f, float depth = 1f, Color? color = null) => Grid(width, depth, 1, 1, color);

    /// <summary>
    /// A flat grid facing up (+Y) with its own quad per cell, coloured by <paramref name="cellColor"/> (x, z) when given,
    /// for lawns with paths and tiled squares. Texture coordinates count cells, so a texture repeats once per cell.
    /// </summary>
    public static Mesh Grid(float width, float depth, int cellsX, int cellsZ, Color? color = null, Func<int, int, Color>? cellColor = null)
    {
        RequirePositive(width, nameof(width));
        RequirePositive(depth, nameof(depth));
        ArgumentOutOfRangeException.ThrowIfLessThan(cellsX, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(cellsZ, 1);
        if ((long)cellsX * cellsZ * 4 > Mesh.MaxVertices)
            throw new ArgumentException($"a grid of {cellsX} by {cellsZ} cells needs more than {Mesh.MaxVertices} vertices; tile several grids");
        var builder = NewBuilder("grid", color);
        var baseColor = builder.Color;
        for (var z = 0; z < cellsZ; z++)
        {
            for (var x = 0; x < cellsX; x++)
            {
                var x0 = width * ((float)x / cellsX - 0.5f);
                var x1 = width * ((float)(x + 1) / cellsX - 0.5f);
                var z0 = depth * ((float)z / cellsZ - 0.5f);
                var z1 = depth * ((float)(z + 1) / cellsZ - 0.5f);
                builder.Color = cellColor?.Invoke(x, z) ?? baseColor;
                builder.AddQuad(
                    new(x0, 0f, z1), new(x1, 0f, z1), new(x1, 0f, z0), new(x0, 0f, z0),
                    new(x, z + 1), new(x + 1, z + 1), new(x + 1, z), new(x, z));
            }
        }
        return builder.Build();
    }

    private static void AddBevels(MeshBuilder builder, Vector3 half, float cut)
    {
        var inner = half - new Vector3(cut);
        for (var i = 0; i < 3; i++)
        {
            for (var j = i + 1; j < 3; j++)
            {
                var k = 3 - i - j;
                foreach (var si in Signs)
                {
                    foreach (var sj in Signs)
                    {
                        var onI = Axis(i, si * half) + Axis(j, sj * inner);
                        var onJ = Axis(i, si * inner) + Axis(j, sj * half);
                        var alongK = Axis(k, inner);
                        AddFacingOut(builder, [onI - alongK, onI + alongK, onJ + alongK, onJ - alongK]);
                    }
                }
            }
        }
        foreach (var sx in Signs)
        {
            foreach (var sy in Signs)
            {
                foreach (var sz in Signs)
                {
                    var s = new Vector3(sx, sy, sz);
                    AddFacingOut(builder, [s * new Vector3(half.X, inner.Y, inner.Z), s * new Vector3(inner.X, half.Y, inner.Z), s * new Vector3(inner.X, inner.Y, half.Z)]);
                }
            }
        }
    }

    // The component of v on axis i alone.
    private static Vector3 Axis(int i, Vector3 v) => i switch
    {
        0 => new(v.X, 0f, 0f),
        1 => new(0f, v.Y, 0f),
        _ => new(0f, 0f, v.Z),
    };

    // For convex parts around the origin whose winding is easier to derive than to write down.
    private static void AddFacingOut(MeshBuilder builder, Vector3[] corners)
    {
        var centroid = corners.Aggregate(Vector3.Zero, (sum, p) => sum + p) / corners.Length;
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        if (Vector3.Dot(normal, centroid) < 0f) Array.Reverse(corners);
        if (corners.Length == 3) builder.AddTriangle(corners[0], corners[1], corners[2]);
        else builder.AddQuad(corners[0], corners[1], corners[2], corners[3]);
    }

    private static MeshBuilder NewBuilder(string name, Color? color) => new(name) { Color = color ?? Color.White };

    private static void RequirePositive(float value, string name)
    {
        if (!(value > 0f) || !float.IsFinite(value))
            throw new ArgumentOutOfRangeException(name, value, "must be a positive size");
    }
}
