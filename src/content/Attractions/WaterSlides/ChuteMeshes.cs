// The chute's shapes swept along a slide's path: the trough the tube rides in (an open half-pipe,
// painted inside and out) with rolled lips, and the arched roof over part of slide 2. The path is
// where the tube's origin runs, a ride height above the trough's bottom.
using System.Numerics;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Attractions.WaterSlides;

public static class ChuteMeshes
{
    /// <summary>The trough's radius: wide enough for every tube with room to steer.</summary>
    public const float Radius = 0.95f;

    /// <summary>The tube's origin above the trough's bottom.</summary>
    public const float RideHeight = 0.6f;

    /// <summary>The roof's crown above the tube's origin: inside the tube's one-unit roof test even on
    /// the steepest stretch, and well over the seated child's head.</summary>
    public const float RoofClearance = 0.85f;

    private const float Wall = 0.08f;
    private const float LipDegrees = 105f;
    public const float RoofHalfWidth = Radius + 0.15f;
    private const int Steps = 12;
    // The sweep skips path points that a straight piece passes this close to (metres), up to the
    // longest piece: the tube needs the dense path, the chute's surface does not.
    private const float Tolerance = 0.03f;
    private const float LongestPiece = 4f;

    public static Mesh Trough(IReadOnlyList<Vector3> path, Color inside, Color outside)
    {
        var mesh = new MeshBuilder("chute");
        var rings = Rings(path);
        Sweep(mesh, path, rings, Radius, Radius, -1f, LipDegrees, inside, inward: true);
        Sweep(mesh, path, rings, Radius + Wall, Radius + Wall, -1f, LipDegrees, outside, inward: false);
        mesh.Append(Shapes.TubeAlong(Lip(path, rings, -1f), Wall, 6, color: outside));
        mesh.Append(Shapes.TubeAlong(Lip(path, rings, 1f), Wall, 6, color: outside));
        return mesh.Build();
    }

    public static Mesh Roof(IReadOnlyList<Vector3> path, Color inside, Color outside)
    {
        float rise = RoofClearance - (Radius - RideHeight);
        var mesh = new MeshBuilder("chute roof");
        var rings = Rings(path);
        Sweep(mesh, path, rings, RoofHalfWidth, rise, 1f, 90f, inside, inward: true);
        Sweep(mesh, path, rings, RoofHalfWidth + Wall, rise + Wall, 1f, 90f, outside, inward: false);
        return mesh.Build();
    }

    /// <summary>Level across the chute and up out of it (leaning with the slope) at point k.</summary>
    public static (Vector3 Across, Vector3 Up) Frame(IReadOnlyList<Vector3> path, int k)
    {
        var d = Vector3.Normalize(path[Math.Min(k + 1, path.Count - 1)] - path[Math.Max(k - 1, 0)]);
        var across = Vector3.Normalize(Vector3.Cross(Vectors.Up, d));
        return (across, Vector3.Cross(d, across));
    }

    /// <summary>The trough's round axis at point k.</summary>
    public static Vector3 Axis(IReadOnlyList<Vector3> path, int k) => path[k] + Frame(path, k).Up * (Radius - RideHeight);

    /// <summary>The path points the chute's rings stand at: the first, the last, and wherever the
    /// path bends away from a straight piece since the previous ring.</summary>
    public static List<int> Rings(IReadOnlyList<Vector3> path)
    {
        var kept = new List<int> { 0 };
        int from = 0;
        for (int to = 2; to < path.Count; to++)
        {
            if (Vector3.Distance(path[from], path[to]) <= LongestPiece && Straight(path, from, to)) continue;
            from = to - 1;
            kept.Add(from);
        }
        if (path.Count > 1) kept.Add(path.Count - 1);
        return kept;
    }

    private static bool Straight(IReadOnlyList<Vector3> path, int from, int to)
    {
        var a = path[from];
        var along = path[to] - a;
        float length = along.LengthSquared();
        for (int k = from + 1; k < to; k++)
        {
            float t = length > 0f ? Math.Clamp(Vector3.Dot(path[k] - a, along) / length, 0f, 1f) : 0f;
            if (Vector3.Distance(path[k], a + along * t) > Tolerance) return false;
        }
        return true;
    }

    // Half an ellipse round the trough's axis, from -reach to +reach degrees off its pole: the pole
    // points down for the trough (pole -1) and up for the roof (pole +1).
    private static void Sweep(MeshBuilder mesh, IReadOnlyList<Vector3> path, List<int> at, float halfWidth, float depth, float pole, float reach, Color colour, bool inward)
    {
        mesh.Color = colour;
        var rings = new Vector3[at.Count][];
        for (int r = 0; r < at.Count; r++)
        {
            var (across, up) = Frame(path, at[r]);
            var axis = Axis(path, at[r]);
            rings[r] = new Vector3[Steps + 1];
            for (int s = 0; s <= Steps; s++)
            {
                float a = (-reach + 2f * reach * s / Steps) * MathF.PI / 180f;
                rings[r][s] = axis + MathF.Sin(a) * halfWidth * across + MathF.Cos(a) * depth * pole * up;
            }
        }
        bool flip = inward == pole < 0f;
        for (int k = 0; k < rings.Length - 1; k++)
        {
            for (int s = 0; s < Steps; s++)
            {
                var (a, b, c, d) = (rings[k][s], rings[k][s + 1], rings[k + 1][s + 1], rings[k + 1][s]);
                if (flip) mesh.AddQuad(d, c, b, a);
                else mesh.AddQuad(a, b, c, d);
            }
        }
    }

    private static Vector3[] Lip(IReadOnlyList<Vector3> path, List<int> at, float side)
    {
        var lip = new Vector3[at.Count];
        float a = LipDegrees * MathF.PI / 180f;
        for (int r = 0; r < at.Count; r++)
        {
            var (across, up) = Frame(path, at[r]);
            lip[r] = Axis(path, at[r]) + Radius * (side * MathF.Sin(a) * across - MathF.Cos(a) * up);
        }
        return lip;
    }
}
