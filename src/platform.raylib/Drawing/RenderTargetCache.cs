// Pictures that cameras draw into (a minimap), made on the graphics card on first use.
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineRenderTexture = SunnyPark.Platform.Rendering.RenderTexture;

namespace SunnyPark.Platform.Raylib.Drawing;

internal sealed class RenderTargetCache
{
    private readonly Dictionary<EngineRenderTexture, RenderTexture2D> targets = [];

    public RenderTexture2D Get(EngineRenderTexture target)
    {
        if (targets.TryGetValue(target, out var existing)) return existing;
        var made = LoadRenderTexture(Math.Max(1, target.Width), Math.Max(1, target.Height));
        SetTextureFilter(made.Texture, TextureFilter.Bilinear);
        targets[target] = made;
        return made;
    }

    /// <summary>The picture, if a camera has drawn into it yet.</summary>
    public bool TryGet(EngineRenderTexture target, out RenderTexture2D made) => targets.TryGetValue(target, out made);

    public void Unload()
    {
        foreach (var target in targets.Values) UnloadRenderTexture(target);
        targets.Clear();
    }
}
