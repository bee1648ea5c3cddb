// The bumper-car ride on pad 10, inside the bumper hall: the player's red bumper car, the spawn
// points of the computer's cars along the far side, the waypoint container they drive round (or
// chase the player with), the ride camera and the way out.
using System.Globalization;
using System.Numerics;
using SunnyPark.Content.Attractions.Coins;
using SunnyPark.Content.Attractions.Driving;
using SunnyPark.Content.Park;
using SunnyPark.Content.Park.Hud.Radar;
using SunnyPark.Content.Park.Props;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Vehicles;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Attractions.BumperCars;

public sealed class BumperArena
{
    public const string Attraction = "BumperCar";

    /// <summary>The rider double's seat size: the ride scales the child to 1.7 on a seat of world scale 1.</summary>
    private const float RiderSize = 1.7f / WalkingChildScale;
    private const float WalkingChildScale = 1.6f;

    public static ParkArea Pad => ParkLayout.Areas[10];

    /// <summary>Where the cars may go: the hall's floor inside its fence.</summary>
    public static DriveArea Floor => DriveArea.Box(Pad.Centre, Pad.PadSize / 2f - new Vector2(1f));

    public const int Price = 30;

    public required AttractionParts Ride { get; init; }

    public required Placement[] Spawns { get; init; }

    public static BumperArena Build(Engine engine, int aiCars)
    {
        var pad = Pad.Centre;
        var half = Pad.PadSize / 2f - new Vector2(1f);
        var root = new SceneObject(engine, "BumperArena");
        root.Placement.Position = new Vector3(pad.X, 0f, pad.Y);

        var car = new SceneObject(engine, "RideBumperCar");
        car.Placement.SetPositionAndRotation(new Vector3(pad.X - half.X + 2f, ParkLayout.PadTop, pad.Y - half.Y + 2f), Angles.ToRotation(0f, 45f, 0f));
        car.AddComponent(new MeshRenderer { Mesh = VehicleBodies.BumperCar(Color.FromHex("#ff5a4e")), Material = ParkMaterials.Painted });
        var vehicle = DrivingSite.Drivable(Equip(car));
        var seat = DriverSeat.Add(car, new Vector3(0f, 0.6f, -0.3f), RiderSize);
        car.SetActive(false);

        // The computer's cars start along the far side, facing into the hall, away from the player's corner.
        var spawns = new Placement[aiCars];
        for (int i = 0; i < aiCars; i++)
        {
            var spawn = new SceneObject(engine, "AiSpawn" + i.ToString(CultureInfo.InvariantCulture), root.Placement);
            float x = pad.X - half.X + 3f + i * (2f * half.X - 6f) / Math.Max(1, aiCars - 1);
            spawn.Placement.SetPositionAndRotation(new Vector3(x, ParkLayout.PadTop + 0.02f, pad.Y + half.Y - 2f), Angles.ToRotation(0f, 180f, 0f));
            spawns[i] = spawn.Placement;
        }

        var route = new SceneObject(engine, "AiWaypoints", root.Placement);
        route.AddComponent<AiWaypointContainer>();
        Vector2[] corners = [new(1f, 1f), new(-1f, 1f), new(-1f, -1f), new(1f, -1f)];
        foreach (var corner in corners)
        {
            var point = new SceneObject(engine, "Waypoint", route.Placement);
            point.Placement.Position = new Vector3(pad.X + corner.X * (half.X - 3f), 0f, pad.Y + corner.Y * (half.Y - 2.5f));
        }

        // Coins on the floor's diagonals, away from the walls.
        DrivingSite.Coins(root, Enumerable.Range(0, 8).Select(i =>
        {
            var (sx, sz) = (i % 2 == 0 ? 1f : -1f, i % 4 < 2 ? 1f : -1f);
            float t = 0.25f + 0.45f * (i / 4);
            return new Vector3(pad.X + sx * half.X * t, ParkCoins.Height, pad.Y + sz * half.Y * t);
        }));

        var start = new Vector3(Pad.Start.X, 0f, Pad.Start.Y);
        var exit = AttractionPieces.Marker(root, "BumperCarExitPoint", start + new Vector3(1f, 0.1f, -2.5f), Pad.StartYaw);
        // Close and under the roof: from the start corner a longer trail would sit behind the hall's corner post.
        var camera = DrivingSite.Camera(root, "BumperCarRideCamera", 3.5f, 4.2f);
        var ride = DrivingSite.Offer(root, Attraction, Price, "Bump the bumper cars!", camera, vehicle, seat, exit,
            new Vector3(pad.X - Pad.PadSize.X / 2f - 2f, 1f, pad.Y), new Vector3(2.4f, 2f, 4f),
            Pad.StartYaw, new EntranceLooks(Color.FromHex("#ffd23f"), Color.FromHex("#ff5a4e"), RadarIcons.Car));
        return new BumperArena { Ride = ride, Spawns = spawns };
    }

    /// <summary>A bumper car's body: lively, bouncy and kept on the hall's floor.</summary>
    public static VehicleController Equip(SceneObject car)
    {
        var vehicle = VehicleKit.Equip(car, new Vector3(1.9f, 0.8f, 2.5f), 100f, Floor);
        vehicle.MaxSpeed = 4.5f;
        vehicle.Acceleration = 4f;
        vehicle.TurnRate = 110f;
        vehicle.Grip = 3f;
        VehicleShadow.Add(car, 2.2f, 2.8f);
        return vehicle;
    }
}
