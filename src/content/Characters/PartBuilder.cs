// Puts round pieces together into one mesh per bone: balls, pills, domes and rings, each placed by
// a centre, a size and an optional tilt, so the child builders read like a sculptor's notes.
// The same notes build every level of detail: fewer facets per piece as the level goes up, and the
// smaller pieces left out once they would be a pixel or two (a bone left with none is not drawn).
using System.Numerics;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Characters;

internal sealed class PartBuilder(string name, int detail = 0)
{
    /// <summary>The levels built: 0 for close-ups (the selection screens), 1 near the camera in the park, 2 across a
    /// path, 3 far away and 4 across the whole park, where a child is a few pixels tall.</summary>
    public const int Levels = 5;

    // Each piece's facets by level; a ball's rings are about half its segments.
    private static readonly Mesh[] FineBall = Balls((22, 14), (12, 7), (8, 5), (5, 3), (4, 2));
    // Other balls take facets by their largest radius: glints and noses, eyes and hands, shoes and buns, then
    // tummies and long hair.
    private static readonly (float Below, Mesh[] Forms)[] BallsBySize =
    [
        (0.03f, Balls((8, 5), (4, 2), (4, 2), (3, 2), (3, 2))),
        (0.08f, Balls((12, 7), (5, 3), (4, 2), (4, 2), (3, 2))),
        (0.12f, Balls((14, 8), (6, 4), (5, 3), (4, 2), (4, 2))),
        (float.MaxValue, Balls((16, 10), (8, 5), (6, 4), (4, 3), (4, 2))),
    ];
    private static readonly Mesh[] UnitDome = [.. new[] { (16, 5), (10, 3), (8, 2), (6, 2), (5, 2) }.Select(f => Shapes.Hemisphere(0.5f * Widen(f.Item1, 4 * f.Item2), f.Item1, f.Item2))];
    private static readonly Mesh[] UnitCone = [.. new[] { 12, 10, 5, 4, 3 }.Select(n => Shapes.Cone(0.5f * Widen(n), 1f, n))];
    private static readonly Mesh[] UnitDisc = [.. new[] { 16, 12, 8, 6, 4 }.Select(n => Shapes.Cylinder(0.5f * Widen(n), 1f, n))];
    private static readonly Mesh[] Blob = [Shapes.IcoSphere(0.5f, 1), Shapes.IcoSphere(0.5f, 0), .. Balls((4, 2), (3, 2), (3, 2))];
    private static readonly int[] RoundSegments = [12, 6, 4, 3, 3];
    private static readonly int[] RoundRings = [3, 1, 1, 1, 1];
    private static readonly int[] FlareSegments = [16, 10, 8, 6, 4];
    private static readonly (int Major, int Minor)[] RingSegments = [(16, 5), (10, 3), (6, 3), (5, 3), (4, 3)];
    private static readonly int[] TubeSides = [5, 4, 3, 3, 3];
    // A tube follows every point of its path near the camera, every second one farther off.
    private static readonly int[] TubeStep = [1, 1, 2, 2, 2];
    // Below this size a piece is dropped at each level: the small eye glints across a path; the smile, nose,
    // cheeks and thin rings far away; eyes, fringes, hands and forearms across the park.
    private static readonly float[] SmallestPiece = [0f, 0f, 0.007f, 0.04f, 0.06f];

    private readonly MeshBuilder builder = new(name);
    private readonly int level = Math.Clamp(detail, 0, Levels - 1);

    public bool IsEmpty => builder.VertexCount == 0;

    /// <summary>An ellipsoid with the given radii; tilt is Euler degrees.</summary>
    public PartBuilder Ball(Vector3 centre, Vector3 radii, Color color, Vector3 tilt = default, bool fine = false)
    {
        float largest = MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z));
        var forms = fine ? FineBall : BallsBySize.First(b => largest < b.Below).Forms;
        return Add(forms[level], centre, radii * 2f, color, tilt, largest);
    }

    public PartBuilder Ball(Vector3 centre, float radius, Color color) => Ball(centre, new Vector3(radius), color);

    public PartBuilder Bump(Vector3 centre, float radius, Color color) => Add(Blob[level], centre, new Vector3(radius * 2f), color, default, radius);

    /// <summary>A capsule of <paramref name="length"/> in all along its local y axis, tilted by Euler degrees.</summary>
    public PartBuilder Pill(Vector3 centre, float radius, float length, Color color, Vector3 tilt = default)
    {
        // Widened across only: a fatter end would eat the straight part and turn a leg into a spindle.
        float across = Widen(RoundSegments[level]);
        var pill = Shapes.Capsule(radius, MathF.Max(length, 2f * radius), RoundSegments[level], RoundRings[level]);
        return Add(pill, centre, new Vector3(across, 1f, across), color, tilt, length * 0.5f);
    }

    /// <summary>A dome standing on its base at the centre, the given radii across and up.</summary>
    public PartBuilder Dome(Vector3 centre, Vector3 radii, Color color, Vector3 tilt = default) =>
        Add(UnitDome[level], centre, radii * 2f, color, tilt, MathF.Max(radii.X, radii.Y));

    public PartBuilder Cone(Vector3 centre, float radius, float height, Color color, Vector3 tilt = default) =>
        Add(UnitCone[level], centre, new Vector3(radius * 2f, height, radius * 2f), color, tilt, MathF.Max(radius, height * 0.5f));

    public PartBuilder Disc(Vector3 centre, float radius, float thickness, Color color, Vector3 tilt = default) =>
        Add(UnitDisc[level], centre, new Vector3(radius * 2f, thickness, radius * 2f), color, tilt, radius);

    public PartBuilder Flare(Vector3 centre, float bottomRadius, float topRadius, float height, Color color) =>
        Add(Shapes.Frustum(bottomRadius * Widen(FlareSegments[level]), topRadius * Widen(FlareSegments[level]), height, FlareSegments[level]), centre, Vector3.One, color, default, MathF.Max(bottomRadius, height));

    /// <summary>A ring lying flat; a thin one goes far away, whatever its width.</summary>
    public PartBuilder Ring(Vector3 centre, float radius, float thickness, Color color, Vector3 tilt = default)
    {
        var (major, minor) = RingSegments[level];
        return Add(Shapes.Torus(radius * Widen(major), thickness * Widen(minor), major, minor), centre, Vector3.One, color, tilt, thickness);
    }

    public PartBuilder Tube(IReadOnlyList<Vector3> path, float radius, Color color)
    {
        if (radius < SmallestPiece[level]) return this;
        int step = TubeStep[level];
        var points = path.Where((_, i) => i % step == 0 || i == path.Count - 1).ToList();
        builder.Append(Shapes.TubeAlong(points, radius * Widen(TubeSides[level]), TubeSides[level]), color);
        return this;
    }

    public Mesh Build() => builder.Build();

    private static Mesh[] Balls(params (int Segments, int Rings)[] byLevel) =>
        [.. byLevel.Select(f => Shapes.Sphere(0.5f * Widen(f.Segments, 2 * f.Rings), f.Segments, f.Rings))];

    // A polygon of few sides inside a circle covers less than the circle: a coarse piece is widened to cover as much,
    // so a far child keeps its bulk instead of thinning out (by a quarter for a square, 2 % for twelve sides).
    private static float Widen(int sides) => MathF.Sqrt(MathF.PI / (sides * 0.5f * MathF.Sin(MathF.Tau / sides)));

    // A ball or a dome is a polygon twice over: round its axis and along its outline.
    private static float Widen(int around, int outline) => MathF.Sqrt(Widen(around) * Widen(outline));

    private PartBuilder Add(Mesh mesh, Vector3 centre, Vector3 scale, Color color, Vector3 tilt, float size)
    {
        if (size < SmallestPiece[level]) return this;
        var placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Angles.ToRotation(tilt)) * Matrix4x4.CreateTranslation(centre);
        builder.Append(mesh, placement, color);
        return this;
    }
}
