/*
 * Supplies one convex box to the physics world; a new size detaches and reattaches the collider if
 * it is on a body, and otherwise waits for the next attach.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace SunnyPark.Platform.Physics;

/// <summary>A box of full extents <see cref="Size"/> around <see cref="Collider.Center"/>.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 size = Vector3.One;

    public Vector3 Size
    {
        get => size;
        set { size = value; Rebuild(keepOverlaps: true); }
    }

    internal override void BuildShapes(Vector3 scale, Vector3 origin, Quaternion rotation, List<RigidBodyShape> into)
    {
        // A mirrored scale counts as positive and a flat side keeps 0.001: size (1, 0, 2) at scale
        // (-2, 1, 1) gives (2, 0.001, 2).
        var extents = Vector3.Max(Vector3.Abs(size * scale), new Vector3(1e-3f));
        AddConvex(new BoxShape(extents), scale, origin, rotation, Quaternion.Identity, into);
    }
}
