// A square depth picture the lit program can sample: a framebuffer with only a depth texture. The
// library's own render textures hold a renderbuffer for depth, which no program can read. The
// texture compares as it is sampled and blends the four nearest answers, so one lookup gives a
// softened shadow edge.
using Raylib_cs;

namespace SunnyPark.Platform.Raylib.Drawing;

internal sealed unsafe class DepthTarget
{
    private const uint Texture2D = 0x0DE1, MinFilter = 0x2801, MagFilter = 0x2800, Linear = 0x2601;
    private const uint CompareMode = 0x884C, CompareRefToTexture = 0x884E, CompareFunc = 0x884D, LessOrEqual = 0x0203;

    private const int Depth16 = 0x81A5, DepthComponent = 0x1902, UnsignedShort = 0x1403;

    private readonly delegate* unmanaged<uint, uint, int, void> parameter = (delegate* unmanaged<uint, uint, int, void>)OpenGl.Export("glTexParameteri");
    private readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> image =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)OpenGl.Export("glTexImage2D");
    private RenderTexture2D target;

    public int Size => target.Texture.Width;

    /// <summary>Depth in 16 bits instead of the driver's widest: half the memory, for a picture that is only copied
    /// from (sampling such a one is this driver's slow path).</summary>
    public bool SixteenBits { get; init; }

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
        if (SixteenBits && image != null)
        {
            TextureSlots.Bind(0, target.Depth.Id);
            image(Texture2D, 0, Depth16, size, size, 0, DepthComponent, UnsignedShort, null);
            TextureSlots.Bind(0, 0);
        }
        target.Depth.Width = target.Depth.Height = size;
        target.Depth.Mipmaps = 1;
        target.Depth.Format = PixelFormat.UncompressedR32;
        CompareWhenSampled(target.Depth.Id);
        Rlgl.FramebufferAttach(target.Id, target.Depth.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.DisableFramebuffer();
    }

    private void CompareWhenSampled(uint texture)
    {
        if (parameter == null) return;
        TextureSlots.Bind(0, texture);
        parameter(Texture2D, CompareMode, (int)CompareRefToTexture);
        parameter(Texture2D, CompareFunc, (int)LessOrEqual);
        parameter(Texture2D, MinFilter, (int)Linear);
        parameter(Texture2D, MagFilter, (int)Linear);
        TextureSlots.Bind(0, 0);
    }

    public void Free()
    {
        if (target.Id == 0) return;
        // Deleting the framebuffer deletes the depth texture attached to it.
        Rlgl.UnloadFramebuffer(target.Id);
        target = default;
    }
}
