// The user interface's font at two sizes: a small atlas for small labels (sharpest there) and a
// large one for titles and buttons, both filtered so they scale smoothly with the window.
using Raylib_cs;
using SunnyPark.Platform.Diagnostics;
using static Raylib_cs.Raylib;

namespace SunnyPark.Platform.Raylib.Interface;

internal sealed class UiFonts
{
    private const int SmallSize = 32;
    private const int LargeSize = 128;

    private Font small;
    private Font large;

    public void Load(Log log)
    {
        string? path = FontFinder.Find();
        if (path is not null)
        {
            try
            {
                byte[] data = File.ReadAllBytes(path);
                int[] codepoints = Codepoints();
                small = FontAtlas.Load(data, SmallSize, codepoints);
                large = FontAtlas.Load(data, LargeSize, codepoints);
                if (IsFontValid(small) && IsFontValid(large) && small.Texture.Id != GetFontDefault().Texture.Id)
                {
                    SetTextureFilter(small.Texture, TextureFilter.Bilinear);
                    SetTextureFilter(large.Texture, TextureFilter.Bilinear);
                    log.Info($"ui: font {path}");
                    return;
                }
                Release();
            }
            catch (IOException e)
            {
                log.Info($"ui: cannot read the font {path}: {e.Message}");
            }
        }
        log.Info("ui: no bold TrueType font found on this system; using the built-in font");
        small = large = GetFontDefault();
    }

    /// <summary>The atlas to draw text of <paramref name="pixels"/> window pixels with.</summary>
    public Font For(float pixels) => pixels <= SmallSize * 1.25f ? small : large;

    /// <summary>The font whose glyph advances lay text out: the same at every window size.</summary>
    public Font Metrics => large;

    public void Unload() => Release();

    private void Release()
    {
        // The built-in font belongs to the library and goes with the window.
        if (small.Texture.Id != 0 && small.Texture.Id != GetFontDefault().Texture.Id) UnloadFont(small);
        if (large.Texture.Id != 0 && large.Texture.Id != GetFontDefault().Texture.Id) UnloadFont(large);
        small = large = default;
    }

    // Printable ASCII and Latin-1, plus the few symbols the park's labels use.
    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 256; c++) list.Add(c);
        list.AddRange([0x20AC, 0x2022, 0x2026, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2665, 0x25B6, 0x25C0, 0x2713]);
        return [.. list];
    }
}
