// The window library asks the display for an OpenGL 3.3 core context and, when the driver cannot
// make one, ends the process inside itself. So the same context is asked for here first, and let go.
// Made current for a moment without a window, it also names the renderer before the window opens.
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace SunnyPark.Platform.Raylib.Hosting;

internal static unsafe class GlContextCheck
{
    // The attribute names and values the display's GLX library takes for a framebuffer and a context.
    private const int DoubleBuffer = 5, RedSize = 8, GreenSize = 9, BlueSize = 10, DepthSize = 12;
    private const int DrawableType = 0x8010, RenderType = 0x8011, XRenderable = 0x8012;
    private const int WindowBit = 1, RgbaBit = 1;
    private const int ContextMajor = 0x2091, ContextMinor = 0x2092, ProfileMask = 0x9126, CoreProfile = 1;
    private const uint RendererName = 0x1F01;

    [ThreadStatic] private static bool xErrorSeen;

    /// <summary>Why the display's driver cannot make the window's OpenGL context, or null when it can; then
    /// <paramref name="renderer"/> is the driver's name for its renderer, or "" where it would not say.</summary>
    public static string? WhyNoContext(nint display, out string renderer)
    {
        renderer = "";
        if (!NativeLibrary.TryLoad("libGL.so.1", out nint gl)) return "no OpenGL library (libGL.so.1) is installed";
        var chooseConfig = (delegate* unmanaged<nint, int, int*, int*, nint*>)NativeLibrary.GetExport(gl, "glXChooseFBConfig");
        var getProc = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(gl, "glXGetProcAddressARB");
        var destroyContext = (delegate* unmanaged<nint, nint, void>)NativeLibrary.GetExport(gl, "glXDestroyContext");
        var defaultScreen = (delegate* unmanaged<nint, int>)DisplayCheck.X11("XDefaultScreen");
        var free = (delegate* unmanaged<void*, int>)DisplayCheck.X11("XFree");
        var sync = (delegate* unmanaged<nint, int, int>)DisplayCheck.X11("XSync");
        var setErrorHandler = (delegate* unmanaged<nint, nint>)DisplayCheck.X11("XSetErrorHandler");

        int* wanted = stackalloc int[]
        {
            XRenderable, 1, DrawableType, WindowBit, RenderType, RgbaBit, DoubleBuffer, 1,
            RedSize, 8, GreenSize, 8, BlueSize, 8, DepthSize, 24, 0,
        };
        int count;
        nint* configs = chooseConfig(display, defaultScreen(display), wanted, &count);
        if (configs == null || count == 0)
        {
            if (configs != null) free(configs);
            return "no OpenGL: the display offers no frame buffer for a window";
        }
        nint create;
        fixed (byte* name = Encoding.ASCII.GetBytes("glXCreateContextAttribsARB\0")) create = getProc(name);
        if (create == 0)
        {
            free(configs);
            return "no OpenGL 3.3: the driver cannot make versioned contexts";
        }
        int* version = stackalloc int[] { ContextMajor, 3, ContextMinor, 3, ProfileMask, CoreProfile, 0 };
        // A refused context is an X error, whose default handler would end the process.
        xErrorSeen = false;
        nint previous = setErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&OnXError);
        nint context = ((delegate* unmanaged<nint, nint, nint, int, int*, nint>)create)(display, configs[0], 0, 1, version);
        sync(display, 0);
        bool made = context != 0 && !xErrorSeen;
        if (made) renderer = RendererOf(gl, display, context, sync);
        setErrorHandler(previous);
        free(configs);
        if (!made) return "no OpenGL 3.3: the driver cannot make an OpenGL 3.3 core context";
        destroyContext(display, context);
        return null;
    }

    // A 3.3 context may be current with no window at all; a driver that refuses leaves the name unknown.
    private static string RendererOf(nint gl, nint display, nint context, delegate* unmanaged<nint, int, int> sync)
    {
        var makeCurrent = (delegate* unmanaged<nint, nint, nint, nint, int>)NativeLibrary.GetExport(gl, "glXMakeContextCurrent");
        var getString = (delegate* unmanaged<uint, byte*>)NativeLibrary.GetExport(gl, "glGetString");
        bool current = makeCurrent(display, 0, 0, context) != 0;
        sync(display, 0);
        if (!current || xErrorSeen) return "";
        var text = getString(RendererName);
        string name = text == null ? "" : Marshal.PtrToStringUTF8((nint)text) ?? "";
        makeCurrent(display, 0, 0, 0);
        return name;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnXError(nint display, nint error)
    {
        xErrorSeen = true;
        return 0;
    }
}
