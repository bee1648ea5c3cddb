// The car ride on pad 8: a looping road round a flower island inside a low fence, the red car
// waiting on the west straight, its ride camera, and the place where the child gets out.
using System.Numerics;
using SunnyPark.Content.Attractions.Coins;
using SunnyPark.Content.Attractions.Driving;
using SunnyPark.Content.Park;
using SunnyPark.Content.Park.Hud.Radar;
using SunnyPark.Content.Park.Props;
using SunnyPark.Content.Physics;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Vehicles;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Attractions.Cars;

/// <summary>
/// Builds the car ride in one pass: Build places the site root at the pad's centre, hangs the
/// scenery mesh and the fence colliders on it, equips the car, lays coins and returns the parts
/// that DrivingSite.Offer assembles. Loop is the shared source for the road's course, read by both
/// the road mesh and the coin placing, so the two stay in line. Scenery, Edges and Loop work
/// relative to the pad's centre, while Fences and the car use park coordinates.
/// DrivingControls.Connect runs afterwards and relies on the player's driver that Build has put on
/// the car.
/// </summary>
public static class CarTrack
{
    public const string Attraction = "Car";
    private const float FenceHeight = 0.6f;
    /// <summary>
    /// Half sizes, shared by the island's mesh, its collider and the bend radius. Loop reads only
    /// Y, so a longer island needs WestApex moved out as well.
    /// </summary>
    private static readonly Vector2 IslandHalf = new(6f, 2f);
    private const float RoadWidth = 4.2f;
    /// <summary>
    /// Distance from the pad's centre to the road's middle at both ends, east as well as west. It
    /// must stay above the bend radius in Loop (4.4), or the straights vanish.
    /// </summary>
    private const float WestApex = 9f;
    // Just above the top of the pad it lies on.
    private const float RoadHeight = ParkLayout.PadTop + 0.02f;

    public static ParkArea Pad => ParkLayout.Areas[8];

    public const int Price = 20;

    public static AttractionParts Build(Engine engine)
    {
        var pad = Pad.Centre;
        var half = Pad.PadSize / 2f;
        var root = new SceneObject(engine, "CarTrack");
        root.Placement.Position = new Vector3(pad.X, 0f, pad.Y);
        root.AddComponent(new MeshRenderer { Mesh = Scenery(half), Material = ParkMaterials.Painted });
        Fences(root, half);

        var car = new SceneObject(engine, "RideCar");
        car.Placement.SetPositionAndRotation(new Vector3(pad.X - WestApex, ParkLayout.PadTop, pad.Y), Quaternion.Identity);
        car.AddComponent(new MeshRenderer { Mesh = VehicleBodies.Car(Color.FromHex("#ff5a4e")), Material = ParkMaterials.Painted });
        // The drive area stops 0.4 inside the pad's edge, while the fence colliders reach only
        // 0.15 inwards.
        var vehicle = DrivingSite.Drivable(VehicleKit.Equip(car, new Vector3(1.3f, 0.9f, 2.1f), 120f, DriveArea.Box(pad, half - new Vector2(0.4f))));
        // A small track: gentle enough to take its bends with the wheel held over.
        vehicle.MaxSpeed = 5.5f;
        VehicleShadow.Add(car, 1.8f, 2.6f);
        var seat = DriverSeat.Add(car, new Vector3(0f, 0.42f, -0.25f));

        // Coins round the middle of the road every few metres, none where the car waits.
        var loop = Loop();
        var parked = car.Placement.Position;
        // The 34 loop points give 11 candidates, indices 0 to 30. The distance test ignores height
        // and drops the five on the west bend, the farthest being about 5.6 from the car, which
        // leaves six on the east bend.
        DrivingSite.Coins(root, Enumerable.Range(0, loop.Count / 3)
            .Select(i => root.Placement.TransformPoint(loop[i * 3] with { Y = ParkCoins.Height }))
            .Where(spot => Vector2.Distance(new(spot.X, spot.Z), new(parked.X, parked.Z)) > 6f));

        var start = new Vector3(Pad.Start.X, 0f, Pad.Start.Y);
        var exit = AttractionPieces.Marker(root, "CarExitPoint", start + new Vector3(1f, 0.1f, 2.5f), Pad.StartYaw);
        var camera = DrivingSite.Camera(root, "CarRideCamera", 6.5f, 3f);
        return DrivingSite.Offer(root, Attraction, Price, "Drive the little red car!", camera, vehicle, seat, exit,
            new Vector3(pad.X - half.X - 1.6f, 1f, pad.Y), new Vector3(2.4f, 2f, 4f),
            Pad.StartYaw, new EntranceLooks(Color.FromHex("#9be37a"), Color.FromHex("#ff5a4e"), RadarIcons.Car));
    }

    private static void Fences(SceneObject root, Vector2 half)
    {
        var pad = Pad.Centre;
        var colliders = new SceneObject(root.Engine, "CarTrackColliders", root.Placement);
        // Half the wall's thickness: each fence collider is 0.3 thick and centred on the pad's
        // edge, like the drawn posts.
        float t = 0.15f;
        ColliderPieces.Span(colliders, "FenceNorth", pad.X - half.X, pad.X + half.X, pad.Y + half.Y - t, pad.Y + half.Y + t, 0f, FenceHeight);
        ColliderPieces.Span(colliders, "FenceSouth", pad.X - half.X, pad.X + half.X, pad.Y - half.Y - t, pad.Y - half.Y + t, 0f, FenceHeight);
        ColliderPieces.Span(colliders, "FenceWest", pad.X - half.X - t, pad.X - half.X + t, pad.Y - half.Y, pad.Y + half.Y, 0f, FenceHeight);
        ColliderPieces.Span(colliders, "FenceEast", pad.X + half.X - t, pad.X + half.X + t, pad.Y - half.Y, pad.Y + half.Y, 0f, FenceHeight);
        // The height matches the 0.4 box drawn in Scenery, so change the two together.
        ColliderPieces.Span(colliders, "Island", pad.X - IslandHalf.X, pad.X + IslandHalf.X, pad.Y - IslandHalf.Y, pad.Y + IslandHalf.Y, 0f, 0.4f);
    }

    /// <summary>The road, the island with its flowers and the striped fence, in the track's own frame.</summary>
    private static Mesh Scenery(Vector2 half)
    {
        var mesh = new MeshBuilder("car track");
        var loop = Loop();
        mesh.Append(Shapes.RibbonAlong(loop, RoadWidth, open: false, color: Color.FromHex("#6b6b78")), Matrix4x4.Identity);
        // Raised by 0.01 so that the line does not flicker against the road surface it shares a
        // course with.
        mesh.Append(Shapes.RibbonAlong(loop, 0.2f, open: false, color: Color.White), Matrix4x4.CreateTranslation(0f, 0.01f, 0f));
        mesh.Append(Shapes.Box(IslandHalf.X * 2f, 0.4f, IslandHalf.Y * 2f, Color.FromHex("#7ccf5a"), 0.15f), Matrix4x4.CreateTranslation(0f, 0.2f, 0f));
        for (int i = 0; i < 9; i++)
        {
            var flower = Shapes.Flower(6, 0.08f, i % 2 == 0 ? Color.FromHex("#ff7eb6") : Color.FromHex("#ffd23f"), Color.White);
            // Scaled, then tipped so that local +Z points up, then moved; the order matters. The x
            // values run from -4.8 to 4.8 and z cycles through -0.9, 0 and 0.9, which keeps the
            // flowers on the island.
            mesh.Append(flower, Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateRotationX(-MathF.PI / 2f) * Matrix4x4.CreateTranslation(-4.8f + i * 1.2f, 0.45f, (i % 3 - 1) * 0.9f));
        }
        // Counts on across all four edges, so the stripes do not restart at each corner.
        int posts = 0;
        foreach (var (from, to) in Edges(half))
        {
            var along = to - from;
            // Rounding down keeps posts at least 1.5 apart: a 20 long edge gets 13 gaps of about
            // 1.54. An edge must be at least 1.5 long, or the division below is zero by zero.
            int count = (int)(along.Length() / 1.5f);
            for (int i = 0; i <= count; i++)
            {
                var p = from + along * (i / (float)count);
                var stripe = posts++ % 2 == 0 ? Color.FromHex("#ff5a4e") : Color.White;
                mesh.Append(Shapes.Box(0.3f, FenceHeight, 0.3f, stripe, 0.06f), Matrix4x4.CreateTranslation(p.X, FenceHeight / 2f, p.Y));
            }
            // The rail's length lies along z, so the angle is measured from z: an edge along +x
            // gives a quarter turn.
            float yaw = MathF.Atan2(along.X, along.Y);
            var middle = (from + to) / 2f;
            mesh.Append(Shapes.Box(0.12f, 0.16f, along.Length(), Color.FromHex("#ffd23f")), Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(middle.X, FenceHeight - 0.1f, middle.Y));
        }
        return mesh.Build();
    }

    /// <summary>The middle of the road: two straights along x joined by half circles round the island's ends.</summary>
    public static List<Vector3> Loop()
    {
        // 2 + 2.1 + 0.3 = 4.4, which leaves 0.3 of grass-side clearance between the island's long
        // sides and the road. The bend centres then sit at x = ±4.6.
        float r = IslandHalf.Y + RoadWidth / 2f + 0.3f;
        float end = WestApex - r;
        var loop = new List<Vector3>();
        const int Steps = 16;
        foreach (float side in new[] { 1f, -1f })
        {
            for (int i = 0; i <= Steps; i++)
            {
                float a = (i / (float)Steps - 0.5f) * MathF.PI;
                var (s, c) = MathF.SinCos(a);
                // Flipping x and z together turns the arc by half a turn, so the points keep
                // running the same way round. The east arc ends at (4.6, 4.4) and the west one
                // starts at (-4.6, 4.4); that gap is a straight, and the other is closed by the
                // ribbon's open: false.
                loop.Add(new Vector3(side * (end + c * r), RoadHeight, side * s * r));
            }
        }
        return loop;
    }

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2 half)
    {
        // Each edge starts where the last one ended, so the fence closes.
        yield return (new(-half.X, -half.Y), new(half.X, -half.Y));
        yield return (new(half.X, -half.Y), new(half.X, half.Y));
        yield return (new(half.X, half.Y), new(-half.X, half.Y));
        yield return (new(-half.X, half.Y), new(-half.X, -half.Y));
    }
}
