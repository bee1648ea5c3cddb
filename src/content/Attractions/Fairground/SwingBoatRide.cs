// The swing boat, the park's swing: a boat rocking by up to 80 degrees on an A-frame.
using System.Numerics;
using SunnyPark.Game.Rides;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Attractions.Fairground.RideKit;

namespace SunnyPark.Content.Attractions.Fairground;

public static class SwingBoatRide
{
    public const float FenceHalfX = 7.5f;
    public const float FenceHalfZ = 3.5f;
    private const float Axle = 7f;

    /// <summary>Where the benches of the boat are, relative to the swing arm (on the axle): a rider sits at one.</summary>
    public static readonly Vector3[] BenchSeats = [new(-2.4f, -4.65f, 0f), new(-0.8f, -4.65f, 0f), new(0.8f, -4.65f, 0f), new(2.4f, -4.65f, 0f)];

    private static readonly Lazy<Mesh> Frame = new(() =>
    {
        var b = new MeshBuilder("swing boat frame");
        foreach (float z in new[] { -1.6f, 1.6f })
        {
            foreach (float x in new[] { -3f, 3f }) Beam(b, new Vector3(x, 0f, z), new Vector3(0f, Axle, z), 0.2f, Blue, 8);
            b.Append(Shapes.Sphere(0.35f, 8, 4, Yellow), At(0f, Axle, z));
        }
        Beam(b, new Vector3(0f, Axle, -1.8f), new Vector3(0f, Axle, 1.8f), 0.12f, Steel, 8);
        Pennant(b, new Vector3(0f, Axle + 0.3f, 1.6f), 1.6f, Red);
        return b.Build();
    });

    private static readonly Lazy<Mesh> Boat = new(() =>
    {
        var b = new MeshBuilder("swing boat");
        foreach (float z in new[] { -1.2f, 1.2f }) Beam(b, Vector3.Zero, new Vector3(0f, -5f, z * 0.9f), 0.1f, Steel, 6);
        // The hull: a long rounded tub, higher at bow and stern.
        b.Append(Shapes.Capsule(1f, 8f, 12, 3, Red), Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateScale(1f, 0.7f, 1f) * At(0f, -5.4f, 0f));
        b.Append(Shapes.Box(7.2f, 0.12f, 1.6f, Color.FromHex("#d08a4a"), 0.04f), At(0f, -4.75f, 0f));
        foreach (var seat in BenchSeats) b.Append(Shapes.Box(0.35f, 0.3f, 1.5f, Yellow, 0.04f), At(seat.X - 0.35f, seat.Y - 0.02f, 0f));
        foreach (float x in new[] { -4.3f, 4.3f }) b.Append(Shapes.Star(5, 0.5f, 0.15f, Yellow), Matrix4x4.CreateScale(0.9f) * Matrix4x4.CreateRotationY(MathF.PI / 2f) * At(x, -4.6f, 0f));
        return b.Build();
    });

    /// <summary>The ride and its swing arm, the moving part every seat of the boat hangs from.</summary>
    public static (SceneObject Root, Placement SwingArm) Build(Engine engine, Vector2 at, float yaw)
    {
        var root = Root(engine, "SwingBoat", at, yaw);
        var look = new MeshBuilder("swing boat deck");
        look.Append(Shapes.Box(10f, 0.3f, 5f, Color.FromHex("#fde6f0"), 0.08f), At(0f, 0.15f, 0f));
        RideFence.Box(root, FenceHalfX, FenceHalfZ);
        var deck = Node(root, "plattform", Vector3.Zero, look.Build(), castShadows: true);
        var stand = Node(deck, "staender", Vector3.Zero, Frame.Value, castShadows: true);
        var arm = Node(stand, "gondel_arm", new Vector3(0f, Axle, 0f), Boat.Value, castShadows: true);
        root.AddComponent<RideSchiffschaukel>();
        return (root, arm.Placement);
    }
}
