// The walking character's body: a dynamic capsule that never tips, moved by velocity towards the
// way its input reader asks for, kept on the ground by a sphere probe under its feet (which also
// lifts it up steps and holds it on slopes), floating at the surface while swimming, and climbing
// out where a ledge rises from the water ahead of it. Needs a RigidBody and a CapsuleCollider
// on its object, whose origin is at the feet.
using System.Numerics;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Physics;

namespace SunnyPark.Platform.Kits.Walking;

public sealed class ThirdPersonController : Behaviour
{
    private const float ProbeRadius = 0.2f;
    private const float GroundSnap = 0.25f;

    private RigidBody body = null!;
    private float radius = 0.3f;
    private float surfaceHeight;

    public float WalkSpeed { get; set; } = 1.6f;

    public float RunSpeed { get; set; } = 3.6f;

    public float SwimSpeed { get; set; } = 1.1f;

    /// <summary>Degrees per second the character turns towards its way.</summary>
    public float TurnSpeed { get; set; } = 540f;

    /// <summary>The highest step it walks up without a jump.</summary>
    public float StepHeight { get; set; } = 0.35f;

    /// <summary>The steepest ground, in degrees, that still counts as ground.</summary>
    public float MaxSlope { get; set; } = 50f;

    /// <summary>How far the feet hang below the water surface while swimming.</summary>
    public float FloatDepth { get; set; } = 0.8f;

    /// <summary>The highest ledge above the water surface it climbs out onto.</summary>
    public float ClimbHeight { get; set; } = 0.9f;

    /// <summary>The wanted way in the world, length 0 to 1; the input reader writes it each frame.</summary>
    public Vector3 Move { get; set; }

    public bool Run { get; set; }

    /// <summary>Horizontal speed in metres per second, as physics moved it.</summary>
    public float Speed { get; private set; }

    public bool IsGrounded { get; private set; }

    public bool IsSwimming { get; private set; }

    /// <summary>Turning towards the way: -1 full left to 1 full right.</summary>
    public float Turn { get; private set; }

    public bool IsClimbing { get; private set; }

    public RigidBody Body => body;

    /// <summary>Floats with the surface at this height until <see cref="StopSwimming"/>.</summary>
    public void StartSwimming(float surface)
    {
        IsSwimming = true;
        surfaceHeight = surface;
        body.UseGravity = false;
    }

    public void StopSwimming()
    {
        IsSwimming = false;
        IsClimbing = false;
        body.UseGravity = true;
    }

    protected override void OnActivated()
    {
        body = GetComponent<RigidBody>() ?? throw new InvalidOperationException($"ThirdPersonController on '{Name}' needs a RigidBody.");
        radius = GetComponent<CapsuleCollider>()?.Radius ?? radius;
        body.FreezeRotation = true;
        body.Friction = 0f;
        body.UseGravity = !IsSwimming;
    }

    protected override void OnDeactivated()
    {
        Move = Vector3.Zero;
        Speed = 0f;
        Turn = 0f;
    }

    /// <summary>Feeds the character's animation, when it has one, with the movement of the last step.</summary>
    protected override void OnFrame()
    {
        var anim = GetComponent<AnimationPlayer>();
        if (anim is null || !anim.IsLive) return;
        if (anim.HasParameter(WalkingParameters.Speed)) anim.SetFloat(WalkingParameters.Speed, Speed);
        if (anim.HasParameter(WalkingParameters.Turn)) anim.SetFloat(WalkingParameters.Turn, Turn);
        if (anim.HasParameter(WalkingParameters.Grounded)) anim.SetBool(WalkingParameters.Grounded, IsGrounded);
        if (anim.HasParameter(WalkingParameters.Swim)) anim.SetBool(WalkingParameters.Swim, IsSwimming);
    }

    protected override void OnPhysicsStep()
    {
        float dt = Engine.Time.DeltaTime;
        var velocity = body.Velocity;
        Speed = new Vector2(velocity.X, velocity.Z).Length();
        var way = Move;
        if (way.LengthSquared() > 1f) way = Vector3.Normalize(way);
        way.Y = 0f;
        if (IsSwimming) Swim(way);
        else Walk(way, velocity, dt);
        Face(way, dt);
    }

    private void Walk(Vector3 way, Vector3 velocity, float dt)
    {
        var feet = body.Position;
        // Under the feet, and just ahead of the capsule's front where a step begins.
        bool under = Ground(feet, out float height);
        bool moving = way.LengthSquared() > 0.01f;
        if (moving && Ground(feet + Vector3.Normalize(way) * (radius + 0.05f), out float ahead) && (!under || ahead > height))
        {
            under = true;
            height = ahead;
        }
        IsGrounded = under;
        var wanted = way * (Run ? RunSpeed : WalkSpeed);
        float up = velocity.Y;
        if (IsGrounded)
        {
            // Glue the feet to the ground: up a step or a slope, down the far side, never launched.
            float gap = height - feet.Y;
            up = MathF.Abs(gap) < 0.01f ? MathF.Min(up, 0f) : Math.Clamp(gap / dt, -3f, 4f);
        }
        body.Velocity = new Vector3(wanted.X, up, wanted.Z);
    }

    /// <summary>Walkable ground within a step's height above or a snap below a point at foot level.</summary>
    private bool Ground(Vector3 foot, out float height)
    {
        height = 0f;
        var start = foot + Vectors.Up * (StepHeight + ProbeRadius);
        if (!Engine.Physics.SphereCast(start, ProbeRadius, Vectors.Down, StepHeight + GroundSnap, out var hit, ignore: body)) return false;
        // A probe that starts inside something has met a wall, not ground.
        if (hit.Distance <= 0f || hit.Normal.Y < MathF.Cos(MaxSlope * Angles.DegToRad)) return false;
        height = hit.Point.Y;
        return true;
    }

    private void Swim(Vector3 way)
    {
        var feet = body.Position;
        var wanted = way * SwimSpeed;
        float up = Math.Clamp((surfaceHeight - FloatDepth - feet.Y) * 3f, -2f, 2f);
        IsGrounded = false;
        float ledge = 0f;
        bool climbing = way.LengthSquared() > 0.01f && LedgeAhead(feet, Vector3.Normalize(way), out ledge);
        IsClimbing = climbing;
        if (climbing)
        {
            // Up first, then over the edge once the feet clear it.
            up = feet.Y < ledge + 0.05f ? 2.5f : 0f;
            if (feet.Y < ledge - 0.1f) wanted *= 0.3f;
        }
        body.Velocity = new Vector3(wanted.X, up, wanted.Z);
    }

    private bool LedgeAhead(Vector3 feet, Vector3 way, out float ledge)
    {
        ledge = 0f;
        float top = surfaceHeight + ClimbHeight;
        var start = new Vector3(feet.X, top + ProbeRadius, feet.Z) + way * 0.6f;
        if (!Engine.Physics.SphereCast(start, ProbeRadius, Vectors.Down, ClimbHeight + 0.4f, out var hit, ignore: body)) return false;
        if (hit.Normal.Y < 0.7f || hit.Point.Y < surfaceHeight - 0.2f) return false;
        // A climb starts only at a ledge clearly above the feet (a shallow bed the child already
        // stands on is no edge) and goes on until the feet are over it.
        if (!IsClimbing && hit.Point.Y < feet.Y + 0.1f) return false;
        ledge = hit.Point.Y;
        return true;
    }

    private void Face(Vector3 way, float dt)
    {
        if (way.LengthSquared() < 0.01f)
        {
            Turn = 0f;
            return;
        }
        float current = Placement.EulerAngles.Y;
        float wanted = MathF.Atan2(way.X, way.Z) * Angles.RadToDeg;
        float delta = Angles.Delta(current, wanted);
        float step = TurnSpeed * dt;
        Turn = Math.Clamp(delta / 90f, -1f, 1f);
        float yaw = current + Math.Clamp(delta, -step, step);
        Placement.Rotation = Angles.ToRotation(0f, yaw, 0f);
    }
}
