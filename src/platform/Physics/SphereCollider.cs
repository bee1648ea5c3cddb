/*
 * Gives a collider one sphere shape, handed to AddConvex, and calls Rebuild whenever the radius is
 * set.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace SunnyPark.Platform.Physics;

public sealed class SphereCollider : Collider
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set { radius = value; Rebuild(keepOverlaps: true); }
    }

    internal override void BuildShapes(Vector3 scale, Vector3 origin, Quaternion rotation, List<RigidBodyShape> into)
    {
        var s = Vector3.Abs(scale);
        // The largest axis sizes the sphere: radius 0.5 at scale (1, -3, 2) gives 1.5; a zero or
        // negative radius becomes 0.001.
        float r = MathF.Max(1e-3f, radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z)));
        AddConvex(new SphereShape(r), scale, origin, rotation, Quaternion.Identity, into);
    }
}
