// Moves its object along a path at a speed, facing the way it goes. A kinematic rigid body on the
// object is moved in the physics steps (so it pushes what it meets); anything else is placed each
// frame. An open path's end stops it; a closed path goes round and round.
using System.Numerics;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Physics;
using SunnyPark.Platform.Timing;

namespace SunnyPark.Platform.Kits.Paths;

public sealed class PathFollower : Behaviour
{
    private PointPath? path;
    private RigidBody? body;

    /// <summary>The path to follow. Setting it starts again from the path's beginning; null stops.</summary>
    public PointPath? Path
    {
        get => path;
        set
        {
            path = value;
            Distance = 0f;
            if (value is null) IsMoving = false;
        }
    }

    /// <summary>Metres per second along the path.</summary>
    public float Speed { get; set; } = 2f;

    /// <summary>How far ahead the object looks for its heading; rounds the corners between points.</summary>
    public float LookAhead { get; set; } = 1f;

    /// <summary>Whether the object turns to face along the path.</summary>
    public bool FaceAlongPath { get; set; } = true;

    /// <summary>Keeps the object upright: it turns about the vertical only.</summary>
    public bool StayUpright { get; set; } = true;

    /// <summary>How far along the path the object is.</summary>
    public float Distance { get; set; }

    public bool IsMoving { get; private set; }

    /// <summary>True once an open path's end was reached (until the next start).</summary>
    public bool ReachedEnd { get; private set; }

    /// <summary>Raised once when an open path's end is reached.</summary>
    public event Action? EndReached;

    public void StartMoving()
    {
        if (path is null) return;
        ReachedEnd = false;
        IsMoving = true;
    }

    public void StopMoving() => IsMoving = false;

    protected override void OnFirstFrame() => body = GetComponent<RigidBody>();

    protected override void OnFrame()
    {
        if (body is { IsKinematic: true, IsLive: true }) return;
        Advance(Engine.Time.DeltaTime, moveBody: false);
    }

    protected override void OnPhysicsStep()
    {
        if (body is not { IsKinematic: true, IsLive: true }) return;
        Advance(GameTime.PhysicsStep, moveBody: true);
    }

    private void Advance(float dt, bool moveBody)
    {
        if (!IsMoving || path is null || dt <= 0f) return;
        Distance += Speed * dt;
        if (!path.Closed && Distance >= path.Length)
        {
            Distance = path.Length;
            IsMoving = false;
            ReachedEnd = true;
        }
        else Distance = path.Wrap(Distance);
        var position = path.PositionAt(Distance);
        var rotation = FaceAlongPath ? Heading(position) : Placement.Rotation;
        if (moveBody)
        {
            body!.MovePosition(position);
            body.MoveRotation(rotation);
        }
        else Placement.SetPositionAndRotation(position, rotation);
        if (ReachedEnd && !IsMoving) EndReached?.Invoke();
    }

    private Quaternion Heading(Vector3 position)
    {
        var ahead = path!.PositionAt(Distance + LookAhead) - position;
        if (ahead.LengthSquared() < 1e-8f) ahead = path.DirectionAt(Distance);
        if (StayUpright) ahead.Y = 0f;
        return ahead.LengthSquared() > 1e-8f ? Angles.LookRotation(ahead, Vectors.Up) : Placement.Rotation;
    }
}
