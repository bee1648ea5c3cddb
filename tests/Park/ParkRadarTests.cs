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
        Assert.Equal(16, radar.Blips.Count);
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
        var mapSize = map.GetComponent<Platform.Ui.UiRect>()!.Size;
        for (int i = 0; i < radar.trackedObjects!.Length; i++)
        {
            var icon = map.Placement.Find("MinimapIcon" + i)!.SceneObject;
            Assert.Same(RadarIcons.PictureOf(radar.IconFor(i)), icon.GetComponent<Platform.Ui.Image>()!.Texture);
            var at = map.MapPoint(radar.trackedObjects[i].Placement.Position, mapSize);
            Assert.Equal(at, new System.Numerics.Vector2(icon.Placement.LocalPosition.X, icon.Placement.LocalPosition.Y));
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
}
