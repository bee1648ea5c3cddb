using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Game.Camera;

/// <summary>Turns its object about its own vertical axis with A and D and the sign of the pointer's sideways motion.</summary>
public class camerarotate : Behaviour
{
    private const float DegreesPerSecond = 90f;

    protected override void OnFrame()
    {
        var input = Engine.Input;
        float turn = DegreesPerSecond * Engine.Time.DeltaTime;
        float mouse = input.GetAxis(AxisNames.MouseX);
        if (input.IsHeld(Key.A)) Placement.Rotate(Vectors.Up, turn);
        if (input.IsHeld(Key.D)) Placement.Rotate(Vectors.Up, -turn);
        if (mouse > 0f) Placement.Rotate(Vectors.Up, turn);
        if (mouse < 0f) Placement.Rotate(Vectors.Up, -turn);
    }
}
