/*
 * Decodes a PNG into its size and plain RGBA bytes, failing the calling test on anything outside
 * the narrow form it accepts. Read walks the chunks, checks each against Crc and collects the
 * compressed data, then inflates it and strips the filter byte from each row.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace SunnyPark.Tests.Release;

/// <summary>Reads back the PNGs the release writes (8-bit RGBA, unfiltered rows), checking each chunk's CRC.</summary>
internal static class PngReader
{
    public static (int Width, int Height, byte[] Rgba) Read(ReadOnlySpan<byte> png)
    {
        Assert.True(png[..8].SequenceEqual(new byte[] { 0x89, 0x50, 0x4e, 0x47, 0x0d, 0x0a, 0x1a, 0x0a }), "no PNG signature");
        int width = 0, height = 0;
        var idat = new MemoryStream();
        for (int at = 8; at < png.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png[at..]);
            // The checksum covers the type and data but not the length, so both are sliced
            // together.
            var typeAndData = png.Slice(at + 4, 4 + length);
            string type = Encoding.ASCII.GetString(typeAndData[..4]);
            Assert.Equal(BinaryPrimitives.ReadUInt32BigEndian(png[(at + 8 + length)..]), Crc(typeAndData));
            var data = typeAndData[4..];
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                // Bit depth 8 and colour type 6 mean four bytes per pixel, which the row
                // arithmetic below relies on.
                Assert.Equal(8, data[8]);
                Assert.Equal(6, data[9]);
            }
            if (type == "IDAT") idat.Write(data);
            // Length, type and checksum take 4 bytes each, 12 beside the data.
            at += 12 + length;
            if (type == "IEND") Assert.Equal(png.Length, at);
        }
        idat.Position = 0;
        using var zlib = new ZLibStream(idat, CompressionMode.Decompress);
        var raw = new MemoryStream();
        zlib.CopyTo(raw);
        var rows = raw.ToArray();
        // A 16 by 16 image inflates to 16 * (1 + 64) = 1040 bytes.
        Assert.Equal(height * (1 + width * 4), rows.Length);
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            Assert.Equal(0, rows[y * (1 + width * 4)]);
            Array.Copy(rows, y * (1 + width * 4) + 1, rgba, y * width * 4, width * 4);
        }
        return (width, height, rgba);
    }

    // Bitwise, unlike the writer's table, so that the two do not share a mistake.
    private static uint Crc(ReadOnlySpan<byte> data)
    {
        uint crc = 0xffffffff;
        foreach (byte b in data)
        {
            crc ^= b;
            // Negating the low bit gives a mask of all ones or zero, so the polynomial is applied
            // only when a 1 is shifted out.
            for (int k = 0; k < 8; k++) crc = (crc >> 1) ^ (0xedb88320 & (uint)-(int)(crc & 1));
        }
        return ~crc;
    }
}
