using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Physics;

namespace SunnyPark.Game.Camera;

/// <summary>The walking camera: orbits its target, steered by the look axes, zoomed by the wheel,
/// and pulled in when something stands between the target and the camera.</summary>
public class MyCameraRotator : Behaviour
{
    // A zoom-in and a close obstacle in one frame could take the distance below zero, which would
    // put the camera on the far side of the child.
    public const float NearestAfterObstacle = 0.1f;

    public Placement? target;
    public float distance = 5f;
    public float xSpeed = 120f;
    public float ySpeed = 120f;
    public float yMinLimit = -20f;
    public float yMaxLimit = 80f;
    public float xMinLimit = -20f;
    public float xMaxLimit = 80f;
    public float distanceMin = 0.5f;
    public float distanceMax = 15f;

    private RigidBody? rigidbody;
    private float x;
    private float y;

    protected override void OnFirstFrame()
    {
        var angles = Placement.EulerAngles;
        x = angles.Y;
        y = angles.X;
        rigidbody = GetComponent<RigidBody>();
        if (rigidbody is not null) rigidbody.FreezeRotation = true;
    }

    protected override void OnAfterFrame()
    {
        if (target is null || target.SceneObject.IsDestroyed) return;
        var input = Engine.Input;
        // Fixed per-frame factors, not frame time: the look axes are already per-frame deltas.
        x += input.GetAxis(AxisNames.MouseX) * xSpeed * distance * 0.02f;
        y -= input.GetAxis(AxisNames.MouseY) * ySpeed * 0.02f;
        y = ClampAngle(y, yMinLimit, yMaxLimit);
        x = ClampAngle(x, xMinLimit, xMaxLimit);
        var rotation = Angles.ToRotation(y, x, 0f);
        distance = Clamp(distance - input.GetAxis(AxisNames.MouseScrollWheel) * 5f, distanceMin, distanceMax);
        var centre = target.DrawnPosition;
        if (Engine.Physics.Linecast(centre, Placement.Position, out var hit)) distance = MathF.Max(distance - hit.Distance, NearestAfterObstacle);
        var position = Vector3.Transform(new Vector3(0f, 0f, -distance), rotation) + centre;
        Placement.Rotation = rotation;
        Placement.Position = position;
    }

    /// <summary>One correction of 360 degrees each way, then a clamp into [min, max].</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360f) angle += 360f;
        if (angle > 360f) angle -= 360f;
        return Clamp(angle, min, max);
    }

    private static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;
}
