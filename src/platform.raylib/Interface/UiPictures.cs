// Outlined text is drawn as nine or seventeen copies of every glyph, and a button as five blended
// layers; on a software renderer those pixels cost more than the rest of a menu. Whatever shows the
// same thing two frames running is drawn once into a picture of its own, and from then on the picture
// is copied instead, one quad each. The picture holds the pixels as they would have been drawn into
// the window. What changes every frame (a pulsing button) is drawn as before. A picture is drawn into
// a texture to draw into, then copied into a plain texture: a software renderer waits for all the
// frame's drawing before it samples a texture that can be drawn into, and would do so for each picture.
using System.Numerics;
using Raylib_cs;
using SunnyPark.Platform.Raylib.Hosting;
using SunnyPark.Platform.Ui;
using static Raylib_cs.Raylib;

namespace SunnyPark.Platform.Raylib.Interface;

/// <param name="bounds">What a look covers, in reference units; empty when it draws nothing.</param>
/// <param name="draw">Draws a look in reference units, into the window or into its picture.</param>
internal sealed class UiPictures<TLook>(Func<TLook, UiBox> bounds, Action<TLook> draw)
    where TLook : struct, IEquatable<TLook>
{
    private readonly Dictionary<object, Entry> entries = [];
    private readonly List<object> pending = [];
    private readonly List<object> gone = [];
    private int frame;

    /// <summary>Draws <paramref name="owner"/>'s look in the interface's pass, from its picture where it has one.</summary>
    public void Draw(object owner, in TLook look, ScreenLayout layout)
    {
        entries.TryGetValue(owner, out var entry);
        bool same = entry.Made && entry.Look.Equals(look) && entry.Layout == layout;
        if (same && entry.Picture.Id != 0)
        {
            var pixels = entry.Pixels;
            var place = new Rectangle((pixels.X - layout.Offset.X) / layout.Scale, (pixels.Y - layout.Offset.Y) / layout.Scale, pixels.Width / layout.Scale, pixels.Height / layout.Scale);
            // The picture holds colours already weighed by their cover.
            BeginBlendMode(BlendMode.AlphaPremultiply);
            DrawTexturePro(entry.Picture, new Rectangle(0, 0, pixels.Width, -pixels.Height), place, Vector2.Zero, 0f, Raylib_cs.Color.White);
            EndBlendMode();
        }
        else
        {
            draw(look);
            if (same) pending.Add(owner);
            else
            {
                Unload(entry);
                entry = new Entry(look, layout, true, default, default, frame);
            }
        }
        entries[owner] = entry with { Seen = frame };
    }

    /// <summary>After the interface's pass, outside any clip: draws the pictures asked for and lets go of
    /// those of owners not drawn this frame.</summary>
    public void EndFrame()
    {
        if (pending.Count > 0)
        {
            foreach (var owner in pending) entries[owner] = Render(entries[owner]);
            pending.Clear();
        }
        foreach (var (owner, entry) in entries)
        {
            if (entry.Seen != frame) gone.Add(owner);
        }
        foreach (var owner in gone)
        {
            Unload(entries[owner]);
            entries.Remove(owner);
        }
        gone.Clear();
        frame++;
    }

    public void Unload()
    {
        foreach (var entry in entries.Values) Unload(entry);
        entries.Clear();
    }

    private Entry Render(Entry entry)
    {
        var layout = entry.Layout;
        var pixels = layout.ToPixels(bounds(entry.Look));
        if (pixels.Width <= 0 || pixels.Height <= 0) return entry;
        var target = LoadRenderTexture(pixels.Width, pixels.Height);
        BeginTextureMode(target);
        ClearBackground(Raylib_cs.Color.Blank);
        // Colour is weighed by cover as it lands; cover itself adds up as it would over an opaque window.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        BeginBlendMode(BlendMode.CustomSeparate);
        BeginMode2D(new Camera2D(layout.Offset - new Vector2(pixels.X, pixels.Y), Vector2.Zero, 0f, layout.Scale));
        draw(entry.Look);
        EndMode2D();
        EndBlendMode();
        EndTextureMode();
        // Copied row for row, so the picture stays stored bottom up like the texture it was drawn into.
        var image = LoadImageFromTexture(target.Texture);
        var picture = LoadTextureFromImage(image);
        UnloadImage(image);
        UnloadRenderTexture(target);
        return entry with { Picture = picture, Pixels = new Rectangle(pixels.X, pixels.Y, pixels.Width, pixels.Height) };
    }

    private static void Unload(in Entry entry)
    {
        if (entry.Picture.Id != 0) UnloadTexture(entry.Picture);
    }

    private readonly record struct Entry(TLook Look, ScreenLayout Layout, bool Made, Texture2D Picture, Rectangle Pixels, int Seen);
}
