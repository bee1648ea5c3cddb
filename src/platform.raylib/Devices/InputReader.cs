// Reads the keyboard, mouse and first gamepad once per frame, before the engine's frame, and
// writes them into the engine's input: keys, the pointer in canvas units, the movement axes,
// the look axes (right-button drag or right stick) and the wheel.
using System.Numerics;
using Raylib_cs;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Raylib.Hosting;
using static Raylib_cs.Raylib;

namespace SunnyPark.Platform.Raylib.Devices;

public sealed class InputReader
{
    // A brisk right-button drag moves about 20 window pixels a frame; that reads as 1 to 3 units.
    private const float LookPerPixel = 0.1f;
    // Full right-stick deflection looks as fast as a steady drag at 60 frames a second.
    private const float LookPerStick = 2f;
    private const float ReferenceFrameRate = 60f;
    // A longer frame (a hitch, a scene load) turns no further than this one would.
    private const float LongestLookFrame = 0.1f;
    private const float StickDeadZone = 0.15f;
    private const int Pad = 0;

    private readonly AxisMixer horizontal = new(AxisNames.Horizontal);
    private readonly AxisMixer vertical = new(AxisNames.Vertical);

    public void Read(InputState input, ScreenLayout layout)
    {
        var keys = KeyMap.ByKey;
        for (int i = 1; i < keys.Length; i++) input.SetKey((Key)i, keys[i] != KeyboardKey.Null && IsKeyDown(keys[i]));

        bool pad = IsGamepadAvailable(Pad);
        if (pad)
        {
            input.SetKey(Key.PadUp, IsGamepadButtonDown(Pad, GamepadButton.LeftFaceUp));
            input.SetKey(Key.PadDown, IsGamepadButtonDown(Pad, GamepadButton.LeftFaceDown));
            input.SetKey(Key.PadLeft, IsGamepadButtonDown(Pad, GamepadButton.LeftFaceLeft));
            input.SetKey(Key.PadRight, IsGamepadButtonDown(Pad, GamepadButton.LeftFaceRight));
            input.SetKey(Key.PadA, IsGamepadButtonDown(Pad, GamepadButton.RightFaceDown));
            input.SetKey(Key.PadB, IsGamepadButtonDown(Pad, GamepadButton.RightFaceRight));
            input.SetKey(Key.PadY, IsGamepadButtonDown(Pad, GamepadButton.RightFaceUp));
        }
        float stickX = pad ? DeadZone(GetGamepadAxisMovement(Pad, GamepadAxis.LeftX)) : 0f;
        // Stick up is negative; the game's "Vertical" is positive forwards.
        float stickY = pad ? -DeadZone(GetGamepadAxisMovement(Pad, GamepadAxis.LeftY)) : 0f;
        horizontal.Write(input, AxisMixer.Combine(IsKeyDown(KeyboardKey.A) || IsKeyDown(KeyboardKey.Left), IsKeyDown(KeyboardKey.D) || IsKeyDown(KeyboardKey.Right), stickX));
        vertical.Write(input, AxisMixer.Combine(IsKeyDown(KeyboardKey.S) || IsKeyDown(KeyboardKey.Down), IsKeyDown(KeyboardKey.W) || IsKeyDown(KeyboardKey.Up), stickY));

        Vector2 look = Vector2.Zero;
        if (IsMouseButtonDown(MouseButton.Right))
        {
            var delta = GetMouseDelta();
            // Screen y grows downwards; dragging up looks up.
            look = new Vector2(delta.X, -delta.Y) * LookPerPixel;
        }
        if (pad)
        {
            float frame = GetFrameTime();
            look.X += StickLook(DeadZone(GetGamepadAxisMovement(Pad, GamepadAxis.RightX)), frame);
            look.Y -= StickLook(DeadZone(GetGamepadAxisMovement(Pad, GamepadAxis.RightY)), frame);
        }
        input.SetAxis(AxisNames.MouseX, look.X);
        input.SetAxis(AxisNames.MouseY, look.Y);
        input.SetAxis(AxisNames.MouseScrollWheel, GetMouseWheelMove() * 0.1f);

        input.SetPointer(layout.ToReference(GetMousePosition()), IsMouseButtonDown(MouseButton.Left), IsMouseButtonDown(MouseButton.Right));
    }

    /// <summary>The look of one frame from a stick's deflection: the look axes are per-frame amounts, so the
    /// stick's share grows with the frame's length and turns at the same speed at any frame rate.</summary>
    public static float StickLook(float deflection, float frameSeconds) =>
        deflection * LookPerStick * ReferenceFrameRate * Math.Clamp(frameSeconds, 0f, LongestLookFrame);

    private static float DeadZone(float value) => MathF.Abs(value) < StickDeadZone ? 0f : value;
}
