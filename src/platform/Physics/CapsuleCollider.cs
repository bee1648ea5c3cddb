/*
 * Builds one capsule, or a sphere when the height leaves no straight part. Each setter stores its
 * value and rebuilds the shape if the collider is on a body. BuildShapes scales the length and the
 * radius separately, then hands the shape and its axis turn to AddConvex, which places it in the
 * body's frame.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace SunnyPark.Platform.Physics;

/// <summary>A capsule of total <see cref="Height"/> (both caps included) along <see cref="Direction"/>.</summary>
public sealed class CapsuleCollider : Collider
{
    private float radius = 0.5f;
    private float height = 2f;
    private CapsuleDirection direction = CapsuleDirection.Y;

    public float Radius
    {
        get => radius;
        set { radius = value; Rebuild(keepOverlaps: true); }
    }

    public float Height
    {
        get => height;
        set { height = value; Rebuild(keepOverlaps: true); }
    }

    public CapsuleDirection Direction
    {
        get => direction;
        set { direction = value; Rebuild(keepOverlaps: true); }
    }

    internal override void BuildShapes(Vector3 scale, Vector3 origin, Quaternion rotation, List<RigidBodyShape> into)
    {
        var s = Vector3.Abs(scale);
        // The physics capsule runs along its own Y axis; other directions turn it there.
        (float along, float across, Quaternion axis) = direction switch
        {
            CapsuleDirection.X => (s.X, MathF.Max(s.Y, s.Z), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f)),
            CapsuleDirection.Z => (s.Z, MathF.Max(s.X, s.Y), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f)),
            _ => (s.Y, MathF.Max(s.X, s.Z), Quaternion.Identity),
        };
        // The larger cross scale wins, since a capsule's section stays round.
        float r = MathF.Max(1e-3f, radius * across);
        // Height includes both caps, so height 2 and radius 0.5 leave a cylinder of 1; height 1
        // leaves 0 and becomes a sphere.
        float cylinder = height * along - 2f * r;
        RigidBodyShape shape = cylinder > 1e-4f ? new CapsuleShape(r, cylinder) : new SphereShape(r);
        AddConvex(shape, scale, origin, rotation, axis, into);
    }
}
