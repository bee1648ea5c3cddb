/*
 * Checks the tubes and ribbons that Shapes sweeps along a path. PathNamed supplies open and closed
 * paths, Segments splits them into straight pieces, and DistanceToLine measures how far a corner
 * lies from a piece's axis. With these the tests tie the generated triangles back to the path
 * instead of comparing fixed coordinates.
 */
using System.Numerics;
using SunnyPark.Platform.Rendering;
using Xunit;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Tests.Rendering;

public class PathShapesTests
{
    private const float Radius = 0.3f;

    /// <summary>
    /// The flag tells whether the path is open. Theory data carries the name, and PathNamed builds
    /// the points from it.
    /// </summary>
    public static TheoryData<string, bool> Paths => new()
    {
        { "straight", true },
        { "bend", true },
        { "climbing spiral", true },
        { "round loop", false },
        { "square loop", false },
    };

    /// <summary>
    /// The loops do not repeat their first point at the end, since closing the path adds that last
    /// segment.
    /// </summary>
    private static List<Vector3> PathNamed(string name) => name switch
    {
        "straight" => [new(0f, 0f, 0f), new(0f, 0f, -5f)],
        "bend" => [new(0f, 0f, 0f), new(4f, 0f, 0f), new(4f, 1f, 3f), new(1f, 1f, 5f)],
        "climbing spiral" => [.. Enumerable.Range(0, 40).Select(i => new Vector3(3f * MathF.Cos(i * 0.3f), i * 0.1f, 3f * MathF.Sin(i * 0.3f)))],
        "round loop" => [.. Enumerable.Range(0, 24).Select(i => new Vector3(6f * MathF.Cos(i * MathF.Tau / 24), 0f, 4f * MathF.Sin(i * MathF.Tau / 24)))],
        _ => [new(0f, 0f, 0f), new(3f, 0f, 0f), new(3f, 0f, 3f), new(0f, 0f, 3f)],
    };

    /// <summary>
    /// The remainder joins the last point to the first on a closed path: the square's four points
    /// give 4 segments, and would give 3 if open.
    /// </summary>
    private static List<(Vector3 From, Vector3 To)> Segments(List<Vector3> path, bool open) =>
        [.. Enumerable.Range(0, open ? path.Count - 1 : path.Count).Select(j => (path[j], path[(j + 1) % path.Count]))];

    /// <summary>
    /// Measures to the endless line through both points, by taking away the part of the offset that
    /// runs along it. The two points must differ, or there is no direction.
    /// </summary>
    private static float DistanceToLine(Vector3 p, Vector3 from, Vector3 to)
    {
        var d = Vector3.Normalize(to - from);
        var offset = p - from;
        return (offset - Vector3.Dot(offset, d) * d).Length();
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_wall_of_a_tube_lies_at_its_radius_round_one_segment_and_faces_out(string name, bool open)
    {
        var path = PathNamed(name);
        var segments = Segments(path, open);

        var tube = Shapes.TubeAlong(path, Radius, 8, open);

        MeshAssert.FlatShaded(tube);
        // Each segment has 8 walls of two triangles and the ends carry no caps, so the straight
        // path gives 16 triangles.
        Assert.Equal(segments.Count * 8, tube.TriangleCount / 2);
        var covered = new HashSet<int>();
        foreach (var (a, b, c, first) in MeshAssert.Triangles(tube))
        {
            // The segment this wall belongs to: every corner at the radius from its axis, within its length.
            var owner = segments.FindIndex(s => new[] { a, b, c }.All(p =>
            {
                var along = Vector3.Dot(p - s.From, Vector3.Normalize(s.To - s.From)) / Vector3.Distance(s.From, s.To);
                // The position along is a share of the segment's length. It may pass the ends by
                // half, because walls cut on the slant at a bend reach beyond the path point on
                // the outer side.
                return MathF.Abs(DistanceToLine(p, s.From, s.To) - Radius) < 1e-3f && along is > -0.5f and < 1.5f;
            }));
            Assert.True(owner >= 0, $"{name}: triangle {first / 3} is not on the tube round any segment");
            covered.Add(owner);
            var (from, to) = segments[owner];
            var centroid = (a + b + c) / 3f;
            // The point on the axis level with the centroid. Measured from there, outward is
            // purely sideways and the slope of the path does not count.
            var axisPoint = from + Vector3.Dot(centroid - from, Vector3.Normalize(to - from)) * Vector3.Normalize(to - from);
            Assert.True(Vector3.Dot(tube.Normals[tube.Indices[first]], centroid - axisPoint) > 0f, $"{name}: triangle {first / 3} faces inward");
        }
        Assert.Equal(segments.Count, covered.Count);
        // An open tube has two open ends, so only loops can pass this check.
        if (!open) MeshAssert.Closed(tube);
    }

    [Fact]
    public void A_ribbon_keeps_its_width_through_corners_and_faces_up()
    {
        var path = PathNamed("square loop");

        var ribbon = Shapes.RibbonAlong(path, 1f, open: false, Color.Cream);

        MeshAssert.FlatShaded(ribbon);
        Assert.All(ribbon.Normals, n => MeshAssert.Near(Vectors.Up, n));
        foreach (var p in ribbon.Positions)
        {
            // The distance is to the endless lines, so the outer corner (-0.5, -0.5) also measures
            // 0.5, although it lies about 0.71 from the path point itself.
            var nearest = Segments(path, open: false).Min(s => DistanceToLine(p, s.From, s.To));
            Assert.Equal(0.5f, nearest, 3);
        }
        // The path spans 0 to 3, and half the width of 1 is added on each side, also at the
        // corners.
        MeshAssert.Near(new(-0.5f, 0f, -0.5f), ribbon.Bounds.Min);
        MeshAssert.Near(new(3.5f, 0f, 3.5f), ribbon.Bounds.Max);
    }

    [Fact]
    public void Repeated_points_are_skipped_and_unusable_paths_refused()
    {
        // Dropping the repeats leaves one segment with 6 walls, which makes 12 triangles.
        var tube = Shapes.TubeAlong([Vector3.Zero, Vector3.Zero, Vector3.UnitX, Vector3.UnitX], Radius, 6);
        Assert.Equal(12, tube.TriangleCount);

        // Refused in turn: points that all coincide, a loop of only two points, a path that turns
        // back almost onto itself, and a ribbon going straight up, which has no level direction to
        // be wide in.
        Assert.Throws<ArgumentException>(() => Shapes.TubeAlong([Vector3.One, Vector3.One], Radius));
        Assert.Throws<ArgumentException>(() => Shapes.TubeAlong([Vector3.Zero, Vector3.UnitX], Radius, open: false));
        Assert.Throws<ArgumentException>(() => Shapes.TubeAlong([Vector3.Zero, Vector3.UnitX, Vector3.Zero + new Vector3(0f, 0f, 0.01f)], Radius));
        Assert.Throws<ArgumentException>(() => Shapes.RibbonAlong([Vector3.Zero, Vectors.Up]));
    }
}
