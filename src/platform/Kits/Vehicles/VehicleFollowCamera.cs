// The camera of a drivable ride. Smooth-follow: trails its target from behind at a height,
// easing into the target's heading. Mouse-orbit: circles its target by the look axes. A new
// target or a new mode puts the camera in place at once instead of flying it across the park.
using System.Numerics;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Platform.Kits.Vehicles;

public sealed class VehicleFollowCamera : Behaviour
{
    private Placement? placedFor;
    private FollowCameraMode placedIn;
    private float yaw;
    private float pitch = 20f;

    public Placement? Target { get; set; }

    public FollowCameraMode Mode { get; set; } = FollowCameraMode.SmoothFollow;

    /// <summary>Metres behind the target.</summary>
    public float Distance { get; set; } = 7f;

    /// <summary>Metres above the target's origin.</summary>
    public float Height { get; set; } = 3.2f;

    /// <summary>Metres above the target's origin the camera looks at.</summary>
    public float LookHeight { get; set; } = 1f;

    /// <summary>Rate of easing into the target's heading, per second.</summary>
    public float RotationDamping { get; set; } = 3f;

    /// <summary>Degrees per second per unit of look axis while orbiting.</summary>
    public float OrbitSpeed { get; set; } = 120f;

    protected override void OnAfterFrame()
    {
        if (Target is null || Target.SceneObject.IsDestroyed) return;
        bool fresh = placedFor != Target || placedIn != Mode;
        if (fresh)
        {
            placedFor = Target;
            placedIn = Mode;
            yaw = Angles.ToEuler(Target.DrawnRotation).Y;
        }
        float dt = Engine.Time.DeltaTime;
        if (Mode == FollowCameraMode.SmoothFollow)
        {
            float wanted = Angles.ToEuler(Target.DrawnRotation).Y;
            yaw = fresh ? wanted : yaw + Angles.Delta(yaw, wanted) * Math.Clamp(RotationDamping * dt, 0f, 1f);
            pitch = MathF.Atan2(Height - LookHeight, Distance) * Angles.RadToDeg;
        }
        else
        {
            yaw += Engine.Input.GetAxis(AxisNames.MouseX) * OrbitSpeed * dt;
            pitch = Math.Clamp(pitch - Engine.Input.GetAxis(AxisNames.MouseY) * OrbitSpeed * dt, 5f, 70f);
        }
        var look = Target.DrawnPosition + Vectors.Up * LookHeight;
        float reach = MathF.Sqrt(Distance * Distance + (Height - LookHeight) * (Height - LookHeight));
        var rotation = Angles.ToRotation(pitch, yaw, 0f);
        Placement.Position = look - Vector3.Transform(Vectors.Forward, rotation) * reach;
        Placement.LookAt(look);
    }
}
