// The boat ride on pad 9: a wooden dock running from the pad out onto the lake, the blue motor
// boat moored at its end, its ride camera, and the place where the child steps back ashore.
// The boat floats by the vehicle kit at the lake's surface and inside the lake's circle: the lake
// has no floor under the water that a swimming child could stand on.
using System.Numerics;
using SunnyPark.Content.Attractions.Driving;
using SunnyPark.Content.Park;
using SunnyPark.Content.Park.Hud.Radar;
using SunnyPark.Content.Park.Props;
using SunnyPark.Content.Physics;
using SunnyPark.Platform;
using SunnyPark.Platform.Audio;
using SunnyPark.Platform.Kits.Vehicles;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Attractions.BoatLake;

public static class BoatDock
{
    public const string Attraction = "Boat";
    public const float WaterHeight = ParkWaterVolumes.LakeSurface;
    private const float DeckHeight = 0.35f;

    public static ParkArea Pad => ParkLayout.Areas[9];

    /// <summary>From the pad towards the lake's middle.</summary>
    public static Vector2 Outward => Vector2.Normalize(ParkLayout.LakeCentre - Pad.Centre);

    public const int Price = 20;

    public static AttractionParts Build(Engine engine)
    {
        var pad = Pad.Centre;
        var lake = ParkLayout.LakeCentre;
        var start = pad + Outward * 1f;
        var end = lake - Outward * (ParkLayout.LakeRadius - 3.5f);
        float yaw = MathF.Atan2(Outward.X, Outward.Y) * Angles.RadToDeg;

        var dock = new SceneObject(engine, "BoatDock");
        dock.Placement.SetPositionAndRotation(new Vector3(start.X, 0f, start.Y), Angles.ToRotation(0f, yaw, 0f));
        float length = Vector2.Distance(start, end);
        dock.AddComponent(new MeshRenderer { Mesh = Deck(length), Material = ParkMaterials.Painted });
        ColliderPieces.Box(dock, "DockDeck", dock.Placement.TransformPoint(new Vector3(0f, DeckHeight / 2f, length / 2f)), new Vector3(2f, DeckHeight, length), yaw);
        // The railings hold a walking child on the planks.
        foreach (float x in new[] { -0.9f, 0.9f })
            ColliderPieces.Box(dock, "DockRailing", dock.Placement.TransformPoint(new Vector3(x, DeckHeight + 0.35f, length / 2f + 0.2f)), new Vector3(0.15f, 0.7f, length - 0.4f), yaw);

        var boat = new SceneObject(engine, "RideBoat");
        var moored = end + Outward * 2.6f + new Vector2(Outward.Y, -Outward.X) * 0.2f;
        boat.Placement.SetPositionAndRotation(new Vector3(moored.X, WaterHeight, moored.Y), Angles.ToRotation(0f, yaw, 0f));
        boat.AddComponent(new MeshRenderer { Mesh = VehicleBodies.Boat(Color.FromHex("#38a8ff")), Material = ParkMaterials.Painted });
        var vehicle = DrivingSite.Drivable(VehicleKit.Equip(boat, new Vector3(1.8f, 0.6f, 3.2f), 160f, DriveArea.Circle(lake, ParkLayout.LakeRadius - 0.6f), WaterHeight));
        vehicle.MaxSpeed = 5f;
        vehicle.TurnRate = 60f;
        VehicleShadow.Add(boat, 2.2f, 3.6f).Placement.LocalPosition = new Vector3(0f, 0.02f, -0.1f);
        Sounds(boat);
        var seat = DriverSeat.Add(boat, new Vector3(0f, 0.42f, -0.6f));
        boat.SetActive(false);

        // A ring of coins floating round the middle of the lake.
        DrivingSite.Coins(dock, Enumerable.Range(0, 10).Select(i =>
        {
            var (s, c) = MathF.SinCos(i * MathF.Tau / 10f);
            return new Vector3(lake.X + c * 8f, WaterHeight + 0.7f, lake.Y + s * 8f);
        }));

        var shore = new Vector3(Pad.Start.X, 0f, Pad.Start.Y);
        var exit = AttractionPieces.Marker(dock, "BoatExitPoint", shore + new Vector3(-1f, 0.1f, -2.5f), Pad.StartYaw);
        var camera = DrivingSite.Camera(dock, "BoatRideCamera", 7.5f, 3.5f);
        return DrivingSite.Offer(dock, Attraction, Price, "Take the boat out on the lake!", camera, vehicle, seat, exit,
            shore + new Vector3(-3f, 1f, 0f), new Vector3(2.4f, 2f, 4f),
            Pad.StartYaw, new EntranceLooks(Color.FromHex("#bfe6ff"), Color.FromHex("#38a8ff"), RadarIcons.Boat));
    }

    /// <summary>The boat's sounds, seven sources under "All Audio Sources": the motor plays while the boat is out; the
    /// ride quietens the first (waves lapping at the mooring) and the last (the horn).</summary>
    private static void Sounds(SceneObject boat)
    {
        var all = new SceneObject(boat.Engine, "All Audio Sources", boat.Placement);
        string[] names = ["Lapping", "Motor", "Splash", "Wake", "Creak", "Bell", "Horn"];
        foreach (var name in names)
        {
            var source = new SceneObject(boat.Engine, name, all.Placement);
            bool motor = name == "Motor";
            source.AddComponent(new AudioSource { Clip = motor ? ParkSounds.Boat : null, Loop = motor, PlayOnActivate = motor });
        }
    }

    private static Mesh Deck(float length)
    {
        var wood = Color.FromHex("#c8945a");
        var deck = new MeshBuilder("boat dock");
        int planks = (int)(length / 0.5f);
        for (int i = 0; i < planks; i++)
            deck.Append(Shapes.Box(2f, 0.1f, 0.44f, i % 2 == 0 ? wood : wood.Darker(0.08f), 0.02f), Matrix4x4.CreateTranslation(0f, DeckHeight - 0.05f, 0.25f + i * 0.5f));
        for (float z = 0.4f; z < length; z += 2f)
        {
            foreach (float x in new[] { -0.9f, 0.9f })
            {
                deck.Append(Shapes.Cylinder(0.1f, 0.8f, 8, wood.Darker(0.25f)), Matrix4x4.CreateTranslation(x, 0.2f, z));
                deck.Append(Shapes.Cylinder(0.05f, 0.6f, 6, wood.Darker(0.15f)), Matrix4x4.CreateTranslation(x, DeckHeight + 0.3f, z));
            }
        }
        foreach (float x in new[] { -0.9f, 0.9f })
            deck.Append(Shapes.Box(0.08f, 0.08f, length, wood.Darker(0.1f)), Matrix4x4.CreateTranslation(x, DeckHeight + 0.6f, length / 2f));
        return deck.Build();
    }
}
