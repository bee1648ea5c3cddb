// The engine's textures on the graphics card, uploaded on first use and again when their version
// changes, with mipmaps so that ground and sign textures stay calm in the distance.
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineTexture = SunnyPark.Platform.Rendering.Texture;

namespace SunnyPark.Platform.Raylib.Drawing;

internal sealed class TextureCache
{
    private readonly Dictionary<EngineTexture, (Texture2D Texture, int Version)> textures = [];

    public Texture2D Get(EngineTexture texture)
    {
        if (textures.TryGetValue(texture, out var entry))
        {
            if (entry.Version == texture.Version) return entry.Texture;
            UnloadTexture(entry.Texture);
        }
        var uploaded = Upload(texture);
        textures[texture] = (uploaded, texture.Version);
        return uploaded;
    }

    public void Unload()
    {
        foreach (var entry in textures.Values) UnloadTexture(entry.Texture);
        textures.Clear();
    }

    private static unsafe Texture2D Upload(EngineTexture texture)
    {
        Texture2D gpu;
        fixed (byte* pixels = texture.AsBytes())
        {
            uint id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, 1);
            gpu = new Texture2D { Id = id, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        }
        GenTextureMipmaps(ref gpu);
        SetTextureFilter(gpu, gpu.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        SetTextureWrap(gpu, TextureWrap.Repeat);
        return gpu;
    }
}
