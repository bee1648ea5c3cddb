// Clears only the depth buffer (within the scissor), for a camera that draws over earlier ones.
// The drawing library clears colour and depth together, so this calls OpenGL's own entry point.
using System.Runtime.InteropServices;

namespace SunnyPark.Platform.Raylib.Drawing;

internal sealed unsafe class DepthClear
{
    private const uint DepthBufferBit = 0x00000100;

    private readonly delegate* unmanaged<uint, void> clear;

    public DepthClear()
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        if (NativeLibrary.TryLoad(library, out var gl) && NativeLibrary.TryGetExport(gl, "glClear", out var entry))
            clear = (delegate* unmanaged<uint, void>)entry;
    }

    /// <summary>False where OpenGL's entry point was not found; the camera then draws against the earlier depth.</summary>
    public bool IsAvailable => clear != null;

    public void Run()
    {
        if (clear != null) clear(DepthBufferBit);
    }
}
