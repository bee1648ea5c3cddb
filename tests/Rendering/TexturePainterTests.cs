/*
 * Paints small textures and checks them pixel by pixel: size, repeatability, seeds, placed colours
 * and seamless tiling. A table maps each name to a painter with its pattern settings fixed,
 * leaving width, height and seed to the test, and the theories pick painters from it by name. The
 * last test leaves the painters aside and covers Texture itself, with its change counter and its
 * range checks.
 */
using SunnyPark.Platform.Rendering;
using Xunit;

namespace SunnyPark.Tests.Rendering;

public class TexturePainterTests
{
    /// <summary>
    /// The key is also the name the texture must carry. Painters that take no seed ignore the third
    /// argument, so a new row that uses it should be added to the seed test by hand.
    /// </summary>
    private static readonly Dictionary<string, Func<int, int, int, Texture>> Painters = new()
    {
        ["checker"] = (w, h, _) => TexturePainter.Checker(w, h, 4, 4, Color.Red, Color.White),
        ["stripes"] = (w, h, _) => TexturePainter.Stripes(w, h, 3, Color.Blue, Color.White, vertical: true),
        ["gradient"] = (w, h, _) => TexturePainter.Gradient(w, h, Color.Sky, Color.White),
        ["dots"] = (w, h, _) => TexturePainter.Dots(w, h, 4, Color.Pink, Color.White),
        ["stars"] = (w, h, _) => TexturePainter.Stars(w, h, 4, Color.Yellow, Color.Blue),
        ["hearts"] = (w, h, _) => TexturePainter.Hearts(w, h, 4, Color.Red, Color.Pink),
        ["grass"] = (w, h, seed) => TexturePainter.Grass(w, h, Color.Green, seed),
        ["brick"] = (w, h, seed) => TexturePainter.Brick(w, h, 6, 4, Color.Red, Color.Cream, seed),
        ["wood planks"] = (w, h, seed) => TexturePainter.WoodPlanks(w, h, 5, Color.Brown, seed),
        ["water"] = (w, h, seed) => TexturePainter.Water(w, h, Color.Blue, Color.Sky, 0.25f, seed),
    };

    public static TheoryData<string> Names => [.. Painters.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Painters_give_the_size_asked_for_the_same_pixels_each_time_and_more_than_one_colour(string name)
    {
        // Unequal sides reveal a painter that swaps width and height.
        var texture = Painters[name](96, 40, 7);

        Assert.Equal((96, 40, 96 * 40), (texture.Width, texture.Height, texture.Pixels.Length));
        Assert.Equal(name, texture.Name);
        // Painted afresh with the same seed, so a painter that drew on the clock or on shared
        // random state would fail.
        Assert.Equal(texture.Pixels, Painters[name](96, 40, 7).Pixels);
        Assert.True(texture.Pixels.Distinct().Count() > 1, $"{name} is a single colour");
    }

    [Theory]
    [InlineData("grass")]
    [InlineData("brick")]
    [InlineData("wood planks")]
    [InlineData("water")]
    public void A_seed_picks_another_variation(string name)
    {
        Assert.NotEqual(Painters[name](64, 64, 1).Pixels, Painters[name](64, 64, 2).Pixels);
    }

    [Fact]
    public void Patterns_put_their_colours_where_expected()
    {
        // Cells of 4 by 4 pixels; the four points read below are the first pixel of each, red
        // where column plus row is even.
        var checker = TexturePainter.Checker(8, 8, 2, 2, Color.Red, Color.White);
        // Dots in shifted rows are centred on the left edge, so their other half has to wrap round
        // to the right one.
        var dots = TexturePainter.Dots(64, 64, 4, Color.Pink, Color.White);
        var gradient = TexturePainter.Gradient(4, 5, Color.Black, Color.White);

        Assert.Equal([Color.Red, Color.White, Color.White, Color.Red], new[] { (0, 0), (4, 0), (0, 4), (4, 4) }.Select(p => checker.GetPixel(p.Item1, p.Item2)));
        // Cells of 16 pixels: a dot in the middle of the first cell, background at its corner.
        Assert.Equal(Color.Pink, dots.GetPixel(8, 8));
        Assert.Equal(Color.White, dots.GetPixel(0, 0));
        // The second row shifts by half a cell.
        Assert.Equal(Color.Pink, dots.GetPixel(0, 24));
        // The end colours must fall exactly on the first and last of the five rows. Dividing the
        // row by 5 instead of 4 would leave the last row at 0.8, short of white.
        Assert.Equal((Color.Black, Color.White), (gradient.GetPixel(2, 0), gradient.GetPixel(2, 4)));
    }

    /// <summary>
    /// A gradient could not pass here: its rows differ little inside, but the last meets the first
    /// at full contrast.
    /// </summary>
    [Theory]
    [InlineData("grass")]
    [InlineData("brick")]
    [InlineData("wood planks")]
    [InlineData("water")]
    [InlineData("dots")]
    public void Painted_surfaces_tile_without_a_seam(string name)
    {
        // The colour step across each wrap is no bigger than the largest step between neighbours inside the image.
        var texture = Painters[name](64, 48, 3);
        // Sums the differences of the three channels and leaves out alpha: (200, 100, 50) to (190,
        // 105, 50) is 10 + 5 + 0 = 15.
        static int Step(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
        int MaxStep(IEnumerable<((int, int), (int, int))> pairs) =>
            pairs.Max(p => Step(texture.GetPixel(p.Item1.Item1, p.Item1.Item2), texture.GetPixel(p.Item2.Item1, p.Item2.Item2)));
        var rows = Enumerable.Range(0, 48);
        var columns = Enumerable.Range(0, 64);

        // Dropping the last column keeps x + 1 at 63 or less; GetPixel throws beyond that.
        var insideAcross = MaxStep(rows.SelectMany(y => columns.SkipLast(1).Select(x => ((x, y), (x + 1, y)))));
        var insideDown = MaxStep(columns.SelectMany(x => rows.SkipLast(1).Select(y => ((x, y), (x, y + 1)))));
        var wrapAcross = MaxStep(rows.Select(y => ((63, y), (0, y))));
        var wrapDown = MaxStep(columns.Select(x => ((x, 47), (x, 0))));

        // Compared with the inside, not with zero, because a pattern with hard edges, such as
        // brick, may have one right at the wrap.
        Assert.True(wrapAcross <= insideAcross, $"{name}: step across the left-right seam {wrapAcross}, inside {insideAcross}");
        Assert.True(wrapDown <= insideDown, $"{name}: step across the top-bottom seam {wrapDown}, inside {insideDown}");
    }

    [Fact]
    public void Textures_count_changes_and_refuse_pixels_outside()
    {
        var texture = new Texture(4, 2, "sign");
        var version = texture.Version;

        texture.SetPixel(3, 1, Color.Red);
        texture.Fill(Color.Blue);

        // One for SetPixel and one for Fill, which counts as a single change although it writes
        // eight pixels.
        Assert.Equal(version + 2, texture.Version);
        Assert.Equal(Color.Blue, texture.GetPixel(3, 1));
        Assert.Equal(4 * 2 * 4, texture.AsBytes().Length);
        // Valid columns are 0 to 3. Unchecked, column 4 could quietly read a pixel of another row.
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.GetPixel(4, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Texture(0, 4));
    }
}
