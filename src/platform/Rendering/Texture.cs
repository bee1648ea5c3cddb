// An RGBA8 image on the CPU side. Row 0 is the top row, which texture coordinate v = 0 samples.
// Version tells the renderer to upload it again.
using System.Runtime.InteropServices;

namespace SunnyPark.Platform.Rendering;

public sealed class Texture
{
    /// <summary>The largest width or height accepted, a size every graphics driver handles.</summary>
    public const int MaxSize = 4096;

    public Texture(int width, int height, string name = "texture")
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(width, MaxSize);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(height, MaxSize);
        Width = width;
        Height = height;
        Name = name;
        Pixels = new Color[width * height];
        Array.Fill(Pixels, Color.White);
        Version = 1;
    }

    public string Name { get; set; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Row by row from the top; after editing in place, call <see cref="MarkChanged"/>.</summary>
    public Color[] Pixels { get; }

    /// <summary>Goes up by one at every change of the pixels.</summary>
    public int Version { get; private set; }

    public Color GetPixel(int x, int y) => Pixels[IndexOf(x, y)];

    /// <summary>One pixel; to paint many, fill <see cref="Pixels"/> and call <see cref="MarkChanged"/> once.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        Pixels[IndexOf(x, y)] = color;
        MarkChanged();
    }

    public void Fill(Color color)
    {
        Array.Fill(Pixels, color);
        MarkChanged();
    }

    public void MarkChanged() => Version++;

    /// <summary>The pixels as R, G, B, A bytes, ready to upload.</summary>
    public ReadOnlySpan<byte> AsBytes() => MemoryMarshal.AsBytes(Pixels.AsSpan());

    public override string ToString() => $"{Name} ({Width}x{Height})";

    private int IndexOf(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"pixel ({x}, {y}) is outside texture '{Name}' of {Width}x{Height}");
        return y * Width + x;
    }
}
