// Draws the game's icon once per size and writes the PNGs, the .ico and the .icns from them.
using SunnyPark.Content.Branding;

namespace SunnyPark.Release.Icons;

public sealed class IconSet
{
    private readonly Dictionary<int, byte[]> pngs = [];

    public byte[] Png(int size)
    {
        if (!pngs.TryGetValue(size, out var png)) pngs[size] = png = PngFile.Encode(AppIcon.Paint(size));
        return png;
    }

    public byte[] Ico() => IcoFile.Write(IcoFile.Sizes.Select(size => (size, Png(size))).ToList());

    public byte[] Icns() => IcnsFile.Write(Png);
}
