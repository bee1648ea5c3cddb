// Reads the "Horizontal" and "Vertical" axes (keys, stick or on-screen joystick) each frame and
// hands the controller a way relative to the view: pushing up walks away from the camera.
// Left Shift, or a stick pushed all the way, runs.
using System.Numerics;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Platform.Kits.Walking;

public sealed class ThirdPersonInput : Behaviour
{
    private ThirdPersonController? controller;
    private Placement? foundCamera;

    /// <summary>The camera whose heading gives "forward"; when unset, the scene's drawing camera.</summary>
    public Placement? ViewCamera { get; set; }

    protected override void OnActivated() => controller = GetComponent<ThirdPersonController>();

    protected override void OnDeactivated()
    {
        if (controller is not null) controller.Move = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (controller is null) return;
        var input = Engine.Input;
        float h = input.GetAxis(AxisNames.Horizontal);
        float v = input.GetAxis(AxisNames.Vertical);
        var forward = Heading();
        var right = Vector3.Cross(Vectors.Up, forward);
        var way = forward * v + right * h;
        float push = way.Length();
        if (push > 1f) way /= push;
        controller.Move = way;
        controller.Run = input.IsHeld(Key.LeftShift) || input.IsHeld(Key.RightShift) || push >= 0.99f;
    }

    private Vector3 Heading()
    {
        var view = ViewCamera ?? DrawingCamera();
        if (view is null) return Vector3.UnitZ;
        var forward = view.Forward;
        forward.Y = 0f;
        return forward.LengthSquared() < 1e-6f ? Vector3.UnitZ : Vector3.Normalize(forward);
    }

    private Placement? DrawingCamera()
    {
        if (foundCamera is not null && foundCamera.SceneObject.ActiveInHierarchy && !foundCamera.SceneObject.IsDestroyed) return foundCamera;
        Camera? best = null;
        foreach (var camera in Engine.Objects.FindAll<Camera>())
        {
            // A view in a corner of the window (a radar, a map) is not what the player looks through.
            if (camera.IsLive && camera.Target is null && camera.Viewport is null && (best is null || camera.Depth > best.Depth)) best = camera;
        }
        foundCamera = best?.Placement;
        return foundCamera;
    }
}
