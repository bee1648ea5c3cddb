// Shapes that follow a path of points: tubes for water slides and rails, flat ribbons for walkways.
// Corners are mitred, so a tube keeps its full radius through a bend instead of pinching.
using System.Numerics;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Platform.Rendering;

public static partial class Shapes
{
    // Below this cosine of half the turn a corner folds back on itself and a mitre would be absurdly long.
    private const float SharpestCorner = 0.1f;

    /// <summary>
    /// A round tube of <paramref name="radius"/> along <paramref name="path"/>. When <paramref name="open"/> the path
    /// is a line whose two ends are left open, as a slide tube is; otherwise it is a loop and the last point joins the first.
    /// Texture coordinates run round the tube in u and along it in v, one unit per circumference.
    /// </summary>
    public static Mesh TubeAlong(IReadOnlyList<Vector3> path, float radius = 0.25f, int sides = 8, bool open = true, Color? color = null)
    {
        RequirePositive(radius, nameof(radius));
        ArgumentOutOfRangeException.ThrowIfLessThan(sides, 3);
        var points = CleanPath(path, open);
        var directions = SegmentDirections(points, open);
        var across = TransportedNormals(directions, open);
        var rings = new Vector3[points.Count][];
        for (var k = 0; k < points.Count; k++)
        {
            var (incoming, outgoing) = JointSegments(k, points.Count, open);
            var d = directions[incoming];
            var mitre = Vector3.Normalize(d + directions[outgoing]);
            var cos = CornerCosine(d, mitre, k);
            var (n, b) = (across[incoming], Vector3.Cross(d, across[incoming]));
            rings[k] = new Vector3[sides];
            for (var s = 0; s < sides; s++)
            {
                var angle = MathF.Tau * s / sides;
                var spoke = radius * (MathF.Cos(angle) * n + MathF.Sin(angle) * b);
                // Slide the spoke along the incoming axis onto the mitre plane: it stays on both segments' cylinders.
                rings[k][s] = points[k] + spoke - d * (Vector3.Dot(spoke, mitre) / cos);
            }
        }
        var builder = NewBuilder("tube", color);
        var along = 0f;
        for (var j = 0; j < directions.Length; j++)
        {
            var (r0, r1) = (rings[j], rings[(j + 1) % points.Count]);
            var next = along + Vector3.Distance(points[j], points[(j + 1) % points.Count]) / (MathF.Tau * radius);
            for (var s = 0; s < sides; s++)
            {
                var t = (s + 1) % sides;
                var (u0, u1) = ((float)s / sides, (float)(s + 1) / sides);
                builder.AddQuad(r0[s], r0[t], r1[t], r1[s], new(u0, along), new(u1, along), new(u1, next), new(u0, next));
            }
            along = next;
        }
        return builder.Build();
    }

    /// <summary>
    /// A flat strip <paramref name="width"/> wide along <paramref name="path"/>, facing <paramref name="up"/> (default +Y):
    /// walkways, tracks and rails. <paramref name="open"/> as for <see cref="TubeAlong"/>. Texture u runs across, v along,
    /// one unit per width.
    /// </summary>
    public static Mesh RibbonAlong(IReadOnlyList<Vector3> path, float width = 1f, bool open = true, Color? color = null, Vector3? up = null)
    {
        RequirePositive(width, nameof(width));
        var upward = up ?? Vectors.Up;
        if (upward.LengthSquared() < 1e-12f) throw new ArgumentException("up must be a direction", nameof(up));
        upward = Vector3.Normalize(upward);
        var points = CleanPath(path, open);
        var directions = SegmentDirections(points, open);
        var sides = new Vector3[directions.Length];
        for (var j = 0; j < directions.Length; j++)
        {
            var side = Vector3.Cross(directions[j], upward);
            if (side.LengthSquared() < 1e-8f) throw new ArgumentException($"a ribbon cannot follow segment {j}, which runs straight up", nameof(path));
            sides[j] = Vector3.Normalize(side);
        }
        var left = new Vector3[points.Count];
        var right = new Vector3[points.Count];
        for (var k = 0; k < points.Count; k++)
        {
            var (incoming, outgoing) = JointSegments(k, points.Count, open);
            var mitre = Vector3.Normalize(sides[incoming] + sides[outgoing]);
            var offset = mitre * (width / 2f / CornerCosine(sides[incoming], mitre, k));
            left[k] = points[k] - offset;
            right[k] = points[k] + offset;
        }
        var builder = NewBuilder("ribbon", color);
        var along = 0f;
        for (var j = 0; j < directions.Length; j++)
        {
            var j1 = (j + 1) % points.Count;
            var next = along + Vector3.Distance(points[j], points[j1]) / width;
            builder.AddQuad(left[j], right[j], right[j1], left[j1], new(0f, along), new(1f, along), new(1f, next), new(0f, next));
            along = next;
        }
        return builder.Build();
    }

    // Drops repeated points (and, for a loop, a last point that repeats the first): they carry no direction.
    private static List<Vector3> CleanPath(IReadOnlyList<Vector3> path, bool open)
    {
        ArgumentNullException.ThrowIfNull(path);
        var points = new List<Vector3>(path.Count);
        foreach (var p in path)
        {
            if (points.Count == 0 || Vector3.DistanceSquared(points[^1], p) > 1e-10f) points.Add(p);
        }
        if (!open && points.Count > 1 && Vector3.DistanceSquared(points[^1], points[0]) <= 1e-10f) points.RemoveAt(points.Count - 1);
        var needed = open ? 2 : 3;
        if (points.Count < needed) throw new ArgumentException($"a path needs at least {needed} distinct points", nameof(path));
        return points;
    }

    private static Vector3[] SegmentDirections(List<Vector3> points, bool open)
    {
        var directions = new Vector3[open ? points.Count - 1 : points.Count];
        for (var j = 0; j < directions.Length; j++) directions[j] = Vector3.Normalize(points[(j + 1) % points.Count] - points[j]);
        return directions;
    }

    // The segments meeting at point k; an open path's ends have only one.
    private static (int Incoming, int Outgoing) JointSegments(int k, int count, bool open) =>
        open ? (Math.Max(k - 1, 0), Math.Min(k, count - 2)) : ((k - 1 + count) % count, k);

    private static float CornerCosine(Vector3 direction, Vector3 mitre, int k)
    {
        var cos = Vector3.Dot(direction, mitre);
        if (!(cos >= SharpestCorner)) throw new ArgumentException($"the path turns back on itself at point {k}", "path");
        return cos;
    }

    // A direction across each segment, carried from segment to segment by the smallest rotation so the tube does not
    // twist; a loop spreads its leftover twist evenly so its seam meets.
    private static Vector3[] TransportedNormals(Vector3[] directions, bool open)
    {
        var normals = new Vector3[directions.Length];
        normals[0] = AnyPerpendicular(directions[0]);
        for (var j = 1; j < directions.Length; j++) normals[j] = RotateBetween(directions[j - 1], directions[j], normals[j - 1]);
        if (open) return normals;
        var back = RotateBetween(directions[^1], directions[0], normals[^1]);
        var twist = MathF.Atan2(Vector3.Dot(Vector3.Cross(normals[0], back), directions[0]), Vector3.Dot(normals[0], back));
        for (var j = 1; j < normals.Length; j++)
        {
            var fix = Quaternion.CreateFromAxisAngle(directions[j], -twist * j / normals.Length);
            normals[j] = Vector3.Transform(normals[j], fix);
        }
        return normals;
    }

    private static Vector3 AnyPerpendicular(Vector3 d)
    {
        var helper = MathF.Abs(d.Y) < 0.9f ? Vectors.Up : Vector3.UnitX;
        return Vector3.Normalize(Vector3.Cross(helper, d));
    }

    private static Vector3 RotateBetween(Vector3 from, Vector3 to, Vector3 v)
    {
        var axis = Vector3.Cross(from, to);
        var sin = axis.Length();
        if (sin < 1e-6f) return v;
        var rotation = Quaternion.CreateFromAxisAngle(axis / sin, MathF.Atan2(sin, Vector3.Dot(from, to)));
        return Vector3.Normalize(Vector3.Transform(v, rotation));
    }
}
