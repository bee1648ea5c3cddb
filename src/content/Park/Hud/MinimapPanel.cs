// The minimap in the top right corner under the pause button: a painted plan of the whole park
// (lawn, paths, water, the attraction pads and the train loop), the radar's attractions with their
// icons, and a "you are here" dot.
using System.Numerics;
using SunnyPark.Content.Park.Hud.Radar;
using SunnyPark.Content.Ui;
using SunnyPark.Game.Camera;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Minimap;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Park.Hud;

public static class MinimapPanel
{
    public const float Size = 190f;
    // Twice its size on a 1280 by 720 window: the smaller picture the card makes of it for that size
    // is sharp, and a bigger window still has detail.
    private const int Pixels = 2 * (int)Size;
    private const float IconSize = 22f;

    private static readonly Lazy<Texture> Plan = new(() => TexturePainter.Paint(Pixels, Pixels, PlanColour, "park plan"));

    /// <summary>The minimap with every attraction the radar tracks marked in the radar's own icon.</summary>
    public static MinimapOverlay Build(SceneObject canvas, RadarScript radar)
    {
        var frame = UiKit.Panel(canvas, "Minimap", new Vector2(Size + 12f), new Vector2(-24f, 128f), Palette.Panel, UiKit.TopRight, 0.1f).SceneObject;
        var map = UiKit.Group(frame, "MinimapPlan", new Vector2(Size), Vector2.Zero);
        var overlay = new MinimapOverlay { WorldCentre = Vector2.Zero, WorldHalfSize = new Vector2(ParkLayout.HalfSize) };
        var tracked = radar.trackedObjects ?? [];
        var icons = new (Vector2 At, Texture Picture)[tracked.Length];
        for (int i = 0; i < icons.Length; i++) icons[i] = (overlay.MapPoint(tracked[i].Placement.Position, new Vector2(Size)), RadarIcons.PictureOf(radar.IconFor(i)));
        map.AddComponent(new Image { Texture = WithIcons(icons), Shape = ImageShape.Rectangle });
        var marker = UiKit.Circle(map, "YouAreHere", 18f, Vector2.Zero, Color.FromHex("#ff3b5c"));
        marker.Border = Color.White;
        overlay.Marker = marker.SceneObject.GetComponent<UiRect>()!;
        return map.AddComponent(overlay);
    }

    /// <summary>The plan with each icon stamped on at its offset from the map's middle (reference units): one
    /// picture to draw, where sixteen small ones would each cost the renderer a batch of its own.</summary>
    public static Texture WithIcons(IReadOnlyList<(Vector2 At, Texture Picture)> icons)
    {
        var plan = new Texture(Pixels, Pixels, "park plan with icons");
        Plan.Value.Pixels.CopyTo(plan.Pixels, 0);
        float scale = Pixels / Size;
        int across = (int)(IconSize * scale);
        foreach (var (at, picture) in icons)
        {
            int left = (int)((at.X + Size / 2f) * scale) - across / 2;
            int top = (int)((at.Y + Size / 2f) * scale) - across / 2;
            for (int y = 0; y < across; y++)
            {
                for (int x = 0; x < across; x++)
                {
                    int px = left + x, py = top + y;
                    if (px < 0 || py < 0 || px >= Pixels || py >= Pixels) continue;
                    var ink = picture.GetPixel(x * picture.Width / across, y * picture.Height / across);
                    ref var under = ref plan.Pixels[py * Pixels + px];
                    under = Color.Lerp(under, ink, ink.A / 255f) with { A = 255 };
                }
            }
        }
        plan.MarkChanged();
        return plan;
    }

    // Texture rows run top to bottom, which is north (+z) to south on the map.
    private static Color PlanColour(int px, int py)
    {
        // The 0.5 samples the pixel's middle: px 0 gives -0.992 of HalfSize and px 127 gives
        // +0.992.
        float x = ((px + 0.5f) / Pixels * 2f - 1f) * ParkLayout.HalfSize;
        float z = (1f - (py + 0.5f) / Pixels * 2f) * ParkLayout.HalfSize;
        var p = new Vector2(x, z);
        // The first match wins, so this order is the drawing order: the track covers water, water
        // covers pads, and pads cover paths.
        if (TrainLoop.IsWithin(p, 1.4f)) return Color.FromHex("#8a6a50");
        if (Vector2.Distance(p, ParkLayout.LakeCentre) < ParkLayout.LakeRadius) return Color.FromHex("#4fb4ff");
        var pool = p - ParkLayout.PoolCentre;
        if (MathF.Abs(pool.X) < ParkLayout.PoolSize.X / 2f && MathF.Abs(pool.Y) < ParkLayout.PoolSize.Y / 2f) return Color.FromHex("#6fd0ff");
        foreach (var area in ParkLayout.Areas)
        {
            var d = p - area.Centre;
            if (MathF.Abs(d.X) < area.PadSize.X / 2f && MathF.Abs(d.Y) < area.PadSize.Y / 2f) return area.PadColor;
        }
        foreach (var path in ParkLayout.Paths)
        {
            // Each pair of neighbouring points is one piece; 2 to either side paints a band 4 wide
            // with round ends.
            for (int i = 0; i + 1 < path.Length; i++)
                if (DistanceToPiece(p, path[i], path[i + 1]) < 2f) return Color.FromHex("#f2dcae");
        }
        return Color.FromHex("#7ccf5a");
    }

    /// <summary>
    /// Projects p onto the line and clamps to the ends. For a = (0, 0), b = (10, 0), p = (13, 4), t
    /// = 1.3 becomes 1 and the distance is 5; unclamped it would be 4, and paths would run on past
    /// their ends.
    /// </summary>
    private static float DistanceToPiece(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }
}
