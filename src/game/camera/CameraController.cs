using System.Numerics;
using SunnyPark.Game.Park;
using SunnyPark.Platform;

namespace SunnyPark.Game.Camera;

/// <summary>A rigid follow camera: keeps a fixed world offset from the rider double and a fixed view.</summary>
public class CameraController : Behaviour
{
    public SceneObject player = null!;
    public Vector3 offset;
    public Vector3 angle;

    // Bound once: a later change of the rider double does not move this camera to it.
    protected override void OnFirstFrame() => player = GameManagerScript.FakeCharacter!;

    protected override void OnAfterFrame()
    {
        Placement.Position = player.Placement.DrawnPosition + offset;
        // The view is fixed in the world, as the offset is: the angles alone give the rotation.
        Placement.EulerAngles = angle;
    }
}
