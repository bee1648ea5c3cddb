using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Window;

/// <summary>A test that starts a virtual display of its own; skipped, saying so, where xvfb-run is missing.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "virtual displays are tried on Linux only";
        else if (!GameProcess.OnPath("xvfb-run")) Skip = "xvfb-run is not installed, so no display without OpenGL can be made";
    }
}
