// The window's picture on a software renderer. Its driver draws into the window's own buffer at half
// the speed it draws into a picture of its own (a full-size 3D view ran at 23 frames a second instead
// of 40), so the frame is drawn into a picture the window's size and copied over once before the swap.
// Everything that draws "into the window" draws into it while it is up, including the interface. A 3D
// view drawn smaller and stretched over the window gains nothing from it, and the copy then costs more.
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace SunnyPark.Platform.Raylib.Drawing;

internal sealed unsafe class WindowCanvas
{
    private const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, ColorBufferBit = 0x4000, Nearest = 0x2600;

    private readonly delegate* unmanaged<uint, uint, void> bind = (delegate* unmanaged<uint, uint, void>)OpenGl.Export("glBindFramebuffer");
    private readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> blit =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)OpenGl.Export("glBlitFramebuffer");
    private RenderTexture2D target;
    private bool up;

    /// <summary>Whether frames go through the canvas at all: only a software renderer gains.</summary>
    public bool Enabled { get; set; }

    /// <summary>Starts a frame of the window's size; from now on the window's draws land in the canvas.
    /// A frame whose 3D view is drawn at <paramref name="fullSize"/> false goes straight to the window.</summary>
    public void BeginFrame(int width, int height, bool fullSize)
    {
        up = Enabled && fullSize && bind != null && blit != null && width > 0 && height > 0;
        if (!up)
        {
            Unload();
            return;
        }
        if (target.Id == 0 || target.Texture.Width != width || target.Texture.Height != height)
        {
            Unload();
            target = LoadRenderTexture(width, height);
        }
        Rlgl.EnableFramebuffer(target.Id);
    }

    /// <summary>After drawing into a texture: the library then returns to the window, and the canvas takes its place again.</summary>
    public void Resume()
    {
        if (up) Rlgl.EnableFramebuffer(target.Id);
    }

    /// <summary>Copies the frame into the window, pixel for pixel; the swap then shows it.</summary>
    public void Show()
    {
        if (!up) return;
        up = false;
        Rlgl.DrawRenderBatchActive();
        int width = target.Texture.Width, height = target.Texture.Height;
        bind(ReadFramebuffer, target.Id);
        bind(DrawFramebuffer, 0);
        blit(0, 0, width, height, 0, 0, width, height, ColorBufferBit, Nearest);
        Rlgl.DisableFramebuffer();
    }

    public void Unload()
    {
        if (target.Id != 0) UnloadRenderTexture(target);
        target = default;
    }
}
