// Writes an RGBA texture as a PNG: one IDAT of unfiltered rows, deflated.
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Release.Icons;

/// <summary>
/// Encode writes the signature, then IHDR, IDAT and IEND through Chunk, in the order PNG readers
/// require. Deflate supplies the IDAT body, and Chunk frames each body with its length and its
/// Crc32 checksum.
/// </summary>
public static class PngFile
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0d, 0x0a, 0x1a, 0x0a];

    public static byte[] Encode(Texture texture)
    {
        var output = new MemoryStream();
        output.Write(Signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, texture.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), texture.Height);
        header[8] = 8; // bits per channel
        header[9] = 6; // red, green, blue and alpha
        Chunk(output, "IHDR", header);
        Chunk(output, "IDAT", Deflate(texture));
        Chunk(output, "IEND", []);
        return output.ToArray();
    }

    private static byte[] Deflate(Texture texture)
    {
        var compressed = new MemoryStream();
        // Disposing the zlib stream writes its last block and checksum, so ToArray has to come
        // after this block.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            var pixels = texture.AsBytes();
            // Four bytes a pixel: a row 16 pixels wide is 64 bytes, or 65 in the stream with its
            // filter byte.
            int stride = texture.Width * 4;
            for (int y = 0; y < texture.Height; y++)
            {
                zlib.WriteByte(0); // no filter
                zlib.Write(pixels.Slice(y * stride, stride));
            }
        }
        return compressed.ToArray();
    }

    private static void Chunk(Stream output, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        // The CRC covers type and data but not the length, so the two are joined here; the length
        // counts data alone, 0 for IEND.
        var typeAndData = new byte[4 + data.Length];
        Encoding.ASCII.GetBytes(type, typeAndData);
        data.CopyTo(typeAndData, 4);
        output.Write(typeAndData);
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc32.Of(typeAndData));
        output.Write(word);
    }
}
