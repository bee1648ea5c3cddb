// The engine's textures on the graphics card, uploaded on first use and again when their version
// changes, with mipmaps so that ground and sign textures stay calm in the distance. Textures not
// used for a while (a scene left behind) are unloaded.
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineTexture = SunnyPark.Platform.Rendering.Texture;
using SunnyPark.Platform.Timing;

namespace SunnyPark.Platform.Raylib.Drawing;

internal sealed class TextureCache(UseClock clock)
{
    private readonly Dictionary<EngineTexture, Entry> textures = [];
    private readonly List<EngineTexture> stale = [];


    public Texture2D Get(EngineTexture texture)
    {
        if (textures.TryGetValue(texture, out var entry))
        {
            if (entry.Version == texture.Version)
            {
                textures[texture] = entry with { LastUsed = clock.Now };
                return entry.Texture;
            }
            UnloadTexture(entry.Texture);
        }
        var uploaded = Upload(texture);
        textures[texture] = new Entry(uploaded, texture.Version, clock.Now);
        return uploaded;
    }

    /// <summary>Marks a texture of a live renderer as still wanted, drawn this frame or not.</summary>
    public void Touch(EngineTexture texture)
    {
        if (textures.TryGetValue(texture, out var entry)) textures[texture] = entry with { LastUsed = clock.Now };
    }

    /// <summary>When the clock says it is time: unloads what has not been used for the clock's wait.</summary>
    public void ForgetUnused()
    {
        foreach (var (texture, entry) in textures)
        {
            if (clock.IsUnused(entry.LastUsed)) stale.Add(texture);
        }
        foreach (var texture in stale)
        {
            UnloadTexture(textures[texture].Texture);
            textures.Remove(texture);
        }
        stale.Clear();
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

    private readonly record struct Entry(Texture2D Texture, int Version, double LastUsed);
}
