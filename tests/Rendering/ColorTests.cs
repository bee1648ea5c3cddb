/*
 * Checks how Color reads and writes hex text, blends, converts from floats and lies in memory,
 * with expected values worked out by hand.
 */
using System.Runtime.InteropServices;
using SunnyPark.Platform.Rendering;
using Xunit;

namespace SunnyPark.Tests.Rendering;

public class ColorTests
{
    /// <summary>
    /// A short form doubles each digit, so the 8 in #fc08 becomes 0x88, which is 136. Without alpha
    /// digits the colour is opaque, 255.
    /// </summary>
    [Theory]
    [InlineData("#ffcc00", 255, 204, 0, 255)]
    [InlineData("FFCC00", 255, 204, 0, 255)]
    [InlineData("#fc0", 255, 204, 0, 255)]
    [InlineData("#fc08", 255, 204, 0, 136)]
    [InlineData("#12345678", 0x12, 0x34, 0x56, 0x78)]
    public void FromHex_reads_every_short_and_long_form(string hex, int r, int g, int b, int a)
    {
        var color = Color.FromHex(hex);

        Assert.Equal(new Color((byte)r, (byte)g, (byte)b, (byte)a), color);
        // Writing the colour out and reading it back must lose nothing, alpha included.
        Assert.Equal(color, Color.FromHex(color.ToHex()));
    }

    /// <summary>
    /// The last two cases have a valid length, so counting characters is not enough to refuse them.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("#")]
    [InlineData("#ffcc0")]
    [InlineData("#ggcc00")]
    [InlineData("#+fcc00")]
    public void FromHex_refuses_what_is_not_a_colour(string hex)
    {
        Assert.Throws<FormatException>(() => Color.FromHex(hex));
    }

    [Fact]
    public void Lerp_blends_and_clamps()
    {
        var a = new Color(0, 100, 200, 0);
        var b = new Color(200, 100, 0, 255);

        // Halfway from 0 to 255 is 127.5, which must come out as 128 and not be cut to 127.
        Assert.Equal(new Color(100, 100, 100, 128), Color.Lerp(a, b, 0.5f));
        Assert.Equal(a, Color.Lerp(a, b, -1f));
        Assert.Equal(b, Color.Lerp(a, b, 2f));
        Assert.Equal(new Color(255, 128, 0), Color.FromFloats(1f, 0.5f, -3f));
    }

    [Fact]
    public void Colours_are_four_bytes_in_red_green_blue_alpha_order()
    {
        Color[] pixels = [new(1, 2, 3, 4)];

        Assert.Equal([1, 2, 3, 4], MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray());
    }
}
