// Paints a picture from a few shapes into a texture, with soft edges, for the picture buttons.
using System.Numerics;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Ui;

/// <summary>
/// Colours each pixel by measuring how far its centre lies from the edge of every shape, in list
/// order, so later shapes cover earlier ones. Paint works in the shapes' 0..1 square, which keeps a
/// picture the same at any size, and Distance supplies the measure, passing polygons to
/// PolygonDistance.
/// </summary>
public static class IconPainter
{
    public static Texture Paint(string name, Color background, IReadOnlyList<IconShape> shapes, int size = 128)
    {
        var texture = new Texture(size, size, name);
        float pixel = 1f / size;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                var p = new Vector2((x + 0.5f) * pixel, (y + 0.5f) * pixel);
                var color = background;
                foreach (var shape in shapes)
                {
                    // The edge fades over one pixel: half a pixel inside gives 1, on the edge 0.5,
                    // half a pixel outside 0.
                    float coverage = Math.Clamp(0.5f - Distance(shape, p) / pixel, 0f, 1f);
                    // A touched pixel ends opaque; only untouched ones keep the background's
                    // alpha.
                    if (coverage > 0f) color = Color.Lerp(color, shape.Color, coverage * shape.Color.A / 255f) with { A = 255 };
                }
                texture.SetPixel(x, y, color);
            }
        }
        return texture;
    }

    // Signed distance from the point to the shape's edge, negative inside.
    private static float Distance(IconShape s, Vector2 p)
    {
        if (s.Kind == IconShapeKind.Polygon) return PolygonDistance(s.Points!, p);
        var local = p - new Vector2(s.X, s.Y);
        if (s.Turn != 0f)
        {
            // Turns the point backwards instead of the shape, so the formulas below can assume an
            // upright one.
            var (sin, cos) = MathF.SinCos(-s.Turn);
            local = new Vector2(local.X * cos - local.Y * sin, local.X * sin + local.Y * cos);
        }
        switch (s.Kind)
        {
            case IconShapeKind.Circle:
                return local.Length() - s.Width / 2f;
            case IconShapeKind.Ring:
                return MathF.Abs(local.Length() - s.Width / 2f) - s.Height / 2f;
            default:
                // Corners are rounded by a quarter of the shorter side: a 0.2 by 0.4 box gets
                // 0.05.
                float round = MathF.Min(s.Width, s.Height) * 0.25f;
                var q = Vector2.Abs(local) - new Vector2(s.Width / 2f - round, s.Height / 2f - round);
                return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - round;
        }
    }

    // Distance to the nearest edge, negative inside (by the crossings of a ray to the right).
    private static float PolygonDistance(Vector2[] points, Vector2 p)
    {
        // With no corners this stays huge and positive, so nothing is painted.
        float nearest = float.MaxValue;
        bool inside = false;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var a = points[j];
            var b = points[i];
            var ab = b - a;
            float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
            nearest = MathF.Min(nearest, Vector2.Distance(p, a + ab * t));
            // Counting only one end of an edge as above keeps a shared corner from counting twice,
            // and skips level edges, which would divide by zero.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * ab.X) inside = !inside;
        }
        return inside ? -nearest : nearest;
    }
}
