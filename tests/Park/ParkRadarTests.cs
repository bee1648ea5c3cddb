using SunnyPark.Content;
using SunnyPark.Content.Park.Hud.Radar;
using SunnyPark.Game.Camera;
using SunnyPark.Game.Park;
using SunnyPark.Platform.Rendering;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Park;

[Collection(GameSingletons.Name)]
public class ParkRadarTests
{
    [Fact]
    public void The_park_radar_follows_the_walking_child_and_only_its_camera_draws_the_radar_layers()
    {
        var engine = ParkWalk.Open(mode: 10, cash: 0);
        var radar = RadarScript.instance!;
        Assert.Same(GameManagerScript.SelectedCharacter!.Placement, RadarScript.helpTransform!.Parent);
        // The sixteen attractions, then the big wheel and the spinning cups.
        Assert.Equal(18, radar.Blips.Count);
        engine.Frames(1);
        VectorAssert.Near(RadarScript.helpTransform.Position, radar.Placement.Position);
        // Some attractions are near the bumper arena's start and some far: both kinds show.
        string Layer(Platform.SceneObject o) => engine.Layers.NameOf(o.Layer)!;
        Assert.Contains(radar.Blips, b => Layer(b) == ParkLayers.Radar);
        Assert.Contains(radar.BorderBlips, b => Layer(b) == ParkLayers.Radar);

        int overlays = engine.Layers.Mask(ParkLayers.Radar, ParkLayers.Invisible);
        var radarView = radar.GetComponentInChildren<Camera>(includeInactive: true)!;
        Assert.Equal(engine.Layers.Mask(ParkLayers.Radar), radarView.CullingMask);
        Assert.True(radarView.Orthographic);
        var others = engine.Objects.FindAll<Camera>(includeInactive: true).Where(c => c != radarView).ToArray();
        Assert.NotEmpty(others);
        Assert.All(others, c => Assert.True((c.CullingMask & overlays) == 0, $"{c.Name} draws the radar's layers"));
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void The_minimap_marks_every_attraction_the_radar_tracks_with_its_icon_and_no_rim_icons_overlap()
    {
        var engine = ParkWalk.Open(mode: 10, cash: 0);
        engine.Frames(1);
        var radar = RadarScript.instance!;
        var map = engine.The<Platform.Kits.Minimap.MinimapOverlay>();
        var plan = map.GetComponent<Platform.Ui.Image>()!.Texture!;
        var mapSize = map.GetComponent<Platform.Ui.UiRect>()!.Size;
        float scale = plan.Width / mapSize.X;
        for (int i = 0; i < radar.trackedObjects!.Length; i++)
        {
            // The middle of the icon's badge, a little left of its white drawing: the badge's colour.
            var picture = RadarIcons.PictureOf(radar.IconFor(i));
            var at = (map.MapPoint(radar.trackedObjects[i].Placement.Position, mapSize) + mapSize / 2f) * scale;
            var badge = picture.GetPixel(picture.Width / 8, picture.Height / 2);
            var painted = plan.GetPixel((int)at.X - (int)(22f * scale * 3f / 8f), (int)at.Y);
            Assert.True(Math.Abs(badge.R - painted.R) + Math.Abs(badge.G - painted.G) + Math.Abs(badge.B - painted.B) < 40, $"attraction {i}: {painted}, its icon {badge}");
        }
        // The you-are-here dot is drawn over the icons.
        Assert.Equal("YouAreHere", map.Placement.Children[^1].SceneObject.Name);

        var rim = radar.BorderBlips.Where(b => engine.Layers.NameOf(b.Layer) == ParkLayers.Radar).Select(b => b.Placement.Position).ToArray();
        Assert.True(rim.Length > 1);
        foreach (var a in rim)
        {
            foreach (var b in rim.Where(b => b != a))
            {
                float apart = System.Numerics.Vector2.Distance(new(a.X, a.Z), new(b.X, b.Z));
                Assert.True(apart >= RadarIcons.Size * 0.99f, $"two rim icons {apart:0.0} m apart");
            }
        }
    }

    // Seen from far above, a blip is its icon's picture on a square; close by, an entrance's sign shows the same
    // badge in relief, in the booth's paint (a square painted like the booth would be a blank white card).
    [Fact]
    public void Radar_blips_show_their_pictures_and_entrance_signs_show_the_badge_in_relief()
    {
        var engine = ParkWalk.Open(mode: 10, cash: 0);
        var radar = RadarScript.instance!;
        var pictures = Enumerable.Range(0, radar.Blips.Count).Select(i => RadarIcons.PictureOf(radar.IconFor(i))).ToHashSet();
        foreach (var blip in radar.Blips.Concat(radar.BorderBlips).Select(b => b.GetComponent<MeshRenderer>()!))
        {
            Assert.Equal(2, blip.Mesh!.TriangleCount);
            Assert.Contains(blip.Material!.MainTexture!, pictures);
        }
        var signs = engine.Objects.FindAll<MeshRenderer>(includeInactive: true).Where(r => r.Name == "EntranceSign").ToArray();
        Assert.True(signs.Length >= 16, $"{signs.Length} entrance signs");
        Assert.All(signs, sign => Assert.Contains(sign.Mesh!.Colors, c => c != Color.White));
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void Each_fairground_ride_has_a_drawing_of_its_own_and_the_two_swings_keep_the_swing()
    {
        var engine = ParkWalk.Open(mode: 10, cash: 0);
        var radar = RadarScript.instance!;
        Assert.Same(RadarIcons.Swing, radar.IconFor(0));
        Assert.Same(RadarIcons.Swing, radar.IconFor(1));
        // The breakdancer, octopus, topscan, topspin, frisbee and steam carousel, the big wheel and the cups.
        int[] fair = [2, 3, 4, 5, 6, 7, 16, 17];
        var drawings = fair.Select(i => (Index: i, Ink: InkOf(RadarIcons.PictureOf(radar.IconFor(i))))).Prepend((Index: 0, Ink: InkOf(RadarIcons.PictureOf(RadarIcons.Swing)))).ToArray();
        foreach (var a in drawings)
        {
            foreach (var b in drawings.Where(b => b.Index > a.Index))
            {
                // Told apart by the drawing, not only by the badge's colour.
                int differ = a.Ink.Zip(b.Ink).Count(p => p.First != p.Second);
                Assert.True(differ > a.Ink.Length / 20, $"attractions {a.Index} and {b.Index}: their drawings differ in {differ} pixels");
            }
        }
        Assert.Equal(0, engine.Exceptions());
    }

    // Which pixels inside the badge's white rim are the drawing's white ink.
    private static bool[] InkOf(Texture picture)
    {
        var middle = new System.Numerics.Vector2(picture.Width, picture.Height) / 2f;
        float inside = 0.42f * picture.Width;
        var ink = new List<bool>();
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                if (System.Numerics.Vector2.Distance(new(x + 0.5f, y + 0.5f), middle) > inside) continue;
                var c = picture.GetPixel(x, y);
                ink.Add(Math.Min(c.R, Math.Min(c.G, c.B)) > 200);
            }
        }
        return [.. ink];
    }
}
