// A font made of its glyphs packed tightly into one picture. The library's own loader sizes its atlas
// by a square power of two with room to spare (the titles' large size took 2048 by 2048, more than half
// of it empty) and keeps a copy of every glyph in memory besides, which only drawing text into images
// needs; this one packs the glyphs in shelves into the smallest picture that holds them and keeps no
// copies. The glyphs and the padding around them are what the library's own font has, so text draws
// the same.
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace SunnyPark.Platform.Raylib.Interface;

internal static unsafe class FontAtlas
{
    // Clear pixels around each glyph, as the library leaves them, so filtering never reaches a neighbour.
    private const int Padding = 4;

    /// <summary>The font at <paramref name="size"/> pixels, or the library's default font when it cannot be read.</summary>
    public static Font Load(byte[] data, int size, int[] codepoints)
    {
        GlyphInfo* glyphs;
        fixed (byte* file = data)
        fixed (int* wanted = codepoints)
            glyphs = LoadFontData(file, data.Length, size, wanted, codepoints.Length, FontType.Default);
        if (glyphs == null) return GetFontDefault();

        var glyphSpan = new Span<GlyphInfo>(glyphs, codepoints.Length);
        var sizes = new (int Width, int Height)[glyphSpan.Length];
        for (int i = 0; i < sizes.Length; i++) sizes[i] = (glyphSpan[i].Image.Width, glyphSpan[i].Image.Height);
        var (width, height, places) = GlyphPacking.Pack(sizes, Padding);
        var pixels = new byte[width * height * 2];
        // Grey and alpha: white everywhere, the glyph's coverage in the alpha.
        for (int i = 0; i < pixels.Length; i += 2) pixels[i] = 255;
        var recs = (Rectangle*)MemAlloc((uint)(sizeof(Rectangle) * glyphSpan.Length));
        for (int i = 0; i < glyphSpan.Length; i++)
        {
            ref var glyph = ref glyphSpan[i];
            var (x, y) = places[i];
            Copy(glyph.Image, pixels, width, x, y);
            recs[i] = new Rectangle(x, y, glyph.Image.Width, glyph.Image.Height);
            UnloadImage(glyph.Image);
            glyph.Image = default;
        }

        Texture2D texture;
        fixed (byte* atlas = pixels)
            texture = LoadTextureFromImage(new Image { Data = atlas, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha });
        return new Font { BaseSize = size, GlyphCount = glyphSpan.Length, GlyphPadding = Padding, Texture = texture, Recs = recs, Glyphs = glyphs };
    }

    private static void Copy(Image glyph, byte[] pixels, int atlasWidth, int x, int y)
    {
        if (glyph.Data == null) return;
        var source = new ReadOnlySpan<byte>(glyph.Data, glyph.Width * glyph.Height);
        for (int row = 0; row < glyph.Height; row++)
        {
            for (int column = 0; column < glyph.Width; column++)
                pixels[((y + row) * atlasWidth + x + column) * 2 + 1] = source[row * glyph.Width + column];
        }
    }
}
