// "TheTrain": a station on the south side of the park and a toy train on the loop round the park.
// The train root carries the track follower; its first child is the locomotive, whose body and
// cab (child 0 of child 0) is what the minimap follows. The seat is in the first carriage.
using System.Globalization;
using System.Numerics;
using SunnyPark.Content.Park;
using SunnyPark.Content.Park.Hud.Radar;
using SunnyPark.Game.Park;
using SunnyPark.Game.Rides;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Paths;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Attractions.AttractionPieces;

namespace SunnyPark.Content.Attractions.Train;

public static class TrainRide
{
    public const string Name = "TheTrain";
    public const int Price = 30;
    private const int TrackPoints = 180;
    private const float Spacing = 4.4f;

    public static AttractionParts Build(Engine engine, SceneObject secondCamera)
    {
        var area = ParkLayout.Areas[0];
        var site = new SceneObject(engine, "TrainStation");
        var track = TrackLoop(site);
        var stopOnLoop = TrainLoop.Nearest(area.Centre);
        var stop = new Vector3(stopOnLoop.X, 0f, stopOnLoop.Y);
        Station(site, stop);

        var train = new SceneObject(engine, "Train");
        train.AddComponent<PieceGroup>();
        var wheels = new List<SceneObject>();
        var locomotive = new SceneObject(engine, "Locomotive", train.Placement);
        var body = Piece(locomotive, "LocomotiveBody", TrainMeshes.LocomotiveBody.Value, Vector3.Zero);
        new SceneObject(engine, "Cab", body.Placement).Placement.LocalPosition = new Vector3(0f, 1.5f, -1.1f);
        Wheels(locomotive, 1.1f, wheels);
        var carriages = new Placement[2];
        for (int i = 0; i < carriages.Length; i++)
        {
            var carriage = new SceneObject(engine, "Carriage" + (i + 1).ToString(CultureInfo.InvariantCulture), train.Placement);
            Piece(carriage, "CarriageBody", TrainMeshes.Carriage.Value, Vector3.Zero);
            Wheels(carriage, 1f, wheels);
            carriages[i] = carriage.Placement;
        }
        var seat = new SceneObject(engine, "TrainSeat", carriages[0]);
        seat.Placement.LocalPosition = new Vector3(0f, 1.1f, -0.3f);

        // Behind and above the riders, looking ahead over the locomotive; low enough to stay under the station roof.
        var rideCamera = RideCamera(carriages[0].SceneObject, "TrainCam", new Vector3(0f, 3.1f, -4.2f), new Vector3(16f, 0f, 0f));
        // The second view looks back at the riders from beside the locomotive.
        secondCamera.Placement.SetParent(locomotive.Placement, keepWorldPlacement: false);
        secondCamera.Placement.LocalPosition = new Vector3(2.6f, 2.8f, 2.5f);
        secondCamera.Placement.LocalEulerAngles = new Vector3(16f, 205f, 0f);

        train.AddComponent(new TrackFollower
        {
            Track = track,
            Locomotive = locomotive.Placement,
            Carriages = carriages,
            Spacing = Spacing,
            CarLength = 3f,
            // The seat carriage waits at the platform.
            Distance = track.Wrap(track.NearestDistance(stop) + Spacing),
        });

        // Rolling wheels of radius 0.32 m at 5 m/s turn about 900 degrees a second; off until a ride.
        train.AddComponent(new TrainWheelsScript { Wheels = [.. wheels], speed = 900 }).Enabled = false;

        var start = new Vector3(area.Start.X, 0f, area.Start.Y);
        var zone = Volume(site, "TrainZone", start + new Vector3(0f, 1f, -3.5f), new Vector3(5f, 2f, 3f));
        Entrance.Mark(zone, area.StartYaw, new EntranceLooks(Color.FromHex("#ff7a59"), Color.FromHex("#9b6dff"), RadarIcons.Train));
        var exitPoint = Marker(site, "TrainExitPoint", start + new Vector3(0f, 0.1f, 1f), area.StartYaw);
        zone.AddComponent(new DataScript
        {
            curentObjectName = Name,
            price = Price,
            CameraObj = rideCamera,
            _sceneObject = train,
            PlayerExitPosition = exitPoint,
            FakeCharacterPosition = seat.Placement,
            ObjeciveText = "All aboard the park train!",
        });
        return new AttractionParts(zone, rideCamera, train, seat.Placement, exitPoint, Marker(site, "TrainRadarAnchor", new Vector3(area.Centre.X, 0f, area.Centre.Y)));
    }

    private static readonly Lazy<Mesh> StationMesh = new(() =>
    {
        var b = new MeshBuilder("station");
        b.Append(Shapes.Box(9f, 0.5f, 2.2f, Color.FromHex("#d8c8b0"), 0.08f), Matrix4x4.CreateTranslation(0f, 0.25f, 0f));
        b.Append(Shapes.Box(10f, 0.3f, 5.4f, Color.FromHex("#ff7a59"), 0.1f), Matrix4x4.CreateTranslation(0f, 3.6f, -1f));
        foreach (float x in new[] { -4f, 4f })
            b.Append(Shapes.Cylinder(0.15f, 3.2f, 8, Color.FromHex("#ffffff")), Matrix4x4.CreateTranslation(x, 0.45f, 0.8f));
        b.Append(Shapes.Box(4f, 0.9f, 0.2f, Color.FromHex("#ffd23f"), 0.1f), Matrix4x4.CreateTranslation(0f, 4.3f, 1.2f));
        return b.Build();
    });

    private static Vector3[] Loop => Array.ConvertAll(TrainLoop.Points(TrackPoints), p => new Vector3(p.X, TrainMeshes.RailHeight, p.Y));

    // Built once and shared by every copy of the park.
    private static readonly Lazy<IReadOnlyList<Mesh>> TrackPieces = new(() => TrainMeshes.Track(Loop));

    private static PointPath TrackLoop(SceneObject site)
    {
        var trackObject = new SceneObject(site.Engine, "TrainTrack", site.Placement);
        var track = trackObject.AddComponent(new PointPath { Closed = true });
        track.AddPoints(Loop);
        // Beside the path, not under it: the path's points are its children.
        var drawn = new SceneObject(site.Engine, "TrackPieces", site.Placement);
        var pieces = TrackPieces.Value;
        for (int i = 0; i < pieces.Count; i++)
        {
            var piece = new SceneObject(site.Engine, "TrackPiece" + (i + 1).ToString(CultureInfo.InvariantCulture), drawn.Placement);
            piece.AddComponent(new MeshRenderer { Mesh = pieces[i], Material = ParkMaterials.Painted, CastShadows = false });
        }
        return track;
    }

    // Beside the track where the seat carriage waits, its length along the rails, its back to the park.
    private static void Station(SceneObject site, Vector3 stop)
    {
        var inward = -Vector3.Normalize(stop);
        var station = new SceneObject(site.Engine, "StationBuilding", site.Placement);
        station.Placement.SetPositionAndRotation(stop + inward * 2.3f, Angles.LookRotation(inward, Vectors.Up));
        Piece(station, "Station", StationMesh.Value, Vector3.Zero);
        Solid(station, "PlatformCollider", new Vector3(0f, 0.25f, 0f), new Vector3(9f, 0.5f, 2.2f));
    }

    private static void Wheels(SceneObject car, float reach, List<SceneObject> wheels)
    {
        foreach (float z in new[] { -reach, reach })
        foreach (float x in new[] { -0.95f, 0.95f })
        {
            // Each wheel turns about its local z, so it is yawed to lay that axis across the car.
            wheels.Add(Piece(car, "Wheel", TrainMeshes.Wheel.Value, new Vector3(x, 0.32f, z), new Vector3(0f, 90f, 0f), castShadows: false));
        }
    }
}
