// The CRC-32 that PNG chunks end with (the zlib polynomial, reflected).
namespace SunnyPark.Release.Icons;

/// <summary>
/// Takes one table lookup, shift and xor per byte, with the table built once from the polynomial,
/// to checksum the type and data of each PNG chunk.
/// </summary>
internal static class Crc32
{
    private static readonly uint[] Table = BuildTable();

    public static uint Of(ReadOnlySpan<byte> data)
    {
        uint crc = 0xffffffff;
        foreach (byte b in data) crc = Table[(crc ^ b) & 0xff] ^ (crc >> 8);
        // The final inversion makes empty input give 0.
        return crc ^ 0xffffffff;
    }

    private static uint[] BuildTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xedb88320 ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
