// Pictures that cameras draw into (a minimap), made on the graphics card on first use and let go
// once no camera has drawn into them for a while (their scene was left).
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineRenderTexture = SunnyPark.Platform.Rendering.RenderTexture;
using SunnyPark.Platform.Timing;

namespace SunnyPark.Platform.Raylib.Drawing;

internal sealed class RenderTargetCache(UseClock clock)
{
    private readonly Dictionary<EngineRenderTexture, (RenderTexture2D Target, double LastUsed)> targets = [];
    private readonly List<EngineRenderTexture> stale = [];

    /// <summary>The picture a camera draws into, made when first asked for.</summary>
    public RenderTexture2D Get(EngineRenderTexture target)
    {
        if (targets.TryGetValue(target, out var existing))
        {
            targets[target] = (existing.Target, clock.Now);
            return existing.Target;
        }
        var made = LoadRenderTexture(Math.Max(1, target.Width), Math.Max(1, target.Height));
        SetTextureFilter(made.Texture, TextureFilter.Bilinear);
        targets[target] = (made, clock.Now);
        return made;
    }

    /// <summary>The picture, if a camera has drawn into it yet.</summary>
    public bool TryGet(EngineRenderTexture target, out RenderTexture2D made)
    {
        bool found = targets.TryGetValue(target, out var entry);
        made = entry.Target;
        return found;
    }

    /// <summary>When the clock says it is time: lets go of pictures no camera drew into for the clock's wait.</summary>
    public void ForgetUnused()
    {
        foreach (var (target, entry) in targets)
        {
            if (clock.IsUnused(entry.LastUsed)) stale.Add(target);
        }
        foreach (var target in stale)
        {
            UnloadRenderTexture(targets[target].Target);
            targets.Remove(target);
        }
        stale.Clear();
    }

    public void Unload()
    {
        foreach (var entry in targets.Values) UnloadRenderTexture(entry.Target);
        targets.Clear();
    }
}
