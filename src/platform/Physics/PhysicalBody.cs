// One body of the physics world and the placement it mirrors. Static bodies belong to a single
// collider and follow its placement; rigid bodies carry every collider below their object.
using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using NativeBody = Jitter2.Dynamics.RigidBody;

namespace SunnyPark.Platform.Physics;

internal sealed class PhysicalBody(NativeBody native, Placement placement, RigidBody? component)
{
    private Vector3 syncedPosition = placement.Position;
    private Quaternion syncedRotation = placement.Rotation;
    private Vector3 fromPosition = placement.Position;
    private Quaternion fromRotation = placement.Rotation;
    private Vector3 steppedPosition = placement.Position;
    private Quaternion steppedRotation = placement.Rotation;

    public NativeBody Native { get; } = native;

    public Placement Placement { get; } = placement;

    public RigidBody? Component { get; } = component;

    public List<Collider> Colliders { get; } = [];

    /// <summary>Before a step's behaviours run: a body the game put somewhere else since the last
    /// step is drawn there, not swept from where it was.</summary>
    public void BeginStep()
    {
        if (Component is null) return;
        var position = Placement.Position;
        var rotation = Placement.Rotation;
        if (position == steppedPosition && rotation == steppedRotation) return;
        (fromPosition, steppedPosition) = (position, position);
        (fromRotation, steppedRotation) = (rotation, rotation);
    }

    /// <summary>Before the world steps: bring what the game moved into the world.</summary>
    public void Push(float dt)
    {
        var position = Placement.Position;
        var rotation = Placement.Rotation;
        bool moved = position != syncedPosition || rotation != syncedRotation;
        if (Component is null)
        {
            if (!moved) return;
            Teleport(position, rotation);
            return;
        }
        if (Component.PendingPosition is { } p) { position = p; moved = true; }
        if (Component.PendingRotation is { } r) { rotation = r; moved = true; }
        if (Native.MotionType == MotionType.Kinematic)
        {
            // Driven by velocity, not teleported, so that it pushes what it meets.
            Native.Velocity = (JVector)((position - (Vector3)Native.Position) * (1f / dt));
            Native.AngularVelocity = AngularVelocityTowards(rotation, dt);
            return;
        }
        // Only what changed: placing the body anew drops its contacts, and a walker turns every step.
        if (position != syncedPosition) Native.Position = position;
        if (rotation != syncedRotation) Native.Orientation = rotation;
    }

    /// <summary>After the world stepped: moving bodies carry their objects.</summary>
    public void Pull()
    {
        if (Component is null) return;
        if (Native.MotionType == MotionType.Kinematic)
        {
            if (Component.PendingPosition is { } p) Placement.Position = p;
            if (Component.PendingRotation is { } r) Placement.Rotation = r;
        }
        else
        {
            Placement.Position = Native.Position;
            Placement.Rotation = Native.Orientation;
        }
        Component.PendingPosition = null;
        Component.PendingRotation = null;
        syncedPosition = Placement.Position;
        syncedRotation = Placement.Rotation;
        (fromPosition, steppedPosition) = (steppedPosition, syncedPosition);
        (fromRotation, steppedRotation) = (steppedRotation, syncedRotation);
    }

    /// <summary>The pose drawn this frame, between the last two steps; false where that is the placement itself
    /// (standing still, or moved by the game since the last step).</summary>
    public bool TryDrawnPose(out Vector3 position, out Quaternion rotation)
    {
        position = steppedPosition;
        rotation = steppedRotation;
        if (Component is null || (fromPosition == steppedPosition && fromRotation == steppedRotation)) return false;
        if (Placement.Position != steppedPosition || Placement.Rotation != steppedRotation) return false;
        float t = Placement.SceneObject.Engine.Time.StepFraction;
        position = Vector3.Lerp(fromPosition, steppedPosition, t);
        rotation = Quaternion.Slerp(fromRotation, steppedRotation, t);
        return true;
    }

    /// <summary>The matrix that carries the stepped world matrices of the body and what is below it to the drawn ones.</summary>
    public bool TryDrawCorrection(out Matrix4x4 correction)
    {
        if (!TryDrawnPose(out var position, out var rotation))
        {
            correction = Matrix4x4.Identity;
            return false;
        }
        // The scale stands first in both matrices, so it cancels.
        correction = Matrix4x4.CreateTranslation(-steppedPosition)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(steppedRotation))
            * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position);
        return true;
    }

    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Native.Position = position;
        Native.Orientation = rotation;
        syncedPosition = position;
        syncedRotation = rotation;
        (fromPosition, steppedPosition) = (position, position);
        (fromRotation, steppedRotation) = (rotation, rotation);
    }

    private JVector AngularVelocityTowards(Quaternion target, float dt)
    {
        var turn = Quaternion.Concatenate(Quaternion.Conjugate(Native.Orientation), target);
        if (turn.W < 0f) turn = -turn;
        JQuaternion.ToAxisAngle(turn, out var axis, out float angle);
        return angle > 1e-6f ? axis * (angle / dt) : JVector.Zero;
    }
}
