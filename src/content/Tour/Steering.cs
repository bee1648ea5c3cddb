// Pushing the walking stick towards a point, as a player looking through the walking camera would.
using System.Numerics;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Input;

namespace SunnyPark.Content.Tour;

public static class Steering
{
    /// <summary>Sets the stick for this frame: up walks away from the camera.</summary>
    public static void Towards(Engine engine, Vector3 target)
    {
        var child = GameManagerScript.SelectedCharacter!.Placement;
        var view = GameManagerScript.instance!.PlayerCam.Placement;
        var forward = Vector3.Normalize(view.Forward with { Y = 0f });
        var right = Vector3.Cross(Vectors.Up, forward);
        var way = target - child.Position;
        way.Y = 0f;
        if (way.LengthSquared() > 1e-4f) way = Vector3.Normalize(way);
        engine.Input.SetAxis(AxisNames.Vertical, Vector3.Dot(way, forward));
        engine.Input.SetAxis(AxisNames.Horizontal, Vector3.Dot(way, right));
    }

    public static void Release(Engine engine)
    {
        engine.Input.SetAxis(AxisNames.Vertical, 0f);
        engine.Input.SetAxis(AxisNames.Horizontal, 0f);
    }
}
