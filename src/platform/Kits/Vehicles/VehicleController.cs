// A drivable vehicle: a dynamic body that physics never turns (so it cannot flip), steered by
// its own heading and pushed by velocity towards the speed its driver asks for. A driver (the
// player's or the computer's) writes Steer and Throttle each frame while PlayerControl is on;
// with it off the vehicle brakes to a stop. Bumps keep their push for a moment because only the
// speed along the heading is driven and sideways sliding fades by the grip. A vehicle held
// against something for a second backs off by itself and turns away, so it is never stuck.
// With WaterHeight set it is a boat: no gravity, floating at that height, with no floor under it.
// Needs a RigidBody on its object, whose origin is at the bottom (the waterline for a boat).
using System.Numerics;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Physics;

namespace SunnyPark.Platform.Kits.Vehicles;

public sealed class VehicleController : Behaviour
{
    private RigidBody body = null!;
    private float stuckFor;
    private float recoveringFor;
    private float recoverThrottle;
    private float recoverSteer;

    /// <summary>On: a driver steers it. Off: it brakes to a stop and ignores its driver.</summary>
    public bool PlayerControl { get; set; }

    /// <summary>-1 full left to 1 full right; written by the driver each frame.</summary>
    public float Steer { get; set; }

    /// <summary>-1 full reverse to 1 full ahead; written by the driver each frame.</summary>
    public float Throttle { get; set; }

    /// <summary>Metres per second ahead at full throttle.</summary>
    public float MaxSpeed { get; set; } = 7f;

    public float ReverseSpeed { get; set; } = 3f;

    /// <summary>Metres per second gained each second under throttle.</summary>
    public float Acceleration { get; set; } = 5f;

    /// <summary>Metres per second lost each second when braking or when control is off.</summary>
    public float BrakeDeceleration { get; set; } = 12f;

    /// <summary>Metres per second lost each second with no throttle.</summary>
    public float CoastDeceleration { get; set; } = 2.5f;

    /// <summary>Degrees per second the heading turns at full steer once rolling.</summary>
    public float TurnRate { get; set; } = 75f;

    /// <summary>How fast sideways sliding fades, per second.</summary>
    public float Grip { get; set; } = 6f;

    /// <summary>The vehicle's footprint radius, kept inside <see cref="Area"/>.</summary>
    public float Radius { get; set; } = 1.2f;

    /// <summary>Seconds of pushing without moving before it backs off.</summary>
    public float StuckSeconds { get; set; } = 1f;

    /// <summary>Seconds it backs off for.</summary>
    public float RecoverSeconds { get; set; } = 1.2f;

    /// <summary>Degrees per second the edge of its area turns it along the edge.</summary>
    public float EdgeTurnRate { get; set; } = 120f;

    /// <summary>The area it stays inside; null for anywhere.</summary>
    public DriveArea? Area { get; set; }

    /// <summary>Set: a boat floating at this world height. Null: a car on the ground.</summary>
    public float? WaterHeight { get; set; }

    /// <summary>Signed speed along the heading, metres per second, as of the last step.</summary>
    public float Speed { get; private set; }

    public bool IsRecovering => recoveringFor > 0f;

    public RigidBody Body => body;

    protected override void OnActivated()
    {
        body = GetComponent<RigidBody>() ?? throw new InvalidOperationException($"VehicleController on '{Name}' needs a RigidBody.");
        body.FreezeRotation = true;
        body.Friction = 0f;
        body.UseGravity = WaterHeight is null;
    }

    protected override void OnDeactivated()
    {
        Steer = 0f;
        Throttle = 0f;
        Speed = 0f;
        stuckFor = 0f;
        recoveringFor = 0f;
        if (body.IsLive) body.Velocity = Vector3.Zero;
    }

    protected override void OnPhysicsStep()
    {
        float dt = Engine.Time.DeltaTime;
        if (dt <= 0f) return;
        float yaw = Placement.EulerAngles.Y;
        var heading = Heading(yaw);
        var velocity = body.Velocity;
        var flat = new Vector3(velocity.X, 0f, velocity.Z);
        float ahead = Vector3.Dot(flat, heading);
        var sideways = flat - heading * ahead;

        var (throttle, steer) = Wanted(ahead, dt);
        ahead = Drive(ahead, throttle, dt);
        sideways *= MathF.Max(0f, 1f - Grip * dt);
        // Like a real car: no turning on the spot, and reversing turns the other way.
        float rolling = Math.Clamp(MathF.Abs(ahead) / 2f, 0f, 1f) * MathF.Sign(ahead);
        yaw += steer * TurnRate * rolling * dt;
        heading = Heading(yaw);
        flat = heading * ahead + sideways;
        if (EdgeAhead(flat, dt) is { } inward)
        {
            flat = AlongEdge(flat, inward);
            yaw = TurnAlongEdge(yaw, heading, inward, dt);
        }
        Speed = Vector3.Dot(flat, heading);

        float up = WaterHeight is { } water ? Math.Clamp((water - body.Position.Y) * 6f, -3f, 3f) : velocity.Y;
        Placement.Rotation = Angles.ToRotation(0f, yaw, 0f);
        body.Velocity = new Vector3(flat.X, up, flat.Z);
    }

    private (float Throttle, float Steer) Wanted(float ahead, float dt)
    {
        if (!PlayerControl)
        {
            stuckFor = 0f;
            recoveringFor = 0f;
            return (0f, 0f);
        }
        float throttle = Math.Clamp(Throttle, -1f, 1f);
        float steer = Math.Clamp(Steer, -1f, 1f);
        if (recoveringFor > 0f)
        {
            recoveringFor -= dt;
            return (recoverThrottle, recoverSteer);
        }
        bool pushing = MathF.Abs(throttle) > 0.3f && MathF.Abs(ahead) < 0.4f;
        stuckFor = pushing ? stuckFor + dt : 0f;
        if (stuckFor < StuckSeconds) return (throttle, steer);
        // Back away from what holds it, turning so that the next try goes past it.
        stuckFor = 0f;
        recoveringFor = RecoverSeconds;
        recoverThrottle = -MathF.Sign(throttle) * 0.8f;
        recoverSteer = steer != 0f ? steer : 1f;
        return (recoverThrottle, recoverSteer);
    }

    private float Drive(float ahead, float throttle, float dt)
    {
        if (!PlayerControl) return MoveTowards(ahead, 0f, BrakeDeceleration * dt);
        float target = throttle >= 0f ? throttle * MaxSpeed : throttle * ReverseSpeed;
        float rate = throttle == 0f ? CoastDeceleration
            : ahead * target < 0f ? BrakeDeceleration
            : MathF.Abs(target) < MathF.Abs(ahead) ? CoastDeceleration
            : Acceleration;
        return MoveTowards(ahead, target, rate * dt);
    }

    /// <summary>The inward normal of the area's edge when the next step would cross it; puts the vehicle back in when it is out.</summary>
    private Vector3? EdgeAhead(Vector3 flat, float dt)
    {
        if (Area is null) return null;
        var position = body.Position;
        var here = new Vector2(position.X, position.Z);
        Area.Keep(here + new Vector2(flat.X, flat.Z) * dt, Radius, out var inward);
        if (inward == Vector2.Zero) return null;
        var kept = Area.Keep(here, Radius, out _);
        if (kept != here) body.MovePosition(new Vector3(kept.X, position.Y, kept.Y));
        return new Vector3(inward.X, 0f, inward.Y);
    }

    private static Vector3 AlongEdge(Vector3 flat, Vector3 inward)
    {
        float into = Vector3.Dot(flat, inward);
        return into < 0f ? flat - inward * into : flat;
    }

    /// <summary>The edge steers a vehicle heading out of its area along it, the way a kerb or a shore would.</summary>
    private float TurnAlongEdge(float yaw, Vector3 heading, Vector3 inward, float dt)
    {
        float facing = Vector3.Dot(heading, inward);
        if (facing >= 0f) return yaw;
        var along = heading - inward * facing;
        if (along.LengthSquared() < 1e-6f) along = Vector3.Cross(Vectors.Up, inward);
        float wanted = MathF.Atan2(along.X, along.Z) * Angles.RadToDeg;
        float step = EdgeTurnRate * dt;
        return yaw + Math.Clamp(Angles.Delta(yaw, wanted), -step, step);
    }

    private static Vector3 Heading(float yaw)
    {
        float rad = yaw * Angles.DegToRad;
        return new Vector3(MathF.Sin(rad), 0f, MathF.Cos(rad));
    }

    private static float MoveTowards(float current, float target, float step) =>
        MathF.Abs(target - current) <= step ? target : current + MathF.Sign(target - current) * step;
}
