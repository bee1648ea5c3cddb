// Round shapes, all turned about the Y axis from a profile (except the ico sphere), with
// faceted low-poly sides.
using System.Numerics;

namespace SunnyPark.Platform.Rendering;

public static partial class Shapes
{
    /// <summary>
    /// Turns a profile of (radius, height) points about the Y axis. Walk the profile with the outside on your right,
    /// radius drawn to the right and height up (so bottom to top along the outer side); points at radius 0 close the
    /// surface there. Good for vases, cups, lamp posts and cones of ice cream.
    /// </summary>
    public static Mesh Lathe(IReadOnlyList<Vector2> profile, int segments = 16, Color? color = null, string name = "lathe")
    {
        ArgumentNullException.ThrowIfNull(profile);
        if (profile.Count < 2) throw new ArgumentException("a profile needs at least two points", nameof(profile));
        ArgumentOutOfRangeException.ThrowIfLessThan(segments, 3);
        var builder = NewBuilder(name, color);
        var lengths = new float[profile.Count];
        for (var j = 1; j < profile.Count; j++) lengths[j] = lengths[j - 1] + Vector2.Distance(profile[j - 1], profile[j]);
        var total = MathF.Max(lengths[^1], 1e-6f);
        for (var j = 0; j + 1 < profile.Count; j++)
        {
            var (a, b) = (profile[j], profile[j + 1]);
            var (va, vb) = (lengths[j] / total, lengths[j + 1] / total);
            for (var i = 0; i < segments; i++)
            {
                var (u0, u1) = ((float)i / segments, (float)(i + 1) / segments);
                builder.AddQuad(
                    Revolve(a, u0), Revolve(a, u1), Revolve(b, u1), Revolve(b, u0),
                    new(u0, va), new(u1, va), new(u1, vb), new(u0, vb));
            }
        }
        return builder.Build();
    }

    /// <summary>A sphere of <paramref name="rings"/> bands, each of <paramref name="segments"/> facets.</summary>
    public static Mesh Sphere(float radius = 0.5f, int segments = 16, int rings = 8, Color? color = null)
    {
        RequirePositive(radius, nameof(radius));
        ArgumentOutOfRangeException.ThrowIfLessThan(rings, 2);
        return Lathe(Arc(radius, Vector2.Zero, -MathF.PI / 2f, MathF.PI / 2f, rings), segments, color, "sphere");
    }

    /// <summary>A dome standing on its flat, closed base at y = 0.</summary>
    public static Mesh Hemisphere(float radius = 0.5f, int segments = 16, int rings = 4, Color? color = null)
    {
        RequirePositive(radius, nameof(radius));
        ArgumentOutOfRangeException.ThrowIfLessThan(rings, 1);
        return Lathe([Vector2.Zero, .. Arc(radius, Vector2.Zero, 0f, MathF.PI / 2f, rings)], segments, color, "hemisphere");
    }

    public static Mesh Cylinder(float radius = 0.5f, float height = 1f, int segments = 16, Color? color = null) =>
        Frustum(radius, radius, height, segments, color, "cylinder");

    /// <summary>A cone on a closed base, the tip up.</summary>
    public static Mesh Cone(float radius = 0.5f, float height = 1f, int segments = 16, Color? color = null) =>
        Frustum(radius, 0f, height, segments, color, "cone");

    /// <summary>A closed cylinder whose top radius differs from its bottom radius, such as a tree trunk or a bucket.</summary>
    public static Mesh Frustum(float bottomRadius, float topRadius, float height = 1f, int segments = 16, Color? color = null, string name = "frustum")
    {
        RequirePositive(bottomRadius, nameof(bottomRadius));
        ArgumentOutOfRangeException.ThrowIfNegative(topRadius);
        RequirePositive(height, nameof(height));
        var y = height / 2f;
        return Lathe([new(0f, -y), new(bottomRadius, -y), new(topRadius, y), new(0f, y)], segments, color, name);
    }

    /// <summary>A pill: a cylinder with round ends, <paramref name="height"/> tall in all.</summary>
    public static Mesh Capsule(float radius = 0.25f, float height = 1f, int segments = 16, int rings = 4, Color? color = null)
    {
        RequirePositive(radius, nameof(radius));
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 2f * radius);
        ArgumentOutOfRangeException.ThrowIfLessThan(rings, 1);
        var straight = height / 2f - radius;
        var bottom = Arc(radius, new(0f, -straight), -MathF.PI / 2f, 0f, rings);
        var top = Arc(radius, new(0f, straight), 0f, MathF.PI / 2f, rings);
        return Lathe([.. bottom, .. top], segments, color, "capsule");
    }

    /// <summary>A ring lying flat, 2 * (major + minor) across: wheels, rings, swim rings, tyres.</summary>
    public static Mesh Torus(float majorRadius = 0.375f, float minorRadius = 0.125f, int majorSegments = 16, int minorSegments = 8, Color? color = null)
    {
        RequirePositive(minorRadius, nameof(minorRadius));
        ArgumentOutOfRangeException.ThrowIfLessThan(majorRadius, minorRadius);
        ArgumentOutOfRangeException.ThrowIfLessThan(minorSegments, 3);
        // Counter-clockwise in the (radius, height) plane keeps the outside on the right, as Lathe wants.
        var profile = new Vector2[minorSegments + 1];
        for (var k = 0; k <= minorSegments; k++)
        {
            var a = MathF.Tau * (k % minorSegments) / minorSegments;
            profile[k] = new(majorRadius + minorRadius * MathF.Cos(a), minorRadius * MathF.Sin(a));
        }
        return Lathe(profile, majorSegments, color, "torus");
    }

    /// <summary>A round flat disc facing up (+Y).</summary>
    public static Mesh Disc(float radius = 0.5f, int segments = 16, Color? color = null)
    {
        RequirePositive(radius, nameof(radius));
        return Lathe([new(radius, 0f), Vector2.Zero], segments, color, "disc");
    }

    /// <summary>A sphere of even triangles, from 20 (no subdivision) to 1280 (three); a rounder low-poly blob.</summary>
    public static Mesh IcoSphere(float radius = 0.5f, int subdivisions = 1, Color? color = null) =>
        IcoSphere(radius, subdivisions, color, bumpiness: 0f, seed: 0);

    // Bumpiness moves each corner in or out by up to that fraction of the radius, the same corner the same way
    // for every face that shares it, so a bumpy blob has no cracks.
    private static Mesh IcoSphere(float radius, int subdivisions, Color? color, float bumpiness, int seed)
    {
        RequirePositive(radius, nameof(radius));
        ArgumentOutOfRangeException.ThrowIfNegative(subdivisions);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(subdivisions, 3);
        var (corners, faces) = Icosahedron();
        for (var i = 0; i < subdivisions; i++) faces = Subdivide(corners, faces);
        for (var i = 0; i < corners.Count; i++)
        {
            var bump = 1f + bumpiness * (2f * Noise.Hash01(i, seed) - 1f);
            corners[i] = Vector3.Normalize(corners[i]) * radius * bump;
        }
        var builder = NewBuilder("ico sphere", color);
        foreach (var (a, b, c) in faces) AddFacingOut(builder, [corners[a], corners[b], corners[c]]);
        return builder.Build();
    }

    private static (List<Vector3> Corners, List<(int, int, int)> Faces) Icosahedron()
    {
        var g = (1f + MathF.Sqrt(5f)) / 2f;
        List<Vector3> corners =
        [
            new(-1, g, 0), new(1, g, 0), new(-1, -g, 0), new(1, -g, 0),
            new(0, -1, g), new(0, 1, g), new(0, -1, -g), new(0, 1, -g),
            new(g, 0, -1), new(g, 0, 1), new(-g, 0, -1), new(-g, 0, 1),
        ];
        List<(int, int, int)> faces =
        [
            (0, 11, 5), (0, 5, 1), (0, 1, 7), (0, 7, 10), (0, 10, 11),
            (1, 5, 9), (5, 11, 4), (11, 10, 2), (10, 7, 6), (7, 1, 8),
            (3, 9, 4), (3, 4, 2), (3, 2, 6), (3, 6, 8), (3, 8, 9),
            (4, 9, 5), (2, 4, 11), (6, 2, 10), (8, 6, 7), (9, 8, 1),
        ];
        return (corners, faces);
    }

    private static List<(int, int, int)> Subdivide(List<Vector3> corners, List<(int, int, int)> faces)
    {
        var midpoints = new Dictionary<(int, int), int>();
        int Midpoint(int a, int b)
        {
            var key = a < b ? (a, b) : (b, a);
            if (!midpoints.TryGetValue(key, out var index))
            {
                index = corners.Count;
                corners.Add(Vector3.Normalize(corners[a] + corners[b]) * corners[a].Length());
                midpoints[key] = index;
            }
            return index;
        }
        var finer = new List<(int, int, int)>(faces.Count * 4);
        foreach (var (a, b, c) in faces)
        {
            var (ab, bc, ca) = (Midpoint(a, b), Midpoint(b, c), Midpoint(c, a));
            finer.AddRange([(a, ab, ca), (b, bc, ab), (c, ca, bc), (ab, bc, ca)]);
        }
        return finer;
    }

    // Points on a circle of the profile plane from angle 'from' to 'to' (0 = outward, pi/2 = up), both ends included.
    private static Vector2[] Arc(float radius, Vector2 centre, float from, float to, int steps)
    {
        var points = new Vector2[steps + 1];
        for (var k = 0; k <= steps; k++)
        {
            var a = from + (to - from) * k / steps;
            points[k] = centre + radius * new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
        // Exact zeros at the poles, so the pole ring collapses to a point and becomes triangles.
        if (MathF.Abs(MathF.Cos(from)) < 1e-4f) points[0].X = 0f;
        if (MathF.Abs(MathF.Cos(to)) < 1e-4f) points[^1].X = 0f;
        return points;
    }

    // u runs once round the Y axis, counter-clockwise seen from above.
    private static Vector3 Revolve(Vector2 profilePoint, float u)
    {
        var angle = MathF.Tau * u;
        return new(profilePoint.X * MathF.Cos(angle), profilePoint.Y, -profilePoint.X * MathF.Sin(angle));
    }
}
