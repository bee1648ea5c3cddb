// A tube left behind on the water: it glides on, slowing, settles level on the surface and shrinks
// away within a second and a half, then is gone.
using System.Numerics;
using SunnyPark.Content.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Content.Attractions.WaterSlides.Tubes;

public sealed class FloatingAway : Behaviour
{
    public const float Seconds = 1.6f;

    public Vector3 Velocity { get; set; }

    private float age;

    protected override void OnFrame()
    {
        float dt = Engine.Time.DeltaTime;
        age += dt;
        if (age >= Seconds)
        {
            Engine.Destroy(SceneObject);
            return;
        }
        Velocity *= MathF.Exp(-1.5f * dt);
        float settle = Math.Clamp(4f * dt, 0f, 1f);
        var at = Placement.Position + Velocity * dt;
        at.Y += (ParkWater.WaterLevel + 0.1f - at.Y) * settle;
        var level = Angles.ToRotation(0f, Placement.EulerAngles.Y, 0f);
        Placement.SetPositionAndRotation(at, Quaternion.Slerp(Placement.Rotation, level, settle));
        Placement.LocalScale = new Vector3(MathF.Sqrt(1f - age / Seconds));
    }
}
