// Opening a window where there is no display kills the process inside the native library, where
// no exception can be caught, so the host asks the display server first.
using System.Runtime.InteropServices;
using System.Text;

namespace SunnyPark.Platform.Raylib.Hosting;

public static class DisplayCheck
{
    /// <summary>Why no window can be opened here, or null when one can.</summary>
    public static string? WhyNoWindow() => WhyNoWindow(out _);

    /// <summary>As <see cref="WhyNoWindow()"/>, also giving the screen's size where the display tells it.</summary>
    public static string? WhyNoWindow(out (int Width, int Height)? screen)
    {
        screen = null;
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
        try
        {
            // Without it the window library fails to make a context and then crashes on the missing window.
            if (!HasExtension(display, "GLX")) return $"no OpenGL on the display: the X server at DISPLAY={name} has no GLX extension";
            screen = ScreenSize(display);
            return null;
        }
        finally
        {
            Close(display);
        }
    }

    /// <summary>Why the window's OpenGL context cannot be made on the display, or null when it can
    /// (or where the display is not an X server). Costs a context, so it is asked once, before the window opens.</summary>
    public static string? WhyNoContext() => WhyNoContext(out _);

    /// <summary>As <see cref="WhyNoContext()"/>, also giving the driver's name for its renderer, or "" where it is not known.</summary>
    public static string? WhyNoContext(out string renderer)
    {
        renderer = "";
        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        if (!UsesX11 || string.IsNullOrEmpty(name)) return null;
        nint display = Open(name);
        if (display == 0) return $"no display: cannot connect to the X server at DISPLAY={name}";
        try
        {
            return GlContextCheck.WhyNoContext(display, out renderer);
        }
        finally
        {
            Close(display);
        }
    }

    /// <summary>Keeps a connection to the display server while windows open and close: a virtual display
    /// resets when its last client leaves, and a window opened meanwhile fails.</summary>
    public static IDisposable HoldConnection()
    {
        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        return new Held(UsesX11 && !string.IsNullOrEmpty(name) ? Open(name) : 0);
    }

    private static bool UsesX11 => OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD();

    private static unsafe nint Open(string name)
    {
        var open = (delegate* unmanaged<byte*, nint>)X11("XOpenDisplay");
        // The name is passed on: the runtime's view of the environment can differ from the C library's.
        fixed (byte* utf8 = Encoding.UTF8.GetBytes(name + "\0")) return open(utf8);
    }

    private static unsafe bool HasExtension(nint display, string extension)
    {
        var query = (delegate* unmanaged<nint, byte*, int*, int*, int*, int>)X11("XQueryExtension");
        int opcode, firstEvent, firstError;
        fixed (byte* utf8 = Encoding.UTF8.GetBytes(extension + "\0")) return query(display, utf8, &opcode, &firstEvent, &firstError) != 0;
    }

    private static unsafe (int Width, int Height) ScreenSize(nint display)
    {
        int number = ((delegate* unmanaged<nint, int>)X11("XDefaultScreen"))(display);
        var width = (delegate* unmanaged<nint, int, int>)X11("XDisplayWidth");
        var height = (delegate* unmanaged<nint, int, int>)X11("XDisplayHeight");
        return (width(display, number), height(display, number));
    }

    internal static nint X11(string function) => NativeLibrary.GetExport(NativeLibrary.Load("libX11.so.6"), function);

    private static unsafe void Close(nint display)
    {
        var close = (delegate* unmanaged<nint, int>)X11("XCloseDisplay");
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
