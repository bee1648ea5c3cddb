// The sixteen still places the radar tracks, in its order: 0-7 the swings and fairground rides,
// 8-10 the three slide lifts, 11 the animal rides, 12 the boat dock, 13 the car track, 14 the
// bumper arena, 15 the train station, then 16 the big wheel and 17 the spinning cups. Blips never
// follow, so these are pads and docks, not the moving rides themselves.
using System.Globalization;
using System.Numerics;
using SunnyPark.Content.Attractions;
using SunnyPark.Content.Attractions.Driving;
using SunnyPark.Platform;

namespace SunnyPark.Content.Park.Hud.Radar;

public static class RadarAnchors
{
    public static SceneObject[] Build(Engine engine, ParkRides rides, DrivingRides driving, IReadOnlyDictionary<string, AttractionParts> fair)
    {
        var group = new SceneObject(engine, "RadarAnchors");
        var pads = ParkLayout.Areas;
        // The swing, the swing carousel and the six fairground rides.
        Vector2[] swings =
        [
            pads[4].Centre, pads[5].Centre, ParkLayout.Breakdancer, ParkLayout.Octopus,
            ParkLayout.Topscan, ParkLayout.Topspin, ParkLayout.Frisbee, ParkLayout.SteamCarousel,
        ];
        var anchors = new SceneObject[18];
        for (int i = 0; i < swings.Length; i++)
        {
            anchors[i] = new SceneObject(engine, "RadarAnchor" + i.ToString(CultureInfo.InvariantCulture), group.Placement);
            anchors[i].Placement.Position = new Vector3(swings[i].X, 0f, swings[i].Y);
        }
        for (int i = 0; i < 3; i++) anchors[8 + i] = rides.Slides[i].RadarAnchor.SceneObject;
        anchors[11] = rides.Elephant.RadarAnchor.SceneObject;
        anchors[12] = driving.Boat.RadarAnchor.SceneObject;
        anchors[13] = driving.Car.RadarAnchor.SceneObject;
        anchors[14] = driving.Bumper.Ride.RadarAnchor.SceneObject;
        anchors[15] = rides.Train.RadarAnchor.SceneObject;
        anchors[16] = fair["BigWheel"].RadarAnchor.SceneObject;
        anchors[17] = fair["Cups"].RadarAnchor.SceneObject;
        return anchors;
    }

    /// <summary>The fairground rides' own icons by the index of their anchor; the swing and the swing
    /// carousel keep the swing icon.</summary>
    public static Template?[] OwnIcons() =>
    [
        null, null, RadarIcons.Breakdancer, RadarIcons.Octopus, RadarIcons.Topscan, RadarIcons.Topspin, RadarIcons.Frisbee, RadarIcons.SteamCarousel,
        null, null, null, null, null, null, null, null, RadarIcons.BigWheel, RadarIcons.Cups,
    ];
}
