// Puts round pieces together into one mesh per bone: balls, pills, domes and rings, each placed by
// a centre, a size and an optional tilt, so the child builders read like a sculptor's notes.
using System.Numerics;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Characters;

internal sealed class PartBuilder(string name)
{
    private static readonly Mesh UnitBall = Shapes.Sphere(0.5f, 16, 10);
    private static readonly Mesh FineBall = Shapes.Sphere(0.5f, 22, 14);
    private static readonly Mesh SmallBall = Shapes.Sphere(0.5f, 10, 6);
    private static readonly Mesh UnitDome = Shapes.Hemisphere(0.5f, 20, 6);
    private static readonly Mesh UnitCone = Shapes.Cone(0.5f, 1f, 12);
    private static readonly Mesh UnitDisc = Shapes.Cylinder(0.5f, 1f, 20);
    private static readonly Mesh Blob = Shapes.IcoSphere(0.5f, 1);

    private readonly MeshBuilder builder = new(name);

    public bool IsEmpty => builder.VertexCount == 0;

    /// <summary>An ellipsoid with the given radii; tilt is Euler degrees.</summary>
    public PartBuilder Ball(Vector3 centre, Vector3 radii, Color color, Vector3 tilt = default, bool fine = false) =>
        Add(fine ? FineBall : radii.X < 0.03f ? SmallBall : UnitBall, centre, radii * 2f, color, tilt);

    public PartBuilder Ball(Vector3 centre, float radius, Color color) => Ball(centre, new Vector3(radius), color);

    public PartBuilder Bump(Vector3 centre, float radius, Color color) => Add(Blob, centre, new Vector3(radius * 2f), color, default);

    /// <summary>A capsule of <paramref name="length"/> in all along its local y axis, tilted by Euler degrees.</summary>
    public PartBuilder Pill(Vector3 centre, float radius, float length, Color color, Vector3 tilt = default)
    {
        var pill = Shapes.Capsule(radius, MathF.Max(length, 2f * radius), 12, 3);
        return Add(pill, centre, Vector3.One, color, tilt);
    }

    /// <summary>A dome standing on its base at the centre, the given radii across and up.</summary>
    public PartBuilder Dome(Vector3 centre, Vector3 radii, Color color, Vector3 tilt = default) => Add(UnitDome, centre, radii * 2f, color, tilt);

    public PartBuilder Cone(Vector3 centre, float radius, float height, Color color, Vector3 tilt = default) =>
        Add(UnitCone, centre, new Vector3(radius * 2f, height, radius * 2f), color, tilt);

    public PartBuilder Disc(Vector3 centre, float radius, float thickness, Color color, Vector3 tilt = default) =>
        Add(UnitDisc, centre, new Vector3(radius * 2f, thickness, radius * 2f), color, tilt);

    public PartBuilder Flare(Vector3 centre, float bottomRadius, float topRadius, float height, Color color) =>
        Add(Shapes.Frustum(bottomRadius, topRadius, height, 20), centre, Vector3.One, color, default);

    public PartBuilder Ring(Vector3 centre, float radius, float thickness, Color color, Vector3 tilt = default) =>
        Add(Shapes.Torus(radius, thickness, 20, 6), centre, Vector3.One, color, tilt);

    public PartBuilder Tube(IReadOnlyList<Vector3> path, float radius, Color color)
    {
        builder.Append(Shapes.TubeAlong(path, radius, 6), color);
        return this;
    }

    public Mesh Build() => builder.Build();

    private PartBuilder Add(Mesh mesh, Vector3 centre, Vector3 scale, Color color, Vector3 tilt)
    {
        var placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Angles.ToRotation(tilt)) * Matrix4x4.CreateTranslation(centre);
        builder.Append(mesh, placement, color);
        return this;
    }
}
