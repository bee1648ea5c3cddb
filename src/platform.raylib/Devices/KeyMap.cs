// The engine's keys and the keyboard keys they stand for.
using Raylib_cs;
using SunnyPark.Platform.Input;

namespace SunnyPark.Platform.Raylib.Devices;

/// <summary>
/// InputReader.Read walks this table from index 1 each frame and reports a Null entry as not
/// pressed, then overwrites the pad keys when a gamepad is available.
/// </summary>
internal static class KeyMap
{
    /// <summary>The keyboard key for each engine key, indexed by the engine key; Null where none.</summary>
    public static readonly KeyboardKey[] ByKey = Build();

    private static KeyboardKey[] Build()
    {
        // Sized by the count of Key values, so the highest value must stay below that count. New
        // entries start as Null, which is zero.
        var map = new KeyboardKey[Enum.GetValues<Key>().Length];
        // The three loops need letters, digits and function keys to run consecutively in both
        // enums: i = 2 pairs Key.A + 2 with KeyboardKey.C.
        for (int i = 0; i < 26; i++) map[(int)Key.A + i] = KeyboardKey.A + i;
        for (int i = 0; i < 10; i++) map[(int)Key.Digit0 + i] = KeyboardKey.Zero + i;
        for (int i = 0; i < 12; i++) map[(int)Key.F1 + i] = KeyboardKey.F1 + i;
        map[(int)Key.Up] = KeyboardKey.Up;
        map[(int)Key.Down] = KeyboardKey.Down;
        map[(int)Key.Left] = KeyboardKey.Left;
        map[(int)Key.Right] = KeyboardKey.Right;
        map[(int)Key.Space] = KeyboardKey.Space;
        map[(int)Key.Enter] = KeyboardKey.Enter;
        map[(int)Key.Escape] = KeyboardKey.Escape;
        map[(int)Key.Tab] = KeyboardKey.Tab;
        map[(int)Key.Backspace] = KeyboardKey.Backspace;
        map[(int)Key.LeftShift] = KeyboardKey.LeftShift;
        map[(int)Key.RightShift] = KeyboardKey.RightShift;
        map[(int)Key.LeftControl] = KeyboardKey.LeftControl;
        map[(int)Key.RightControl] = KeyboardKey.RightControl;
        return map;
    }
}
