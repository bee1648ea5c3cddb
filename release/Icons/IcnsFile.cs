// A macOS icon file: a big-endian list of typed PNG images, each type naming its pixel size.
using System.Buffers.Binary;
using System.Text;

namespace SunnyPark.Release.Icons;

public static class IcnsFile
{
    /// <summary>The PNG image types and the pixel size each one holds (the @2x types repeat a size).</summary>
    public static readonly (string Type, int Size)[] Types =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512),
        ("ic10", 1024), ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    public static byte[] Write(Func<int, byte[]> pngOfSize)
    {
        var body = new MemoryStream();
        Span<byte> word = stackalloc byte[4];
        foreach (var (type, size) in Types)
        {
            byte[] png = pngOfSize(size);
            body.Write(Encoding.ASCII.GetBytes(type));
            BinaryPrimitives.WriteInt32BigEndian(word, 8 + png.Length);
            body.Write(word);
            body.Write(png);
        }
        var output = new MemoryStream();
        output.Write("icns"u8);
        BinaryPrimitives.WriteInt32BigEndian(word, 8 + (int)body.Length);
        output.Write(word);
        body.WriteTo(output);
        return output.ToArray();
    }
}
