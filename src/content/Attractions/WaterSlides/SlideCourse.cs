// One water slide's course: the points its chute is drawn through after its start on the tower's
// deck (smoothed into the path the tube follows), where the child skates, where slide 2's roof covers it, and the tube's speed and
// end-of-slide pushes. Distances are metres along the smoothed path.
using System.Numerics;

namespace SunnyPark.Content.Attractions.WaterSlides;

public sealed record SlideCourse(
    int SlideNo,
    Vector3[] Through,
    (float From, float To) Skating,
    (float From, float To)? Roof,
    int Speed,
    int ForwardForce,
    int UpForce)
{
    // Close enough for the chute to look round and the tube to glide without visible corners.
    private const float Spacing = 0.5f;

    /// <summary>How far before the path's end the tube meets the end volume, over the water.</summary>
    public const float EndBeforeLast = 1.2f;

    /// <summary>The smoothed course from the start: a curve through every point, evenly spaced.</summary>
    public Vector3[] Sample(Vector3 start)
    {
        Vector3[] through = [start, .. Through];
        var dense = new List<Vector3>();
        for (int i = 0; i < through.Length - 1; i++)
        {
            var p0 = through[Math.Max(i - 1, 0)];
            var p1 = through[i];
            var p2 = through[i + 1];
            var p3 = through[Math.Min(i + 2, through.Length - 1)];
            for (int s = 0; s < 16; s++) dense.Add(CatmullRom(p0, p1, p2, p3, s / 16f));
        }
        dense.Add(through[^1]);
        return Resample(dense);
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }

    private static Vector3[] Resample(List<Vector3> dense)
    {
        var points = new List<Vector3> { dense[0] };
        float carried = 0f;
        for (int i = 1; i < dense.Count; i++)
        {
            var a = dense[i - 1];
            var b = dense[i];
            float piece = Vector3.Distance(a, b);
            float at = Spacing - carried;
            while (at <= piece)
            {
                points.Add(Vector3.Lerp(a, b, at / piece));
                at += Spacing;
            }
            carried = piece - (at - Spacing);
        }
        if (Vector3.Distance(points[^1], dense[^1]) > 0.05f) points.Add(dense[^1]);
        return [.. points];
    }
}
