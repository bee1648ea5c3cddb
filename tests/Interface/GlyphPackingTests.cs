/*
 * Packs sets of glyph sizes with GlyphPacking.Pack and checks the geometry of the result instead
 * of exact places, so the packing method may change freely. The rules are that padded boxes stay
 * inside the picture and never overlap, that a large set stays small in area, and that an
 * impossible width is refused.
 */
using SunnyPark.Platform.Raylib.Interface;

namespace SunnyPark.Tests.Interface;

public sealed class GlyphPackingTests
{
    private const int Padding = 4;

    public static TheoryData<string, (int Width, int Height)[]> GlyphSets() => new()
    {
        { "one glyph", [(40, 90)] },
        { "empty glyphs beside drawn ones", [(0, 0), (30, 60), (0, 0), (12, 100)] },
        // About the titles' font: two hundred glyphs up to 128 pixels tall, of many widths.
        { "a large font", [.. Enumerable.Range(0, 203).Select(i => (20 + i * 37 % 90, 40 + i * 53 % 92))] },
    };

    [Theory]
    [MemberData(nameof(GlyphSets))]
    public void Every_glyph_lies_inside_the_picture_with_its_padding_clear_of_the_others(string set, (int Width, int Height)[] sizes)
    {
        var (width, height, places) = GlyphPacking.Pack(sizes, Padding);

        // The places are those of the bare glyphs, so each box grows by the padding on all sides:
        // a 40 by 90 glyph takes 48 by 98, and an empty one still takes 8 by 8.
        var padded = sizes.Select((s, i) => (X: places[i].X - Padding, Y: places[i].Y - Padding, W: s.Width + 2 * Padding, H: s.Height + 2 * Padding)).ToArray();
        Assert.All(padded, p => Assert.True(p.X >= 0 && p.Y >= 0 && p.X + p.W <= width && p.Y + p.H <= height, $"{set}: {p} outside {width}x{height}"));
        for (int a = 0; a < padded.Length; a++)
        {
            for (int b = a + 1; b < padded.Length; b++)
            {
                var (p, q) = (padded[a], padded[b]);
                // Boxes may share an edge, as the padding inside each already keeps the glyphs
                // apart.
                bool apart = p.X + p.W <= q.X || q.X + q.W <= p.X || p.Y + p.H <= q.Y || q.Y + q.H <= p.Y;
                Assert.True(apart, $"{set}: glyphs {a} and {b} overlap");
            }
        }
    }

    [Fact]
    public void A_large_font_takes_far_less_than_the_square_the_library_would_make()
    {
        // Takes the large font by its position, so it must stay the last set in GlyphSets.
        var sizes = GlyphSets().Select(row => ((int Width, int Height)[])row[1]).Last();

        var (width, height, _) = GlyphPacking.Pack(sizes, Padding);

        // The limit is 60 percent of a 2048 square, about 2.5 million pixels.
        Assert.True(width * height <= 2048 * 2048 * 0.6, $"{width}x{height}");
    }

    [Fact]
    public void A_glyph_wider_than_any_picture_is_refused() =>
        Assert.Throws<ArgumentException>(() => GlyphPacking.Pack([(5000, 10)], Padding));
}
