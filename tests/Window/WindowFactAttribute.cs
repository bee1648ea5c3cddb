using SunnyPark.Platform.Raylib.Hosting;

namespace SunnyPark.Tests.Window;

/// <summary>A test that opens a window; skipped, saying why, where no display (or Xvfb) is available,
/// or where the screen is smaller than the window the test needs (a window is clamped to the screen).</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() : this(0, 0) { }

    public WindowFactAttribute(int screenWidth, int screenHeight)
    {
        string? why = DisplayCheck.WhyNoWindow(out var screen);
        if (why is not null) Skip = why;
        else if (screen is { } s && (s.Width < screenWidth || s.Height < screenHeight))
            Skip = $"the screen is {s.Width}x{s.Height}, smaller than the {screenWidth}x{screenHeight} window this test opens";
        else DisplayKeeper.Hold();
    }
}
