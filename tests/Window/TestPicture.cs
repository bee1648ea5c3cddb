using SunnyPark.Platform.Rendering;
using static Raylib_cs.Raylib;

namespace SunnyPark.Tests.Window;

/// <summary>A screenshot read back into memory, with the few questions the window tests ask of it.</summary>
public sealed class TestPicture
{
    private readonly Color[] pixels;

    private TestPicture(int width, int height, Color[] pixels)
    {
        Width = width;
        Height = height;
        this.pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public static TestPicture Load(string file)
    {
        var image = LoadImage(file);
        try
        {
            Assert.True(image.Width > 0, $"could not read {file}");
            var pixels = new Color[image.Width * image.Height];
            for (int y = 0; y < image.Height; y++)
            {
                for (int x = 0; x < image.Width; x++)
                {
                    var c = GetImageColor(image, x, y);
                    pixels[y * image.Width + x] = new Color(c.R, c.G, c.B, c.A);
                }
            }
            return new TestPicture(image.Width, image.Height, pixels);
        }
        finally
        {
            UnloadImage(image);
        }
    }

    public Color At(int x, int y) => pixels[y * Width + x];

    /// <summary>Distinct colours, in steps of 8 per channel so that noise does not count.</summary>
    public int ColourCount()
    {
        var seen = new HashSet<int>();
        foreach (var p in pixels) seen.Add((p.R >> 3) << 10 | (p.G >> 3) << 5 | (p.B >> 3));
        return seen.Count;
    }

    /// <summary>How many pixels in the area (x from x0 to x1, y from y0 to y1) match.</summary>
    public int Count(int x0, int y0, int x1, int y1, Func<Color, bool> match)
    {
        int count = 0;
        for (int y = Math.Max(0, y0); y < Math.Min(Height, y1); y++)
        {
            for (int x = Math.Max(0, x0); x < Math.Min(Width, x1); x++)
            {
                if (match(At(x, y))) count++;
            }
        }
        return count;
    }

    public int Differences(TestPicture other)
    {
        int count = 0;
        for (int i = 0; i < pixels.Length && i < other.pixels.Length; i++)
        {
            var a = pixels[i];
            var b = other.pixels[i];
            if (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 24) count++;
        }
        return count;
    }
}
