// Combines the keyboard and a gamepad stick into one movement axis, and writes it so that it does
// not fight the on-screen joystick, which writes the same axes while the player drags it.
using SunnyPark.Platform.Input;

namespace SunnyPark.Platform.Raylib.Devices;

public sealed class AxisMixer(string axis)
{
    private bool wroteMovement;

    public string Axis { get; } = axis;

    /// <summary>Keys give -1, 0 or 1 (both held cancel out), the stick adds its deflection; the sum is clamped.</summary>
    public static float Combine(bool negative, bool positive, float stick) =>
        Math.Clamp((positive ? 1f : 0f) - (negative ? 1f : 0f) + stick, -1f, 1f);

    /// <summary>Called before each frame. A non-zero value is written; a zero only once, when the keys
    /// or stick are let go, so a value another writer (the on-screen joystick) set meanwhile stays.</summary>
    public void Write(InputState input, float value)
    {
        if (value != 0f)
        {
            input.SetAxis(Axis, value);
            wroteMovement = true;
        }
        else if (wroteMovement)
        {
            input.SetAxis(Axis, 0f);
            wroteMovement = false;
        }
    }
}
