// The fairground rides as attractions: a ticket zone marked as an entrance before each gate, the exit point
// on the way to the path, a watcher camera outside the fence, the child's seat on a moving part
// with its hand and foot markers and a seat camera, and the fair organ on the ride's own source.
using System.Numerics;
using SunnyPark.Content.Attractions.Fairground;
using SunnyPark.Content.Sounds;
using SunnyPark.Game.Camera;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Audio;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Attractions.AttractionPieces;

namespace SunnyPark.Content.Attractions.FairRides;

public static class FairRideAttractions
{
    private const float ZoneOut = 1.6f;
    private const float ExitOut = 3.4f;
    private static readonly Color Main = Color.FromHex("#ff7eb6");
    private static readonly Color Accent = Color.FromHex("#ffd23f");

    /// <summary>Builds every entrance on its ride; <paramref name="rides"/> holds the rides' roots by attraction name.</summary>
    public static Dictionary<string, AttractionParts> Build(Engine engine, IReadOnlyDictionary<string, SceneObject> rides)
    {
        var parts = new Dictionary<string, AttractionParts>();
        foreach (var entrance in FairRideEntrances.All) parts[entrance.Name] = Attraction(engine, entrance, rides[entrance.Name]);
        return parts;
    }

    private static AttractionParts Attraction(Engine engine, FairRideEntrance e, SceneObject ride)
    {
        var site = new SceneObject(engine, e.Name + "Site");
        var gate = e.GateOnGround;
        var aside = new Vector3(e.Out.Z, 0f, -e.Out.X);
        var zone = Volume(site, e.Name + "Zone", gate + e.Out * ZoneOut + new Vector3(0f, 1f, 0f), new Vector3(2.4f, 2f, 2.4f));
        // Walked into from the path, against the way out; the booth on the child's left, away from the watcher.
        Entrance.Mark(zone, e.Yaw + 180f, new EntranceLooks(Main, Accent, e.Icon));
        var exitPoint = Marker(site, e.Name + "ExitPoint", gate + e.Out * ExitOut + new Vector3(0f, 0.1f, 0f), e.Yaw);

        // The watcher stands on the other side of the gate from the booth, which would hide the ride.
        var centre = ride.Placement.Position;
        float reach = Vector3.Distance(gate, centre);
        var watcher = RideCamera(site, e.Name + "Cam", gate + e.Out * e.WatchBack - aside * (reach * 0.5f) + new Vector3(0f, e.WatchHeight, 0f), Vector3.Zero);
        watcher.Placement.LookAt(centre + new Vector3(0f, e.WatchHeight * 0.5f, 0f));

        var seat = Audience.HoldingSeat(ride.Placement.Find(e.Seat.Part)!.SceneObject, "PlayerSittingPos", e.Seat.At, e.Seat.Yaw);
        // Behind the child's head, looking over it at the ride going round.
        var seatCamera = RideCamera(seat.SceneObject, e.Name + "SeatCam", new Vector3(0f, 1.3f, -1.5f), new Vector3(18f, 0f, 0f));
        var others = ride.GetComponentsInChildren<IKPoints>(includeInactive: true).Select(p => p.Placement).Where(p => p != seat);
        ride.AddComponent(new FairRideScript
        {
            seats = [seat, .. others],
            seatCamera = seatCamera,
            // The ride's music plays where it stands all the time; a rider hears the other children laughing along.
            rideSound = ride.AddComponent(new AudioSource { Clip = SoundLibrary.Shared.AudienceSound, Loop = true }),
            cycleSeconds = e.CycleSeconds,
        });
        zone.AddComponent(new DataScript
        {
            curentObjectName = e.Name,
            price = e.Price,
            CameraObj = watcher,
            _sceneObject = ride,
            PlayerExitPosition = exitPoint,
            FakeCharacterPosition = seat,
            ObjeciveText = e.Message,
        });
        return new AttractionParts(zone, watcher, ride, seat, exitPoint, Marker(site, e.Name + "RadarAnchor", centre, 0f));
    }
}
