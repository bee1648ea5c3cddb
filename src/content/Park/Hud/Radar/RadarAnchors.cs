// The sixteen still places the radar tracks, in its order: 0-7 the swings and fairground rides,
// 8-10 the three slide lifts, 11 the animal rides, 12 the boat dock, 13 the car track, 14 the
// bumper arena, 15 the train station. Blips never follow, so these are pads and docks, not the
// moving rides themselves.
using System.Globalization;
using System.Numerics;
using SunnyPark.Content.Attractions.Driving;
using SunnyPark.Platform;

namespace SunnyPark.Content.Park.Hud.Radar;

public static class RadarAnchors
{
    public static SceneObject[] Build(Engine engine, DrivingRides driving)
    {
        var group = new SceneObject(engine, "RadarAnchors");
        var pads = ParkLayout.Areas;
        var animals = (pads[6].Centre + pads[7].Centre) / 2f;
        // The fairground row's places until its rides stand in the park: the big wheel and the cups.
        Vector2[] places =
        [
            pads[4].Centre, pads[5].Centre, pads[11].Centre, pads[12].Centre,
            pads[11].Centre, pads[12].Centre, pads[11].Centre, pads[12].Centre,
            pads[1].Centre, pads[2].Centre, pads[3].Centre, animals,
        ];
        var anchors = new SceneObject[16];
        for (int i = 0; i < places.Length; i++)
        {
            anchors[i] = new SceneObject(engine, "RadarAnchor" + i.ToString(CultureInfo.InvariantCulture), group.Placement);
            anchors[i].Placement.Position = new Vector3(places[i].X, 0f, places[i].Y);
        }
        anchors[12] = driving.Boat.RadarAnchor;
        anchors[13] = driving.Car.RadarAnchor;
        anchors[14] = driving.Bumper.Ride.RadarAnchor;
        anchors[15] = new SceneObject(engine, "RadarAnchor15", group.Placement);
        anchors[15].Placement.Position = new Vector3(pads[0].Centre.X, 0f, pads[0].Centre.Y);
        return anchors;
    }
}
