/*
 * Checks the icon images and the two container files that pack them, ICO for Windows and ICNS for
 * macOS. The tests walk the raw bytes by the layout of each format and hand the embedded images to
 * PngReader, which also verifies their structure. The sizes found must match the lists in IcoFile
 * and IcnsFile, in the same order.
 */
using System.Buffers.Binary;
using System.Text;
using SunnyPark.Content.Branding;
using SunnyPark.Release.Icons;

namespace SunnyPark.Tests.Release;

public class IconFileTests
{
    private static readonly IconSet Icons = new();

    [Theory]
    [InlineData(16)]
    [InlineData(256)]
    public void The_icon_is_a_coloured_tile_with_see_through_corners_and_its_png_holds_exactly_its_pixels(int size)
    {
        var icon = AppIcon.Paint(size);
        var (width, height, rgba) = PngReader.Read(Icons.Png(size));

        Assert.Equal((size, size), (width, height));
        Assert.Equal(icon.AsBytes().ToArray(), rgba);
        Assert.Equal(0, icon.GetPixel(0, 0).A);
        Assert.Equal(0, icon.GetPixel(size - 1, size - 1).A);
        Assert.Equal(255, icon.GetPixel(size / 2, size / 2).A);
        Assert.True(icon.Pixels.Distinct().Count() > 8, "the icon should show a picture, not a flat tile");
    }

    [Fact]
    public void The_ico_lists_each_size_and_points_at_its_png()
    {
        byte[] ico = Icons.Ico();
        Assert.Equal(new byte[] { 0, 0, 1, 0 }, ico[..4]);
        int count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        Assert.Equal(IcoFile.Sizes.Length, count);
        // The directory is a 6-byte header and 16 bytes per image, so this is where the image data
        // may begin.
        int end = 6 + 16 * count;
        for (int i = 0; i < count; i++)
        {
            var entry = ico.AsSpan(6 + 16 * i, 16);
            // The width is one byte and cannot hold 256, so the format writes 0 for it.
            int stated = entry[0] == 0 ? 256 : entry[0];
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            int offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(entry[6..]));
            var (width, _, _) = PngReader.Read(ico.AsSpan(offset, length));
            Assert.Equal(IcoFile.Sizes[i], stated);
            Assert.Equal(stated, width);
            end = Math.Max(end, offset + length);
        }
        // The furthest image must end where the file does, so no stray bytes follow.
        Assert.Equal(ico.Length, end);
    }

    [Fact]
    public void The_icns_holds_every_type_at_its_own_size_and_states_its_length()
    {
        byte[] icns = Icons.Icns();
        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var found = new List<(string, int)>();
        for (int at = 8; at < icns.Length;)
        {
            // A block's length includes its own 8-byte header, hence length - 8 bytes of PNG and a
            // jump of the full length.
            int length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            var (width, _, _) = PngReader.Read(icns.AsSpan(at + 8, length - 8));
            found.Add((Encoding.ASCII.GetString(icns, at, 4), width));
            at += length;
        }
        Assert.Equal(IcnsFile.Types, found);
        Assert.Contains(("ic10", 1024), found);
    }
}
