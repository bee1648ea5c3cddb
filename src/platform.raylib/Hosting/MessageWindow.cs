// A short message in a small window of its own, for a start that cannot go on (the game is already
// open). Where no window can be opened the message is only printed.
using System.Numerics;
using Raylib_cs;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Raylib.Interface;
using static Raylib_cs.Raylib;

namespace SunnyPark.Platform.Raylib.Hosting;

public static class MessageWindow
{
    private const int Width = 520;
    private const int Height = 160;
    private const int FontSize = 30;
    // Long enough to read, short enough that nobody wonders whether the game hangs.
    private const double ShownSeconds = 4.0;

    /// <summary>Prints the message, then shows it until the window is closed, a key or button is pressed, or a few seconds pass.</summary>
    public static void Show(string message)
    {
        Console.Error.WriteLine("SunnyPark: " + message);
        using var display = DisplayCheck.HoldConnection();
        if ((DisplayCheck.WhyNoWindow() ?? DisplayCheck.WhyNoContext()) is not null) return;
        SetTraceLogLevel(TraceLogLevel.Warning);
        InitWindow(Width, Height, WindowHost.Title);
        // Closing a window that never opened crashes inside the library, so it is left alone.
        if (!IsWindowReady()) return;
        SetTargetFPS(30);
        var fonts = new UiFonts();
        fonts.Load(new Log { WriteToConsole = false });
        var font = fonts.For(FontSize);
        var textSize = MeasureTextEx(font, message, FontSize, 0f);
        var at = new Vector2((Width - textSize.X) / 2, (Height - textSize.Y) / 2);
        double until = GetTime() + ShownSeconds;
        while (!WindowShouldClose() && GetTime() < until && GetKeyPressed() == 0 && !IsMouseButtonPressed(MouseButton.Left))
        {
            BeginDrawing();
            ClearBackground(new Color(255, 244, 214, 255));
            DrawTextEx(font, message, at, FontSize, 0f, new Color(70, 60, 140, 255));
            EndDrawing();
        }
        fonts.Unload();
        CloseWindow();
    }
}
