// A Windows icon file holding PNG images (read by Windows since Vista and by the compiler that embeds it).

namespace SunnyPark.Release.Icons;

public static class IcoFile
{
    /// <summary>The sizes an .ico carries; 256 is the largest the format can state.</summary>
    public static readonly int[] Sizes = [16, 32, 48, 64, 128, 256];

    public static byte[] Write(IReadOnlyList<(int Size, byte[] Png)> images)
    {
        const int HeaderSize = 6, EntrySize = 16;
        var output = new MemoryStream();
        var writer = new BinaryWriter(output);
        writer.Write((ushort)0);
        writer.Write((ushort)1); // an icon, not a cursor
        writer.Write((ushort)images.Count);
        int offset = HeaderSize + EntrySize * images.Count;
        foreach (var (size, png) in images)
        {
            if (size is < 1 or > 256) throw new ArgumentOutOfRangeException(nameof(images), $"an .ico image is 1 to 256 pixels, not {size}");
            writer.Write((byte)(size == 256 ? 0 : size)); // 0 stands for 256
            writer.Write((byte)(size == 256 ? 0 : size));
            writer.Write((byte)0); // no palette
            writer.Write((byte)0);
            writer.Write((ushort)1); // planes
            writer.Write((ushort)32); // bits per pixel
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in images) writer.Write(png);
        writer.Flush();
        return output.ToArray();
    }
}
