// A rectangle of a picture's texels: of the shadow map, where the moving casters reach and the still
// map is copied back before they are drawn again, or of the 3D view, where it is drawn again while the
// rest stays as the frame before left it. Redoing only these is cheaper than a pass over every texel.
using System.Numerics;

namespace SunnyPark.Platform.Rendering.Frame;

/// <summary>A rectangle of texels, counted from the picture's first row and column; empty when either side is 0.</summary>
internal readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    // The texels a caster's edge may reach beyond its sphere's square once rounded to texels.
    private const int Margin = 2;

    public static PixelArea Empty => default;

    public static PixelArea Whole(int size) => new(0, 0, size, size);

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public long Texels => IsEmpty ? 0 : (long)Width * Height;

    /// <summary>The texels of a <paramref name="size"/> map seen through <paramref name="lightViewProjection"/>
    /// (orthographic, row-vector form) that the chosen casters' spheres cover.</summary>
    public static PixelArea Covering(List<VisibleItem> casters, List<DrawItem> items, in Matrix4x4 lightViewProjection, int size)
    {
        float low = float.MaxValue, left = float.MaxValue, high = float.MinValue, right = float.MinValue;
        // How far a sphere reaches across the map, whichever way the box is turned.
        float scaleX = new Vector3(lightViewProjection.M11, lightViewProjection.M21, lightViewProjection.M31).Length();
        float scaleY = new Vector3(lightViewProjection.M12, lightViewProjection.M22, lightViewProjection.M32).Length();
        for (int i = 0; i < casters.Count; i++)
        {
            var item = items[casters[i].Index];
            var at = Vector3.Transform(item.Center, lightViewProjection);
            (float reachX, float reachY) = (item.Radius * scaleX, item.Radius * scaleY);
            (left, right) = (MathF.Min(left, at.X - reachX), MathF.Max(right, at.X + reachX));
            (low, high) = (MathF.Min(low, at.Y - reachY), MathF.Max(high, at.Y + reachY));
        }
        if (casters.Count == 0) return Empty;
        int Texel(float clip) => (int)MathF.Floor((clip * 0.5f + 0.5f) * size);
        int x0 = Math.Max(0, Texel(left) - Margin), x1 = Math.Min(size, Texel(right) + 1 + Margin);
        int y0 = Math.Max(0, Texel(low) - Margin), y1 = Math.Min(size, Texel(high) + 1 + Margin);
        return x1 <= x0 || y1 <= y0 ? Empty : new PixelArea(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>The smallest rectangle holding both.</summary>
    public PixelArea Union(PixelArea other)
    {
        if (IsEmpty) return other;
        if (other.IsEmpty) return this;
        int x0 = Math.Min(X, other.X), y0 = Math.Min(Y, other.Y);
        int x1 = Math.Max(X + Width, other.X + other.Width), y1 = Math.Max(Y + Height, other.Y + other.Height);
        return new PixelArea(x0, y0, x1 - x0, y1 - y0);
    }
}
