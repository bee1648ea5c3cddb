// Signed distances to the pattern shapes (negative inside), in the shape's own units with y up,
// so patterns get smooth edges at any texture size.
using System.Numerics;

namespace SunnyPark.Platform.Rendering;

internal static class Sdf
{
    public static float Circle(Vector2 p, float radius) => p.Length() - radius;

    /// <summary>A five-pointed star, point up, of outer radius <paramref name="radius"/>; <paramref name="innerRatio"/> sets its depth.</summary>
    public static float Star(Vector2 p, float radius, float innerRatio)
    {
        // Folds the plane into one tenth of the star and measures to one edge of a point.
        var k1 = new Vector2(0.809017f, -0.587785f);
        var k2 = new Vector2(-k1.X, k1.Y);
        p.X = MathF.Abs(p.X);
        p -= 2f * MathF.Max(Vector2.Dot(k1, p), 0f) * k1;
        p -= 2f * MathF.Max(Vector2.Dot(k2, p), 0f) * k2;
        p.X = MathF.Abs(p.X);
        p.Y -= radius;
        var ba = innerRatio * new Vector2(-k1.Y, k1.X) - new Vector2(0f, 1f);
        var h = Math.Clamp(Vector2.Dot(p, ba) / Vector2.Dot(ba, ba), 0f, radius);
        return (p - ba * h).Length() * MathF.Sign(p.Y * ba.X - p.X * ba.Y);
    }

    /// <summary>A heart about 1.2 wide and 1.1 tall, its tip at the origin, scaled by <paramref name="size"/>.</summary>
    public static float Heart(Vector2 p, float size)
    {
        p /= size;
        p.X = MathF.Abs(p.X);
        float distance;
        if (p.Y + p.X > 1f)
        {
            distance = Vector2.Distance(p, new Vector2(0.25f, 0.75f)) - MathF.Sqrt(2f) / 4f;
        }
        else
        {
            var toTop = Vector2.DistanceSquared(p, new Vector2(0f, 1f));
            var toMiddle = Vector2.DistanceSquared(p, new Vector2(0.5f * MathF.Max(p.X + p.Y, 0f)));
            distance = MathF.Sqrt(MathF.Min(toTop, toMiddle)) * MathF.Sign(p.X - p.Y);
        }
        return distance * size;
    }
}
