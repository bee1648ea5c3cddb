using SunnyPark.Content;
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
}
