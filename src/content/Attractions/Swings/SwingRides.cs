// "SwingCorsel" (the flyaway) and "Swing" (the swing boat): the child rides in a chair or on a
// bench of the moving ride, with two more children seated beside it when the park opens.
// Their zones are on the path in front of the rides' fences; each ride is watched from there.
using System.Numerics;
using SunnyPark.Content.Attractions.Fairground;
using SunnyPark.Content.Park;
using SunnyPark.Content.Park.Hud.Radar;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Attractions.AttractionPieces;

namespace SunnyPark.Content.Attractions.Swings;

public static class SwingRides
{
    public const int Price = 20;
    private const int Riders = 2;

    public static (AttractionParts SwingCorsel, AttractionParts Swing) Build(Engine engine, FairgroundRides fair)
    {
        // The flyaway's chairs face along their gondola's +z.
        var chairs = new Placement[1 + Riders];
        for (int i = 0; i < chairs.Length; i++) chairs[i] = Seat(fair.FlyawayGondolas[i * 6].SceneObject, FlyawayRide.ChairSeat, 0f);
        var corsel = Attraction(engine, "SwingCorsel", ParkLayout.Areas[5], fair.Flyaway, chairs, "Fly round on the swing carousel!", 5f, new Vector3(15f, 6f, -7f));

        // The boat's riders sit across its benches, facing along its length.
        var benches = new Placement[1 + Riders];
        int[] order = [1, 0, 3];
        for (int i = 0; i < benches.Length; i++) benches[i] = Seat(fair.SwingBoatArm.SceneObject, SwingBoatRide.BenchSeats[order[i]], 90f);
        var swing = Attraction(engine, "Swing", ParkLayout.Areas[4], fair.SwingBoat, benches, "Swing high on the swing boat!", 3f, new Vector3(7f, 4.5f, -11f));
        return (corsel, swing);
    }

    private static Placement Seat(SceneObject holder, Vector3 local, float yaw)
    {
        var seat = new SceneObject(holder.Engine, "PlayerSittingPos", holder.Placement);
        seat.Placement.LocalPosition = local;
        seat.Placement.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        return seat.Placement;
    }

    // The first seat is the player's; the others get the extra children.
    private static AttractionParts Attraction(Engine engine, string name, ParkArea area, SceneObject ride, Placement[] seats, string message, float zoneAhead, Vector3 viewFromCentre)
    {
        var site = new SceneObject(engine, name + "Site");
        var start = new Vector3(area.Start.X, 0f, area.Start.Y);
        var ahead = Vector3.Normalize(new Vector3(area.Centre.X - area.Start.X, 0f, area.Centre.Y - area.Start.Y));
        var zone = Volume(site, name + "Zone", start + ahead * (zoneAhead - 0.5f) + new Vector3(0f, 1f, 0f), new Vector3(2.4f, 2f, 2.4f));
        Entrance.Mark(zone, area.StartYaw, new EntranceLooks(Color.FromHex("#ffd23f"), Color.FromHex("#ff5fa8"), RadarIcons.Swing));
        var exitPoint = Marker(site, name + "ExitPoint", start - ahead * 0.8f + new Vector3(0f, 0.1f, 0f), area.StartYaw);
        // Watching from outside the fence, where the whole ride is in view.
        var centre = new Vector3(area.Centre.X, 0f, area.Centre.Y);
        var rideCamera = RideCamera(site, name + "Cam", centre + viewFromCentre, Vector3.Zero);
        rideCamera.Placement.LookAt(centre + new Vector3(0f, 3.5f, 0f));
        zone.AddComponent(new DataScript
        {
            curentObjectName = name,
            price = Price,
            CameraObj = rideCamera,
            _sceneObject = ride,
            PlayerExitPosition = exitPoint,
            FakeCharacterPosition = seats[0],
            ObjeciveText = message,
        });
        ride.AddComponent(new SwingCharacterScript { characterPositions = seats[1..], TotalCharacters = seats.Length - 1 });
        return new AttractionParts(zone, rideCamera, ride, seats[0], exitPoint, Marker(site, name + "RadarAnchor", new Vector3(area.Centre.X, 0f, area.Centre.Y), 0f));
    }
}
