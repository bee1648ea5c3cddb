// Flat cut-out shapes with thickness: stars, flowers and hearts for decorations, signs and badges.
// They stand upright, facing +Z, with their thickness along Z.
using System.Numerics;

namespace SunnyPark.Platform.Rendering;

public static partial class Shapes
{
    /// <summary>
    /// Gives an outline in the XY plane a thickness along Z. The outline must be star-shaped about the origin: every
    /// point of it in plain view from the origin (any convex shape, a star, a flower, a heart), since each face is a fan
    /// from there. Either winding is accepted.
    /// </summary>
    public static Mesh Extrude(IReadOnlyList<Vector2> outline, float thickness = 0.2f, Color? color = null, string name = "extrusion")
    {
        ArgumentNullException.ThrowIfNull(outline);
        if (outline.Count < 3) throw new ArgumentException("an outline needs at least three points", nameof(outline));
        RequirePositive(thickness, nameof(thickness));
        var points = outline.ToArray();
        if (SignedArea(points) < 0f) Array.Reverse(points);
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        var size = Vector2.Max(max - min, new Vector2(1e-6f));
        Vector2 Uv(Vector2 p) => new((p.X - min.X) / size.X, (max.Y - p.Y) / size.Y);
        var z = thickness / 2f;
        var builder = NewBuilder(name, color);
        for (var i = 0; i < points.Length; i++)
        {
            var (p, q) = (points[i], points[(i + 1) % points.Length]);
            builder.AddTriangle(new(0f, 0f, z), new(p, z), new(q, z), Uv(Vector2.Zero), Uv(p), Uv(q));
            builder.AddTriangle(new(0f, 0f, -z), new(q, -z), new(p, -z), Uv(Vector2.Zero), Uv(q), Uv(p));
            builder.AddQuad(new(p, -z), new(q, -z), new(q, z), new(p, z));
        }
        return builder.Build();
    }

    /// <summary>A chunky star 1 unit across its points; the inner corners sit at <paramref name="innerRatio"/> of the outer radius.</summary>
    public static Mesh Star(int points = 5, float innerRatio = 0.5f, float thickness = 0.2f, Color? color = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points, 3);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(innerRatio);
        var outline = new Vector2[points * 2];
        for (var i = 0; i < outline.Length; i++)
        {
            var radius = i % 2 == 0 ? 0.5f : 0.5f * innerRatio;
            outline[i] = Polar(radius, MathF.PI / 2f + MathF.PI * i / points);
        }
        return Extrude(outline, thickness, color, "star");
    }

    /// <summary>A flower of round petals, 1 unit across, with an optional heart of another colour on its front.</summary>
    public static Mesh Flower(int petals = 6, float thickness = 0.15f, Color? color = null, Color? centreColor = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(petals, 3);
        const int stepsPerPetal = 8;
        var outline = new Vector2[petals * stepsPerPetal];
        for (var i = 0; i < outline.Length; i++)
        {
            var angle = MathF.Tau * i / outline.Length;
            var radius = 0.5f * (0.55f + 0.45f * MathF.Abs(MathF.Cos(petals * angle / 2f)));
            outline[i] = Polar(radius, MathF.PI / 2f + angle);
        }
        var flower = Extrude(outline, thickness, color, "flower");
        if (centreColor is not { } centre) return flower;
        var builder = new MeshBuilder("flower");
        builder.Append(flower);
        // Just proud of the front face so the two never fight over the same pixels.
        builder.Append(Disc(0.18f, 12, centre), Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0f, 0f, thickness / 2f + 0.005f));
        return builder.Build();
    }

    /// <summary>A plump heart about 1 unit across.</summary>
    public static Mesh Heart(float thickness = 0.2f, Color? color = null)
    {
        const int steps = 48;
        var outline = new Vector2[steps];
        for (var i = 0; i < steps; i++)
        {
            // The classic heart curve, 32 units wide; its fan centre is moved to the middle of its height.
            var t = MathF.Tau * i / steps;
            var x = 16f * MathF.Pow(MathF.Sin(t), 3);
            var y = 13f * MathF.Cos(t) - 5f * MathF.Cos(2f * t) - 2f * MathF.Cos(3f * t) - MathF.Cos(4f * t);
            outline[i] = new Vector2(x, y + 2.5f) / 32f;
        }
        return Extrude(outline, thickness, color, "heart");
    }

    private static Vector2 Polar(float radius, float angle) => radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));

    private static float SignedArea(Vector2[] points)
    {
        var sum = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var (p, q) = (points[i], points[(i + 1) % points.Length]);
            sum += p.X * q.Y - q.X * p.Y;
        }
        return sum / 2f;
    }
}
