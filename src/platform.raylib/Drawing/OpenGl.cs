// The few OpenGL entry points the drawing library does not wrap, looked up in the system's
// OpenGL library by name.
using System.Runtime.InteropServices;

namespace SunnyPark.Platform.Raylib.Drawing;

internal static unsafe class OpenGl
{
    private const uint RendererName = 0x1F01;

    /// <summary>An entry point, or zero where the library or the function is missing.</summary>
    public static nint Export(string name)
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var gl) && NativeLibrary.TryGetExport(gl, name, out var entry) ? entry : 0;
    }

    /// <summary>The driver's name for the renderer of the current context ("llvmpipe (LLVM 15, 256 bits)"), or "" when unknown.</summary>
    public static string Renderer()
    {
        nint entry = Export("glGetString");
        if (entry == 0) return "";
        var text = ((delegate* unmanaged<uint, byte*>)entry)(RendererName);
        return text == null ? "" : Marshal.PtrToStringUTF8((nint)text) ?? "";
    }

    /// <summary>Whether the renderer draws on the processor rather than on a graphics card.</summary>
    public static bool IsSoftware(string renderer) =>
        renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("swrast", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("SwiftShader", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("Software Rasterizer", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("GDI Generic", StringComparison.OrdinalIgnoreCase);
}
