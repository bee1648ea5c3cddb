// Procedural textures: plain patterns for signs, stalls and outfits. Every one tiles, and the same
// arguments always give the same pixels.
using System.Numerics;

namespace SunnyPark.Platform.Rendering;

public static partial class TexturePainter
{
    /// <summary>A texture whose every pixel is <paramref name="colorAt"/>(x, y), x from the left and y from the top.</summary>
    public static Texture Paint(int width, int height, Func<int, int, Color> colorAt, string name = "painted")
    {
        ArgumentNullException.ThrowIfNull(colorAt);
        var texture = new Texture(width, height, name);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++) texture.Pixels[y * width + x] = colorAt(x, y);
        }
        texture.MarkChanged();
        return texture;
    }

    public static Texture Checker(int width, int height, int cellsX, int cellsY, Color a, Color b)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(cellsX, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(cellsY, 1);
        return Paint(width, height, (x, y) => ((x * cellsX / width) + (y * cellsY / height)) % 2 == 0 ? a : b, "checker");
    }

    /// <summary>Even bands of two colours, across (horizontal bands) unless <paramref name="vertical"/>.</summary>
    public static Texture Stripes(int width, int height, int stripes, Color a, Color b, bool vertical = false)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(stripes, 1);
        return Paint(width, height, (x, y) => (vertical ? x * stripes * 2 / width : y * stripes * 2 / height) % 2 == 0 ? a : b, "stripes");
    }

    /// <summary>Colour from <paramref name="top"/> at the top row to <paramref name="bottom"/> at the bottom row.</summary>
    public static Texture Gradient(int width, int height, Color top, Color bottom) =>
        Paint(width, height, (_, y) => Color.Lerp(top, bottom, height == 1 ? 0f : (float)y / (height - 1)), "gradient");

    /// <summary>Polka dots in staggered rows, <paramref name="dotsAcross"/> to a row; <paramref name="dotSize"/> is the diameter as a share of the spacing.</summary>
    public static Texture Dots(int width, int height, int dotsAcross, Color dot, Color background, float dotSize = 0.5f) =>
        Scatter(width, height, dotsAcross, dot, background, "dots", p => Sdf.Circle(p, dotSize / 2f));

    /// <summary>Little stars in staggered rows, for outfits and decorations.</summary>
    public static Texture Stars(int width, int height, int starsAcross, Color star, Color background) =>
        Scatter(width, height, starsAcross, star, background, "stars", p => Sdf.Star(p, 0.38f, 0.45f));

    /// <summary>Little hearts in staggered rows, for outfits and decorations.</summary>
    public static Texture Hearts(int width, int height, int heartsAcross, Color heart, Color background) =>
        Scatter(width, height, heartsAcross, heart, background, "hearts", p => Sdf.Heart(p + new Vector2(0f, 0.3f), 0.5f));

    // One shape per cell of a grid whose odd rows shift by half a cell. The row count is even so the texture tiles.
    // The shape is given in cell units, centred on the cell, y up.
    private static Texture Scatter(int width, int height, int across, Color shape, Color background, string name, Func<Vector2, float> distance)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(across, 1);
        var cellWidth = (float)width / across;
        var rows = Math.Max(2, (int)MathF.Round(height / cellWidth / 2f) * 2);
        var cellHeight = (float)height / rows;
        return Paint(width, height, (x, y) =>
        {
            var row = (int)((y + 0.5f) / cellHeight);
            var cx = (x + 0.5f) / cellWidth + (row % 2 == 1 ? 0.5f : 0f);
            var cy = (y + 0.5f) / cellHeight;
            var local = new Vector2(cx - MathF.Floor(cx) - 0.5f, -(cy - MathF.Floor(cy) - 0.5f));
            var coverage = Math.Clamp(0.5f - distance(local) * cellWidth, 0f, 1f);
            return Color.Lerp(background, shape, coverage);
        }, name);
    }
}
