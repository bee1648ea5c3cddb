// Reads the game's own photos back for the album: 8-bit RGB or RGBA, not interlaced, as the window
// host writes them. The picture is shrunk while it is read, so a thumbnail never holds the full photo.
using System.Buffers.Binary;
using System.IO.Compression;

namespace SunnyPark.Platform.Rendering;

/// <summary>
/// Decodes a PNG row by row and keeps a sparse grid of its pixels as a texture. Load opens the file
/// and turns read failures into null; Read checks the signature, walks the chunks through
/// ReadChunk, gathers the compressed data and hands the inflating stream to Unfilter. Chunk order
/// matters, because the size and channel count from the header must be known before any row can be
/// decoded.
/// </summary>
public static class PngPicture
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>The picture at most <paramref name="maxWidth"/> wide, or null for a file that is not such a PNG.</summary>
    public static Texture? Load(string file, int maxWidth)
    {
        // A file cut short lands here too, since EndOfStreamException is an IOException.
        try
        {
            using var stream = File.OpenRead(file);
            return Read(stream, maxWidth, Path.GetFileName(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>
    /// Returns null for a wrong signature or an unsupported header, but throws when the data breaks
    /// off or is damaged; Load turns those exceptions into null.
    /// </summary>
    public static Texture? Read(Stream stream, int maxWidth, string name)
    {
        Span<byte> head = stackalloc byte[8];
        if (stream.ReadAtLeast(head, 8, throwOnEndOfStream: false) < 8 || !head.SequenceEqual(Signature)) return null;
        int width = 0, height = 0, channels = 0;
        // The compressed data may be split over several IDAT chunks at any byte, so they are
        // joined before inflating.
        using var data = new MemoryStream();
        while (ReadChunk(stream, out var type, out var body))
        {
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(body);
                height = BinaryPrimitives.ReadInt32BigEndian(body.AsSpan(4));
                bool plain = body[8] == 8 && body[10] == 0 && body[11] == 0 && body[12] == 0;
                // Colour type 6 has four channels and type 2 has three; 0 marks a form that is
                // refused.
                channels = !plain ? 0 : body[9] == 6 ? 4 : body[9] == 2 ? 3 : 0;
                if (channels == 0 || width <= 0 || height <= 0 || (long)width * height > 64_000_000) return null;
            }
            else if (type == "IDAT") data.Write(body);
            else if (type == "IEND") break;
        }
        // Still 0 when no header chunk came.
        if (channels == 0) return null;
        data.Position = 0;
        using var inflated = new ZLibStream(data, CompressionMode.Decompress);
        // The step is rounded up so the result never exceeds maxWidth: 1000 wide with a limit of
        // 300 gives step 4 and a texture 250 wide.
        return Unfilter(inflated, width, height, channels, Math.Max(1, (width + maxWidth - 1) / maxWidth), name);
    }

    /// <summary>
    /// False means fewer than eight bytes were left; a body that ends early throws instead.
    /// </summary>
    private static bool ReadChunk(Stream stream, out string type, out byte[] body)
    {
        Span<byte> head = stackalloc byte[8];
        type = "";
        body = [];
        if (stream.ReadAtLeast(head, 8, throwOnEndOfStream: false) < 8) return false;
        int length = BinaryPrimitives.ReadInt32BigEndian(head);
        if (length < 0) throw new InvalidDataException("a chunk of negative length");
        type = System.Text.Encoding.ASCII.GetString(head[4..]);
        body = new byte[length];
        stream.ReadExactly(body);
        Span<byte> crc = stackalloc byte[4];
        stream.ReadExactly(crc);
        return true;
    }

    // Each row starts with its filter; every step-th pixel of every step-th row is kept.
    private static Texture Unfilter(Stream pixels, int width, int height, int channels, int step, string name)
    {
        int stride = width * channels;
        var row = new byte[stride];
        // Starts as zeros, which is what the format expects above the first row.
        var previous = new byte[stride];
        var texture = new Texture((width + step - 1) / step, (height + step - 1) / step, name);
        for (int y = 0; y < height; y++)
        {
            int filter = pixels.ReadByte();
            pixels.ReadExactly(row);
            for (int i = 0; i < stride; i++)
            {
                int left = i >= channels ? row[i - channels] : 0;
                int up = previous[i];
                int corner = i >= channels ? previous[i - channels] : 0;
                // Decoded in place, so the left neighbour is already final. The cast wraps modulo
                // 256, as the filters require: 200 + 100 becomes 44.
                row[i] = (byte)(row[i] + filter switch
                {
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, corner),
                    0 => 0,
                    _ => throw new InvalidDataException("an unknown row filter"),
                });
            }
            // Skipped rows are still decoded above, because the next row may build on them.
            if (y % step == 0)
            {
                for (int x = 0; x < width; x += step)
                {
                    int p = x * channels;
                    byte alpha = channels == 4 ? row[p + 3] : (byte)255;
                    texture.Pixels[y / step * texture.Width + x / step] = new Color(row[p], row[p + 1], row[p + 2], alpha);
                }
            }
            (row, previous) = (previous, row);
        }
        texture.MarkChanged();
        return texture;
    }

    /// <summary>
    /// Picks the neighbour closest to left + up - corner, with ties going to left, then up: 10, 20
    /// and 12 give 18, so 20 wins. Another tie order would corrupt the picture.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
