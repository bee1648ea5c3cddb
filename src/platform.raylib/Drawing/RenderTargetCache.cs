// Pictures that cameras draw into (a minimap), made on the graphics card on first use and let go
// once no camera has drawn into them for a while (their scene was left).
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineRenderTexture = SunnyPark.Platform.Rendering.RenderTexture;

namespace SunnyPark.Platform.Raylib.Drawing;

internal sealed class RenderTargetCache
{
    private readonly Dictionary<EngineRenderTexture, (RenderTexture2D Target, int LastUsed)> targets = [];
    private readonly List<EngineRenderTexture> stale = [];
    private int frame;

    /// <summary>The picture a camera draws into, made when first asked for.</summary>
    public RenderTexture2D Get(EngineRenderTexture target)
    {
        if (targets.TryGetValue(target, out var existing))
        {
            targets[target] = (existing.Target, frame);
            return existing.Target;
        }
        var made = LoadRenderTexture(Math.Max(1, target.Width), Math.Max(1, target.Height));
        SetTextureFilter(made.Texture, TextureFilter.Bilinear);
        targets[target] = (made, frame);
        return made;
    }

    /// <summary>The picture, if a camera has drawn into it yet.</summary>
    public bool TryGet(EngineRenderTexture target, out RenderTexture2D made)
    {
        bool found = targets.TryGetValue(target, out var entry);
        made = entry.Target;
        return found;
    }

    /// <summary>Once a frame, after drawing: lets go of pictures no camera drew into for <paramref name="unusedFrames"/> frames.</summary>
    public void EndFrame(int unusedFrames)
    {
        frame++;
        if (frame % 60 != 0) return;
        foreach (var (target, entry) in targets)
        {
            if (frame - entry.LastUsed > unusedFrames) stale.Add(target);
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
