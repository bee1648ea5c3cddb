using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;

namespace SunnyPark.Game.Camera;

/// <summary>Moves its object a fixed step along its own forward axis per frame of wheel motion.</summary>
public class camerazoom : Behaviour
{
    private const float Step = 0.25f;

    protected override void OnFrame()
    {
        float wheel = Engine.Input.GetAxis(AxisNames.MouseScrollWheel);
        if (wheel > 0f) Placement.Translate(new Vector3(0f, 0f, Step));
        else if (wheel < 0f) Placement.Translate(new Vector3(0f, 0f, -Step));
    }
}
