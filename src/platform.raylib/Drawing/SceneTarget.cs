// The picture the window's cameras draw into when the 3D view is drawn smaller than the window,
// then stretched over the window before the interface, which keeps its full sharpness.
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace SunnyPark.Platform.Raylib.Drawing;

internal sealed class SceneTarget
{
    private RenderTexture2D target;
    private bool drawn;

    public int Width => target.Texture.Width;

    public int Height => target.Texture.Height;

    /// <summary>Counts the pictures made: a new one holds nothing of the frame before.</summary>
    public uint Made { get; private set; }

    /// <summary>Makes the picture the given size (kept while the size holds) and draws into it from now on.</summary>
    public void Begin(int width, int height)
    {
        if (target.Id == 0 || target.Texture.Width != width || target.Texture.Height != height)
        {
            Unload();
            target = LoadRenderTexture(width, height);
            Made++;
            SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        }
        BeginTextureMode(target);
        drawn = true;
    }

    /// <summary>Stretches what was drawn this frame over the window.</summary>
    public void Present(int windowWidth, int windowHeight)
    {
        if (!drawn) return;
        drawn = false;
        // Nothing shows through the picture, so it is not blended: a software renderer then skips reading the window.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // Render textures are stored bottom row first.
        DrawTexturePro(target.Texture, new Rectangle(0, 0, Width, -Height), new Rectangle(0, 0, windowWidth, windowHeight), Vector2.Zero, 0f, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Unload()
    {
        if (target.Id != 0) UnloadRenderTexture(target);
        target = default;
    }
}
