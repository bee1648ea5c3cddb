// Base of the physics shapes. A live collider is in the physics world: on the body of the nearest
// live rigid body up its hierarchy, or on a static body of its own that follows its placement.
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using SunnyPark.Platform.Physics;

namespace SunnyPark.Platform;

public abstract class Collider : Component
{
    private bool isTrigger;
    private Vector3 center;

    /// <summary>A trigger volume reports overlaps to behaviours and blocks nothing.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            isTrigger = value;
            // Solid and trigger pairs mean different things, so overlaps start afresh.
            Rebuild(keepOverlaps: false);
        }
    }

    /// <summary>The shape's centre in the object's own frame.</summary>
    public Vector3 Center
    {
        get => center;
        set { center = value; Rebuild(keepOverlaps: true); }
    }

    /// <summary>The rigid body that carries this collider, or null for a static collider.</summary>
    public RigidBody? AttachedRigidBody => Body?.Component;

    internal PhysicalBody? Body { get; set; }

    internal List<RigidBodyShape> Shapes { get; } = [];

    /// <summary>Adds this collider's shapes, given where its object's origin sits in the body's frame.</summary>
    internal abstract void BuildShapes(Vector3 scale, Vector3 origin, Quaternion rotation, List<RigidBodyShape> into);

    /// <summary>Replaces the shapes after a size change, while in the world.</summary>
    protected void Rebuild(bool keepOverlaps)
    {
        if (Body is null) return;
        Engine.Physics.Reshape(this, keepOverlaps);
    }

    /// <summary>A convex shape centred on <see cref="Center"/>, turned by <paramref name="axis"/> first.</summary>
    private protected void AddConvex(RigidBodyShape shape, Vector3 scale, Vector3 origin, Quaternion rotation, Quaternion axis, List<RigidBodyShape> into)
    {
        var position = origin + Vector3.Transform(center * scale, rotation);
        var turn = Quaternion.Concatenate(axis, rotation);
        bool moved = position.LengthSquared() > 1e-12f;
        bool turned = MathF.Abs(MathF.Abs(turn.W) - 1f) > 1e-6f;
        into.Add(!moved && !turned ? shape : new TransformedShape(shape, position, JMatrix.CreateFromQuaternion(turn)));
    }

    private protected override void HandleLiveChanged(bool live)
    {
        if (live) Engine.Physics.Attach(this);
        else Engine.Physics.Detach(this, forgetOverlaps: true);
    }
}
