// A path through the world: its points are the children of its object, in order. An open path
// runs from the first point to the last; a closed one runs on from the last back to the first.
// Distances are measured along the straight pieces between points.
using System.Numerics;

namespace SunnyPark.Platform.Kits.Paths;

public sealed class PointPath : Component
{
    private Vector3[] points = [];
    private float[] startOf = [];
    private float length;
    private bool measured;

    /// <summary>Whether the path runs on from its last point back to its first.</summary>
    public bool Closed { get; set; }

    /// <summary>The distance along the whole path (for a closed path, once round).</summary>
    public float Length { get { Measure(); return length; } }

    public int PointCount { get { Measure(); return points.Length; } }

    /// <summary>The world position of a point, as measured.</summary>
    public Vector3 Point(int index) { Measure(); return points[index]; }

    /// <summary>Reads the points again; the path keeps them once read, so call this after moving them.</summary>
    public void Remeasure() => measured = false;

    /// <summary>The place at a distance along the path. A closed path wraps round; an open one
    /// holds at its ends.</summary>
    public Vector3 PositionAt(float distance)
    {
        Measure();
        if (points.Length == 0) return Placement.Position;
        if (points.Length == 1 || length <= 0f) return points[0];
        int piece = PieceAt(Wrap(distance), out float along);
        return Vector3.Lerp(points[piece], points[NextOf(piece)], along);
    }

    /// <summary>The unit direction of travel at a distance along the path.</summary>
    public Vector3 DirectionAt(float distance)
    {
        Measure();
        if (points.Length < 2 || length <= 0f) return Placement.Forward;
        int piece = PieceAt(Wrap(distance), out _);
        var way = points[NextOf(piece)] - points[piece];
        return way.LengthSquared() > 1e-12f ? Vector3.Normalize(way) : Placement.Forward;
    }

    /// <summary>A distance brought onto the path: round a closed path, clamped onto an open one.</summary>
    public float Wrap(float distance)
    {
        Measure();
        if (length <= 0f) return 0f;
        if (!Closed) return Math.Clamp(distance, 0f, length);
        float d = distance % length;
        return d < 0f ? d + length : d;
    }

    /// <summary>The distance along the path of the point on it nearest to a world position.</summary>
    public float NearestDistance(Vector3 position)
    {
        Measure();
        float best = float.MaxValue, bestDistance = 0f;
        int pieces = PieceCount;
        for (int i = 0; i < pieces; i++)
        {
            var a = points[i];
            var ab = points[NextOf(i)] - a;
            float t = ab.LengthSquared() > 1e-12f ? Math.Clamp(Vector3.Dot(position - a, ab) / ab.LengthSquared(), 0f, 1f) : 0f;
            float gap = Vector3.DistanceSquared(position, a + ab * t);
            if (gap < best) { best = gap; bestDistance = startOf[i] + t * ab.Length(); }
        }
        return bestDistance;
    }

    private int PieceCount => Closed ? points.Length : points.Length - 1;

    private int NextOf(int piece) => piece + 1 < points.Length ? piece + 1 : 0;

    private int PieceAt(float distance, out float along)
    {
        int pieces = PieceCount;
        int lo = 0, hi = pieces - 1;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) / 2;
            if (startOf[mid] <= distance) lo = mid; else hi = mid - 1;
        }
        float end = lo + 1 < pieces ? startOf[lo + 1] : length;
        float span = end - startOf[lo];
        along = span > 1e-9f ? Math.Clamp((distance - startOf[lo]) / span, 0f, 1f) : 0f;
        return lo;
    }

    private void Measure()
    {
        if (measured) return;
        measured = true;
        var children = Placement.Children;
        points = new Vector3[children.Count];
        for (int i = 0; i < points.Length; i++) points[i] = children[i].Position;
        int pieces = Math.Max(PieceCount, 0);
        startOf = new float[pieces];
        length = 0f;
        for (int i = 0; i < pieces; i++)
        {
            startOf[i] = length;
            length += Vector3.Distance(points[i], points[NextOf(i)]);
        }
    }

    /// <summary>Adds points as children of the path's object (content and tests build paths so).</summary>
    public PointPath AddPoints(params Vector3[] worldPositions)
    {
        foreach (var position in worldPositions)
        {
            var point = new SceneObject(SceneObject.Engine, "Point" + Placement.ChildCount.ToString(System.Globalization.CultureInfo.InvariantCulture), Placement);
            point.Placement.Position = position;
        }
        measured = false;
        return this;
    }
}
