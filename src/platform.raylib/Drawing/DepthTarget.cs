// A square depth picture the lit program can sample: a framebuffer with only a depth texture. The
// library's own render textures hold a renderbuffer for depth, which no program can read.
using Raylib_cs;

namespace SunnyPark.Platform.Raylib.Drawing;

internal sealed class DepthTarget
{
    private RenderTexture2D target;

    public int Size => target.Texture.Width;

    public uint TextureId => target.Depth.Id;

    /// <summary>The framebuffer to draw into with the library's texture mode.</summary>
    public RenderTexture2D Framebuffer => target;

    /// <summary>Makes the picture the given size; 0 frees it.</summary>
    public void Resize(int size)
    {
        if (size == Size) return;
        Free();
        if (size == 0) return;
        target.Id = Rlgl.LoadFramebuffer();
        target.Texture.Width = target.Texture.Height = size;
        Rlgl.EnableFramebuffer(target.Id);
        target.Depth.Id = Rlgl.LoadTextureDepth(size, size, false);
        target.Depth.Width = target.Depth.Height = size;
        target.Depth.Mipmaps = 1;
        target.Depth.Format = PixelFormat.UncompressedR32;
        Rlgl.FramebufferAttach(target.Id, target.Depth.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.DisableFramebuffer();
    }

    public void Free()
    {
        if (target.Id == 0) return;
        // Deleting the framebuffer deletes the depth texture attached to it.
        Rlgl.UnloadFramebuffer(target.Id);
        target = default;
    }
}
