// Clears only the depth buffer (within the scissor), for a camera that draws over earlier ones.
// The drawing library clears colour and depth together, so this calls OpenGL's own entry point.
namespace SunnyPark.Platform.Raylib.Drawing;

internal sealed unsafe class DepthClear
{
    private const uint DepthBufferBit = 0x00000100;

    private readonly delegate* unmanaged<uint, void> clear = (delegate* unmanaged<uint, void>)OpenGl.Export("glClear");

    /// <summary>Where OpenGL's entry point was not found, nothing: the camera then draws against the earlier depth.</summary>
    public void Run()
    {
        if (clear != null) clear(DepthBufferBit);
    }
}
