using SunnyPark.Platform.Raylib.Hosting;

namespace SunnyPark.Tests.Window;

/// <summary>A test that opens a window; skipped, saying why, where no display (or Xvfb) is available.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        string? why = DisplayCheck.WhyNoWindow();
        if (why is null) DisplayKeeper.Hold();
        else Skip = why;
    }
}
