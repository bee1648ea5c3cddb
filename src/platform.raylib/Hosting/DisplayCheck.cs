// Opening a window where there is no display kills the process inside the native library, where
// no exception can be caught, so the host asks the display server first.
using System.Runtime.InteropServices;
using System.Text;

namespace SunnyPark.Platform.Raylib.Hosting;

public static class DisplayCheck
{
    /// <summary>Why no window can be opened here, or null when one can.</summary>
    public static string? WhyNoWindow()
    {
        if (!UsesX11) return null;
        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        // The bundled window library talks to X11 only; a Wayland desktop provides it through XWayland.
        if (string.IsNullOrEmpty(name))
            return "no display: the DISPLAY environment variable is not set (run on a desktop, or under xvfb-run)";
        if (!NativeLibrary.TryLoad("libX11.so.6", out _))
            return "no display: the X11 client library (libX11.so.6) is not installed";
        if (!NativeLibrary.TryLoad("libGL.so.1", out _))
            return "no display: no OpenGL library (libGL.so.1) is installed";
        nint display = Open(name);
        if (display == 0) return $"no display: cannot connect to the X server at DISPLAY={name}";
        Close(display);
        return null;
    }

    /// <summary>Keeps a connection to the display server while a window closes and opens again:
    /// a virtual display resets when its last client leaves, and a window opened meanwhile fails.</summary>
    public static IDisposable HoldConnection()
    {
        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        return new Held(UsesX11 && !string.IsNullOrEmpty(name) ? Open(name) : 0);
    }

    private static bool UsesX11 => OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD();

    private static unsafe nint Open(string name)
    {
        var open = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(NativeLibrary.Load("libX11.so.6"), "XOpenDisplay");
        // The name is passed on: the runtime's view of the environment can differ from the C library's.
        fixed (byte* utf8 = Encoding.UTF8.GetBytes(name + "\0")) return open(utf8);
    }

    private static unsafe void Close(nint display)
    {
        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(NativeLibrary.Load("libX11.so.6"), "XCloseDisplay");
        close(display);
    }

    private sealed class Held(nint display) : IDisposable
    {
        private nint display = display;

        public void Dispose()
        {
            if (display != 0) Close(display);
            display = 0;
        }
    }
}
