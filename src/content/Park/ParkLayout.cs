// Where everything in the park goes. The park is about 180 m square around the origin, the
// entrance in the south (-z); the train loop runs round the edge, the attractions sit on pads
// off the paths, and each has a start point on the path in front of it.
using System.Numerics;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Park;

public static class ParkLayout
{
    public const float HalfSize = 90f;
    public const float TrainLoopRadius = 78f;
    public const int EntranceMode = 13;

    /// <summary>The height of the attraction pads' top above the lawn.</summary>
    public const float PadTop = 0.14f;

    public static readonly Vector2 EntranceGate = new(0f, -72f);
    public static readonly Vector2 Plaza = new(0f, -20f);
    public static readonly Vector2 PoolCentre = new(44f, 42f);
    public static readonly Vector2 PoolSize = new(28f, 16f);
    public static readonly Vector2 LakeCentre = new(-52f, 46f);
    public const float LakeRadius = 15f;

    /// <summary>The fourteen areas by mode number, 0 to 13.</summary>
    public static readonly ParkArea[] Areas =
    [
        new(0, new(-30f, -68f), new(22f, 8f), Color.FromHex("#e0c090"), new(-30f, -60f), 180f), // Train station
        new(1, new(36f, 62f), new(8f, 8f), Color.FromHex("#8fd3ff"), new(36f, 56f), 0f), // Slide 1
        new(2, new(46f, 64f), new(8f, 8f), Color.FromHex("#8fd3ff"), new(46f, 56f), 0f), // Slide 2
        new(3, new(56f, 62f), new(8f, 8f), Color.FromHex("#8fd3ff"), new(56f, 56f), 0f), // Slide 3
        new(4, new(-46f, -26f), new(12f, 10f), Color.FromHex("#f7c8e0"), new(-34f, -26f), 270f), // Swing
        new(5, new(-46f, 4f), new(16f, 16f), Color.FromHex("#d9c8ff"), new(-32f, 4f), 270f), // Swing carousel
        new(6, new(-14f, 52f), new(10f, 8f), Color.FromHex("#e8d8b0"), new(-14f, 40f), 0f), // Elephant
        new(7, new(2f, 54f), new(10f, 8f), Color.FromHex("#e8d8b0"), new(2f, 40f), 0f), // Horse
        new(8, new(44f, -28f), new(24f, 16f), Color.FromHex("#b8b8c8"), new(28f, -28f), 90f), // Car track
        new(9, new(-44f, 29f), new(8f, 4f), Color.FromHex("#c8a070"), new(-34f, 28f), 270f), // Boat lake
        new(10, new(44f, 0f), new(18f, 14f), Color.FromHex("#ffd0a0"), new(30f, 0f), 90f), // Bumper cars
        new(11, new(-18f, 14f), new(12f, 12f), Color.FromHex("#ffe0a0"), new(-5.9f, 7f), 300f), // Big wheel
        new(12, new(16f, 14f), new(12f, 12f), Color.FromHex("#c8f0c8"), new(8f, 8f), 60f), // Spinning cups
        new(EntranceMode, new(0f, -64f), new(16f, 6f), Color.FromHex("#f0e0c0"), new(0f, -58f), 0f), // Entrance
    ];

    /// <summary>The fairground rides round the plaza and along the south path, each with the radius
    /// it keeps clear (its fence and a little more), so nothing else is planted there.</summary>
    public static readonly Vector2 Breakdancer = new(39f, -50f);
    public static readonly Vector2 Octopus = new(19f, -53.5f);
    public static readonly Vector2 Topscan = new(-16.5f, -53.5f);
    public static readonly Vector2 Topspin = new(-21.5f, -31f);
    public static readonly Vector2 Frisbee = new(21f, -6f);
    public static readonly Vector2 SteamCarousel = new(-20f, -8f);
    public static readonly Vector2 Mascot = new(-8f, -35.5f);

    public static readonly (Vector2 Centre, float Radius)[] FairgroundClearings =
    [
        (Breakdancer, 10f), (Octopus, 11.5f), (Topscan, 11.5f), (Topspin, 9.5f), (Frisbee, 12f), (SteamCarousel, 7f), (Mascot, 1.5f),
    ];

    /// <summary>The main paths as polylines on the ground (x, z).</summary>
    public static readonly Vector2[][] Paths =
    [
        [new(0f, -74f), new(0f, -20f), new(0f, 40f)],
        [new(-40f, -20f), new(40f, -20f)],
        [new(-34f, -40f), new(-34f, 30f), new(-14f, 40f), new(28f, 26f)],
        [new(30f, -40f), new(30f, 26f)],
        [new(-34f, -40f), new(30f, -40f)],
        [new(-30f, -62f), new(-30f, -40f)],
        [new(28f, 26f), new(28f, 56f), new(60f, 56f)],
    ];
}
