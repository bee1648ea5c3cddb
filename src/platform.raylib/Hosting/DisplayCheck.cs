// Opening a window where there is no display kills the process inside the native library, where
// no exception can be caught, so the host asks the display server first.
using System.Runtime.InteropServices;

namespace SunnyPark.Platform.Raylib.Hosting;

public static class DisplayCheck
{
    /// <summary>Why no window can be opened here, or null when one can.</summary>
    public static unsafe string? WhyNoWindow()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        // The bundled window library talks to X11 only; a Wayland desktop provides it through XWayland.
        if (string.IsNullOrEmpty(name))
            return "no display: the DISPLAY environment variable is not set (run on a desktop, or under xvfb-run)";
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return "no display: the X11 client library (libX11.so.6) is not installed";
        if (!NativeLibrary.TryLoad("libGL.so.1", out _))
            return "no display: no OpenGL library (libGL.so.1) is installed";
        var open = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        nint display;
        // The name is passed on: the runtime's view of the environment can differ from the C library's.
        fixed (byte* utf8 = System.Text.Encoding.UTF8.GetBytes(name + "\0")) display = open(utf8);
        if (display == 0) return $"no display: cannot connect to the X server at DISPLAY={name}";
        close(display);
        return null;
    }
}
