// Where free lawn is: off the paths, the pads, the start points, the water and the entrance, inside the fence.
using System.Numerics;

namespace SunnyPark.Content.Park;

public static class ParkGrounds
{
    /// <summary>
    /// Runs the tests in turn and stops at the first one that fails. The clearance is the room the
    /// new thing needs about its centre; it widens each obstacle but not the outer limit, which
    /// stays at 87 m from the origin on both axes.
    /// </summary>
    public static bool IsFreeLawn(Vector2 p, float clearance)
    {
        if (MathF.Abs(p.X) > ParkLayout.HalfSize - 3f || MathF.Abs(p.Y) > ParkLayout.HalfSize - 3f) return false;
        if (Vector2.Distance(p, ParkLayout.Plaza) < 15f + clearance) return false;
        if (Vector2.Distance(p, ParkLayout.LakeCentre) < ParkLayout.LakeRadius + 2f + clearance) return false;
        // The extra 6 m is 3 m on each side: the 28 by 16 pool with a clearance of 2.5 blocks 19.5
        // m in x and 13.5 m in z from its centre.
        if (InBox(p, ParkLayout.PoolCentre, ParkLayout.PoolSize + new Vector2(6f), clearance)) return false;
        foreach (var area in ParkLayout.Areas)
        {
            if (InBox(p, area.Centre, area.PadSize + new Vector2(6f), clearance)) return false;
            // Nothing stands where a child starts.
            if (Vector2.Distance(p, area.Start) < 3f + clearance) return false;
        }
        foreach (var (centre, radius) in ParkLayout.FairgroundClearings)
        {
            if (Vector2.Distance(p, centre) < radius + clearance) return false;
        }
        foreach (var line in ParkLayout.Paths)
        {
            for (int i = 0; i + 1 < line.Length; i++)
            {
                if (DistanceToSegment(p, line[i], line[i + 1]) < ParkGround.PathWidth / 2f + clearance) return false;
            }
        }
        return !TrainLoop.IsWithin(p, 4f + clearance);
    }

    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        // Clamping t to 0..1 measures to the nearer end when p lies past the segment. The small
        // floor keeps a segment of zero length from dividing by zero; the result is then the
        // distance to a.
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    private static bool InBox(Vector2 p, Vector2 centre, Vector2 size, float clearance) =>
        MathF.Abs(p.X - centre.X) < size.X / 2f + clearance && MathF.Abs(p.Y - centre.Y) < size.Y / 2f + clearance;
}
