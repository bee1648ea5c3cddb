// Catches a thrown body that comes down in water: under the surface the water brakes its fall
// and lifts it back to float, so it splashes in and bobs up instead of sinking to the floor.
// It acts only while its object carries a dynamic rigid body.
using SunnyPark.Platform.Physics;

namespace SunnyPark.Platform.Kits.Walking;

public sealed class SplashLanding : Behaviour
{
    /// <summary>How deep the body's origin floats under the surface, in metres.</summary>
    public float FloatDepth { get; set; } = 0.3f;

    /// <summary>How fast the water takes the body's fall and swing, per second.</summary>
    public float Braking { get; set; } = 18f;

    /// <summary>Vertical speed per metre away from the floating depth, per second.</summary>
    public float Lift { get; set; } = 3f;

    protected override void OnPhysicsStep()
    {
        var body = GetComponent<RigidBody>();
        if (body is null || body.IsKinematic) return;
        var at = Placement.Position;
        if (!WaterSurface.Below(Engine, at, out float surface) || at.Y > surface) return;
        float dt = Engine.Time.DeltaTime;
        float take = Math.Clamp(Braking * dt, 0f, 1f);
        var velocity = body.Velocity;
        float up = Math.Clamp((surface - FloatDepth - at.Y) * Lift, -2f, 2f);
        velocity.X -= velocity.X * take;
        velocity.Z -= velocity.Z * take;
        velocity.Y += (up - velocity.Y) * take;
        body.Velocity = velocity;
    }
}
