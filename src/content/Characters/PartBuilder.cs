// Puts round pieces together into one mesh per bone: balls, pills, domes and rings, each placed by
// a centre, a size and an optional tilt, so the child builders read like a sculptor's notes.
// The same notes build every level of detail: fewer facets per piece as the level goes up, and the
// tiniest pieces (eye glints) left out once they would be a pixel or two.
using System.Numerics;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Characters;

internal sealed class PartBuilder(string name, int detail = 0)
{
    /// <summary>The levels built: 0 for close-ups (the selection screens), 1 near the camera in the park, 2 across a path, 3 far away.</summary>
    public const int Levels = 4;

    // Each piece's facets by level; a ball's rings are about half its segments.
    private static readonly Mesh[] UnitBall = [Shapes.Sphere(0.5f, 16, 10), Shapes.Sphere(0.5f, 8, 6), Shapes.Sphere(0.5f, 6, 4), Shapes.Sphere(0.5f, 5, 3)];
    private static readonly Mesh[] FineBall = [Shapes.Sphere(0.5f, 22, 14), Shapes.Sphere(0.5f, 14, 9), Shapes.Sphere(0.5f, 10, 6), Shapes.Sphere(0.5f, 6, 4)];
    private static readonly Mesh[] SmallBall = [Shapes.Sphere(0.5f, 10, 6), Shapes.Sphere(0.5f, 6, 4), Shapes.Sphere(0.5f, 5, 3), Shapes.Sphere(0.5f, 4, 3)];
    private static readonly Mesh[] UnitDome = [Shapes.Hemisphere(0.5f, 20, 6), Shapes.Hemisphere(0.5f, 12, 3), Shapes.Hemisphere(0.5f, 8, 2), Shapes.Hemisphere(0.5f, 6, 2)];
    private static readonly Mesh[] UnitCone = [Shapes.Cone(0.5f, 1f, 12), Shapes.Cone(0.5f, 1f, 8), Shapes.Cone(0.5f, 1f, 6), Shapes.Cone(0.5f, 1f, 4)];
    private static readonly Mesh[] UnitDisc = [Shapes.Cylinder(0.5f, 1f, 20), Shapes.Cylinder(0.5f, 1f, 12), Shapes.Cylinder(0.5f, 1f, 8), Shapes.Cylinder(0.5f, 1f, 6)];
    private static readonly Mesh[] Blob = [Shapes.IcoSphere(0.5f, 1), Shapes.IcoSphere(0.5f, 0), Shapes.IcoSphere(0.5f, 0), Shapes.Sphere(0.5f, 4, 2)];
    private static readonly int[] RoundSegments = [12, 8, 6, 4];
    private static readonly int[] RoundRings = [3, 2, 1, 1];
    private static readonly int[] FlareSegments = [20, 12, 8, 6];
    private static readonly (int Major, int Minor)[] RingSegments = [(20, 6), (12, 4), (8, 3), (6, 3)];
    private static readonly int[] TubeSides = [6, 4, 3, 3];
    // Below this radius a piece is dropped at each level: eye glints, then nostrils and cheeks, go far away.
    private static readonly float[] SmallestPiece = [0f, 0f, 0.01f, 0.03f];

    private readonly MeshBuilder builder = new(name);
    private readonly int level = Math.Clamp(detail, 0, Levels - 1);

    public bool IsEmpty => builder.VertexCount == 0;

    /// <summary>An ellipsoid with the given radii; tilt is Euler degrees.</summary>
    public PartBuilder Ball(Vector3 centre, Vector3 radii, Color color, Vector3 tilt = default, bool fine = false) =>
        Add((fine ? FineBall : radii.X < 0.03f ? SmallBall : UnitBall)[level], centre, radii * 2f, color, tilt, MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)));

    public PartBuilder Ball(Vector3 centre, float radius, Color color) => Ball(centre, new Vector3(radius), color);

    public PartBuilder Bump(Vector3 centre, float radius, Color color) => Add(Blob[level], centre, new Vector3(radius * 2f), color, default, radius);

    /// <summary>A capsule of <paramref name="length"/> in all along its local y axis, tilted by Euler degrees.</summary>
    public PartBuilder Pill(Vector3 centre, float radius, float length, Color color, Vector3 tilt = default)
    {
        var pill = Shapes.Capsule(radius, MathF.Max(length, 2f * radius), RoundSegments[level], RoundRings[level]);
        return Add(pill, centre, Vector3.One, color, tilt, length * 0.5f);
    }

    /// <summary>A dome standing on its base at the centre, the given radii across and up.</summary>
    public PartBuilder Dome(Vector3 centre, Vector3 radii, Color color, Vector3 tilt = default) =>
        Add(UnitDome[level], centre, radii * 2f, color, tilt, MathF.Max(radii.X, radii.Y));

    public PartBuilder Cone(Vector3 centre, float radius, float height, Color color, Vector3 tilt = default) =>
        Add(UnitCone[level], centre, new Vector3(radius * 2f, height, radius * 2f), color, tilt, MathF.Max(radius, height * 0.5f));

    public PartBuilder Disc(Vector3 centre, float radius, float thickness, Color color, Vector3 tilt = default) =>
        Add(UnitDisc[level], centre, new Vector3(radius * 2f, thickness, radius * 2f), color, tilt, radius);

    public PartBuilder Flare(Vector3 centre, float bottomRadius, float topRadius, float height, Color color) =>
        Add(Shapes.Frustum(bottomRadius, topRadius, height, FlareSegments[level]), centre, Vector3.One, color, default, MathF.Max(bottomRadius, height));

    public PartBuilder Ring(Vector3 centre, float radius, float thickness, Color color, Vector3 tilt = default) =>
        Add(Shapes.Torus(radius, thickness, RingSegments[level].Major, RingSegments[level].Minor), centre, Vector3.One, color, tilt, radius);

    public PartBuilder Tube(IReadOnlyList<Vector3> path, float radius, Color color)
    {
        builder.Append(Shapes.TubeAlong(path, radius, TubeSides[level]), color);
        return this;
    }

    public Mesh Build() => builder.Build();

    private PartBuilder Add(Mesh mesh, Vector3 centre, Vector3 scale, Color color, Vector3 tilt, float size)
    {
        if (size < SmallestPiece[level]) return this;
        var placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Angles.ToRotation(tilt)) * Matrix4x4.CreateTranslation(centre);
        builder.Append(mesh, placement, color);
        return this;
    }
}
