// The train's loop round the park (x, z). South of the east-west line it is a circle, past the
// station and the entrance; to the north it squares out into the corners, so that it runs behind
// the slide towers and round the far side of the lake instead of through them.
using System.Numerics;

namespace SunnyPark.Content.Park;

public static class TrainLoop
{
    /// <summary>How square the northern half is: 2 would keep the circle.</summary>
    private const float Squareness = 4.5f;
    private const int OutlinePoints = 720;

    private static readonly Lazy<Vector2[]> Outline = new(() => Points(OutlinePoints));
    private static readonly Lazy<float> Farthest = new(() => Outline.Value.Max(p => p.Length()));

    /// <summary>The loop's distance from the park's centre in a direction (radians from +x towards +z).</summary>
    public static float RadiusAt(float angle)
    {
        float north = MathF.Sin(angle);
        if (north <= 0f) return ParkLayout.TrainLoopRadius;
        float east = MathF.Abs(MathF.Cos(angle));
        return ParkLayout.TrainLoopRadius * MathF.Pow(MathF.Pow(east, Squareness) + MathF.Pow(north, Squareness), -1f / Squareness);
    }

    public static Vector2 At(float angle) => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * RadiusAt(angle);

    /// <summary>Evenly spread in angle, anticlockwise seen from above, starting due east.</summary>
    public static Vector2[] Points(int count)
    {
        var points = new Vector2[count];
        for (int i = 0; i < count; i++) points[i] = At(MathF.Tau * i / count);
        return points;
    }

    /// <summary>The point on the loop nearest to a place on the ground.</summary>
    public static Vector2 Nearest(Vector2 p)
    {
        var outline = Outline.Value;
        var best = outline[0];
        float bestDistance = float.MaxValue;
        for (int i = 0; i < outline.Length; i++)
        {
            var a = outline[i];
            var ab = outline[(i + 1) % outline.Length] - a;
            float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
            var q = a + ab * t;
            float d = Vector2.DistanceSquared(p, q);
            if (d < bestDistance) (best, bestDistance) = (q, d);
        }
        return best;
    }

    /// <summary>Whether a place on the ground is closer than a distance to the middle of the track.</summary>
    public static bool IsWithin(Vector2 p, float distance)
    {
        // The loop lies between its nearest and farthest radius, so most of the park is answered without a search.
        float r = p.Length();
        if (r < ParkLayout.TrainLoopRadius - distance || r > Farthest.Value + distance) return false;
        return Vector2.Distance(p, Nearest(p)) < distance;
    }
}
