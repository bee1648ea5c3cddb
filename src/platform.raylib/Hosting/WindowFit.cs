// A window larger than the screen fails inside the display's client library, so a size asked for
// is clamped to the screen before the window opens.
namespace SunnyPark.Platform.Raylib.Hosting;

public static class WindowFit
{
    /// <summary>The size to open at: <paramref name="asked"/>, each side at most the screen's where the screen is known.</summary>
    public static (int Width, int Height) Within((int Width, int Height) asked, (int Width, int Height)? screen) =>
        screen is { } s ? (Math.Min(asked.Width, s.Width), Math.Min(asked.Height, s.Height)) : asked;
}
