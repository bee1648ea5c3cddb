// The pixels of a view that may differ from the frame before while the camera, the light and every still
// thing stay as they were: where the moving and the see-through things are seen, and where the moving
// ones' shadows may fall. Everything else in the picture would be drawn exactly as it was.
using System.Numerics;

namespace SunnyPark.Platform.Rendering.Frame;

internal static class ChangingArea
{
    // Pixels an edge may reach beyond its sphere's bounds once rounded.
    private const int Margin = 2;

    /// <summary>The pixels of <paramref name="viewport"/> (top row first) that <paramref name="selection"/>'s
    /// moving and transparent items and the shadows of <paramref name="movingCasters"/> cover. The sun shines
    /// along <paramref name="sunDirection"/>, and a shadow's softened edge reaches <paramref name="shadowEdge"/>
    /// metres beyond its caster; without it there are no shadows.</summary>
    public static PixelArea Of(ViewSelection selection, List<VisibleItem> movingCasters, List<DrawItem> items, in CameraView view, Vector3 sunDirection, float? shadowEdge, PixelArea viewport)
    {
        var seen = new Projected(view);
        float floor = float.MaxValue;
        for (int i = 0; i < selection.Opaque.Count; i++)
        {
            var item = items[selection.Opaque[i].Index];
            floor = MathF.Min(floor, Lowest(item));
            if (!item.Still) seen.Add(item.Center, item.Radius);
        }
        for (int i = 0; i < selection.Transparent.Count; i++)
        {
            var item = items[selection.Transparent[i].Index];
            seen.Add(item.Center, item.Radius);
        }
        if (shadowEdge is { } edge && sunDirection.Y < 0f && floor < float.MaxValue)
        {
            var frustum = Frustum.From(view.ViewProjection);
            for (int i = 0; i < movingCasters.Count; i++)
            {
                var item = items[movingCasters[i].Index];
                float radius = item.Radius + edge;
                // Along the sunlight down to the lowest surface in view, where the last of the shadow can land.
                float length = MathF.Max(0f, (item.Center.Y + radius - floor) / -sunDirection.Y);
                var end = item.Center + sunDirection * length;
                if (!frustum.Touches((item.Center + end) * 0.5f, radius + length * 0.5f)) continue;
                seen.Add(item.Center, radius);
                seen.Add(end, radius);
            }
        }
        return seen.Within(viewport);
    }

    // The lowest point of the item's box in the world; a group's merged mesh has only its sphere.
    private static float Lowest(in DrawItem item)
    {
        if (item.Pieces is not null) return item.Center.Y - item.Radius;
        var box = item.Mesh.Bounds;
        var world = item.World;
        var half = box.Size * 0.5f;
        float reach = MathF.Abs(world.M12) * half.X + MathF.Abs(world.M22) * half.Y + MathF.Abs(world.M32) * half.Z;
        return Vector3.Transform(box.Center, world).Y - reach;
    }

    /// <summary>The bounds on screen of spheres, in the view's clip space, from the lines through the eye that touch
    /// each sphere; a sphere around the eye or reaching behind it makes them the whole view.</summary>
    private struct Projected(in CameraView view)
    {
        private readonly Matrix4x4 toEye = view.View;
        private readonly float scaleX = view.Projection.M11, scaleY = view.Projection.M22;
        private float left = float.MaxValue, bottom = float.MaxValue, right = float.MinValue, top = float.MinValue;
        private bool whole;

        public void Add(Vector3 center, float radius)
        {
            if (whole) return;
            // Seen from the eye the view looks along -z.
            var at = Vector3.Transform(center, toEye);
            whole = !Across(at.X, at.Z, radius, scaleX, ref left, ref right) || !Across(at.Y, at.Z, radius, scaleY, ref bottom, ref top);
        }

        // The two lines through the eye in the plane of one screen axis and the view's depth that touch the circle
        // around (side, depth); false when one of them does not reach the picture's plane in front.
        private static bool Across(float side, float depth, float radius, float scale, ref float low, ref float high)
        {
            float distance = MathF.Sqrt(side * side + depth * depth);
            if (distance <= radius) return false;
            float sin = radius / distance, cos = MathF.Sqrt(1f - sin * sin);
            (float u, float w) = (side / distance, depth / distance);
            for (int turn = -1; turn <= 1; turn += 2)
            {
                float s = u * cos - turn * w * sin, d = turn * u * sin + w * cos;
                if (d > -1e-3f) return false;
                // Far past the edges counts as just past them, so the pixels stay in range.
                float clip = Math.Clamp(scale * s / -d, -2f, 2f);
                (low, high) = (MathF.Min(low, clip), MathF.Max(high, clip));
            }
            return true;
        }

        public readonly PixelArea Within(PixelArea viewport)
        {
            if (whole) return viewport;
            if (left > right) return PixelArea.Empty;
            int x0 = Math.Max(viewport.X, viewport.X + (int)MathF.Floor((left * 0.5f + 0.5f) * viewport.Width) - Margin);
            int x1 = Math.Min(viewport.X + viewport.Width, viewport.X + (int)MathF.Ceiling((right * 0.5f + 0.5f) * viewport.Width) + Margin);
            int y0 = Math.Max(viewport.Y, viewport.Y + (int)MathF.Floor((0.5f - 0.5f * top) * viewport.Height) - Margin);
            int y1 = Math.Min(viewport.Y + viewport.Height, viewport.Y + (int)MathF.Ceiling((0.5f - 0.5f * bottom) * viewport.Height) + Margin);
            return x1 <= x0 || y1 <= y0 ? PixelArea.Empty : new PixelArea(x0, y0, x1 - x0, y1 - y0);
        }
    }
}
