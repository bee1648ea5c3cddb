// Places glyphs of the given sizes in one picture: tallest first, in rows left to right, each with
// clear pixels all round so filtering never reaches a neighbour. Of the widths tried, the one that
// gives the smallest picture wins.
namespace SunnyPark.Platform.Raylib.Interface;

internal static class GlyphPacking
{
    private static readonly int[] Widths = [256, 512, 1024, 2048];

    /// <summary>The picture's size and each glyph's top left corner in it, inside its padding.</summary>
    public static (int Width, int Height, (int X, int Y)[] Places) Pack(ReadOnlySpan<(int Width, int Height)> sizes, int padding)
    {
        var order = new int[sizes.Length];
        var heights = new int[sizes.Length];
        for (int i = 0; i < order.Length; i++) (order[i], heights[i]) = (i, sizes[i].Height);
        Array.Sort(order, (a, b) => heights[b].CompareTo(heights[a]));

        (int Width, int Height, (int X, int Y)[] Places) best = default;
        foreach (int width in Widths)
        {
            var places = new (int X, int Y)[sizes.Length];
            int x = 0, y = 0, rowHeight = 0;
            bool fits = true;
            foreach (int i in order)
            {
                int w = sizes[i].Width + 2 * padding, h = sizes[i].Height + 2 * padding;
                if (w > width)
                {
                    fits = false;
                    break;
                }
                if (x + w > width) (x, y, rowHeight) = (0, y + rowHeight, 0);
                places[i] = (x + padding, y + padding);
                x += w;
                rowHeight = Math.Max(rowHeight, h);
            }
            int height = Math.Max(1, y + rowHeight);
            if (fits && (best.Places is null || (long)width * height < (long)best.Width * best.Height)) best = (width, height, places);
        }
        return best.Places is null ? throw new ArgumentException("a glyph is wider than the widest picture", nameof(sizes)) : best;
    }
}
