// A moving body: dynamic (gravity, forces, collisions) or kinematic (moved by the game, pushing
// what it meets). Its colliders are those on its object and below it. Settings made before the
// body is in the world are kept and applied when it enters.
using System.Numerics;
using Jitter2.Dynamics;

namespace SunnyPark.Platform.Physics;

public sealed class RigidBody : Component
{
    private float mass = 1f;
    private bool useGravity = true;
    private bool isKinematic;
    private bool freezeRotation;
    private float friction = 0.2f;
    private float drag;
    private float angularDrag = 0.05f;
    private Vector3 velocity;
    private Vector3 angularVelocity;

    internal PhysicalBody? Body { get; set; }

    internal Vector3? PendingPosition { get; set; }

    internal Quaternion? PendingRotation { get; set; }

    /// <summary>Kilograms; the inertia follows the shapes.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            mass = value;
            Body?.Native.SetMassInertia(value);
        }
    }

    public bool UseGravity
    {
        get => useGravity;
        set { useGravity = value; if (Body is not null) Body.Native.AffectedByGravity = value; }
    }

    /// <summary>A kinematic body follows its placement and <see cref="MovePosition"/>; forces and velocity do not move it.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (isKinematic == value) return;
            isKinematic = value;
            if (Body is null) return;
            Body.Native.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
            if (!value) Body.Native.Velocity = Vector3.Zero;
        }
    }

    /// <summary>Physics never turns the body (the game still may, through its placement).</summary>
    public bool FreezeRotation
    {
        get => freezeRotation;
        set { freezeRotation = value; if (Body is not null) Body.Native.AllowedMotion = value ? MotionAxes.Linear : MotionAxes.All; }
    }

    public float Friction
    {
        get => friction;
        set { friction = value; if (Body is not null) Body.Native.Friction = value; }
    }

    /// <summary>How fast the body slows by itself, per second (0: never).</summary>
    public float Drag
    {
        get => drag;
        set { drag = value; ApplyDamping(); }
    }

    public float AngularDrag
    {
        get => angularDrag;
        set { angularDrag = value; ApplyDamping(); }
    }

    /// <summary>World-space metres per second.</summary>
    public Vector3 Velocity
    {
        get => Body is null ? velocity : Body.Native.Velocity;
        set
        {
            velocity = value;
            if (Body is not null && !isKinematic) Body.Native.Velocity = value;
        }
    }

    /// <summary>World-space radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get => Body is null ? angularVelocity : Body.Native.AngularVelocity;
        set
        {
            angularVelocity = value;
            if (Body is not null && !isKinematic) Body.Native.AngularVelocity = value;
        }
    }

    /// <summary>The body's world position as physics sees it.</summary>
    public Vector3 Position => Body is null ? Placement.Position : Body.Native.Position;

    public bool IsSleeping => Body is not null && !Body.Native.IsActive;

    /// <summary>Pushes the body; the change shows in its velocity at once. Kinematic bodies ignore it.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic) return;
        float dt = Timing.GameTime.PhysicsStep;
        Velocity += mode switch
        {
            ForceMode.Force => force * (dt / mass),
            ForceMode.Acceleration => force * dt,
            ForceMode.Impulse => force / mass,
            _ => force,
        };
    }

    /// <summary>Moves the body to a world position at the next physics step: a kinematic body travels
    /// there (pushing what it meets), a dynamic one is put there.</summary>
    public void MovePosition(Vector3 position) => PendingPosition = position;

    public void MoveRotation(Quaternion rotation) => PendingRotation = Quaternion.Normalize(rotation);

    internal void Configure(Jitter2.Dynamics.RigidBody native)
    {
        native.MotionType = isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        native.AffectedByGravity = useGravity;
        native.AllowedMotion = freezeRotation ? MotionAxes.Linear : MotionAxes.All;
        native.Friction = friction;
        native.SetMassInertia(mass);
        ApplyDamping();
        if (!isKinematic)
        {
            native.Velocity = velocity;
            native.AngularVelocity = angularVelocity;
        }
    }

    internal void RememberMotion()
    {
        if (Body is null) return;
        velocity = Body.Native.Velocity;
        angularVelocity = Body.Native.AngularVelocity;
    }

    private void ApplyDamping()
    {
        if (Body is null) return;
        float dt = Timing.GameTime.PhysicsStep;
        Body.Native.Damping = (Math.Clamp(drag * dt, 0f, 1f), Math.Clamp(angularDrag * dt, 0f, 1f));
    }

    private protected override void HandleLiveChanged(bool live)
    {
        if (live) Engine.Physics.AddBody(this);
        else Engine.Physics.RemoveBody(this);
    }
}
