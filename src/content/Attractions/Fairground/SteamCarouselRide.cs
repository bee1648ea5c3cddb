// The steam carousel: a turning plate of horses and a swan under a striped roof, round an organ column.
using System.Numerics;
using SunnyPark.Game.Rides;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Attractions.Fairground.RideKit;

namespace SunnyPark.Content.Attractions.Fairground;

public static class SteamCarouselRide
{
    public const float FenceRadius = 6f;
    private const int Poles = 8;
    private const float PoleRadius = 3.3f;

    /// <summary>The fourth horse: the audience rides the second and the sixth.</summary>
    public static readonly RiderSeat FreeSeat = HorseSeat(3) with { Part = "plate" };

    private static readonly Lazy<Mesh> Plate = new(() =>
    {
        var b = new MeshBuilder("carousel plate");
        b.Append(Shapes.Cylinder(4.5f, 0.25f, 32, Color.FromHex("#fff4d8")), At(0f, 0.12f, 0f));
        Tent(b, 5f, 2f, 3.6f, Red, Yellow, 16);
        b.Append(Shapes.Cylinder(5f, 0.35f, 32, Color.White), At(0f, 3.45f, 0f));
        BulbRing(b, 5.05f, 3.45f, 32, 0.1f);
        for (int i = 0; i < Poles; i++)
        {
            float a = MathF.Tau * i / Poles;
            var spot = new Vector3(PoleRadius * MathF.Cos(a), 0f, PoleRadius * MathF.Sin(a));
            // The pole runs from 0.2 to 3.6, so its foot is sunk in the plate and its top in the
            // rim under the roof, with no gap at either end.
            b.Append(Shapes.Cylinder(0.06f, 3.4f, 6, Yellow), Matrix4x4.CreateTranslation(spot + new Vector3(0f, 1.9f, 0f)));
            // Each horse faces along the way round, nose first.
            var place = Matrix4x4.CreateRotationY(-a) * Matrix4x4.CreateTranslation(spot + new Vector3(0f, 0.9f + 0.2f * (i % 2), 0f));
            // Bright has six colours for eight horses, so horses 6 and 7 take red and yellow
            // again; horse 7 still differs from its neighbour, horse 0.
            Horse(b, place, Bright[i % Bright.Length]);
        }
        return b.Build();
    });

    private static readonly Lazy<Mesh> Topper = new(() =>
        Shapes.Star(5, 0.5f, 0.15f, Yellow));

    public static SceneObject Build(Engine engine, Vector2 at, float yaw, Vector2? gate = null)
    {
        var root = Root(engine, "SteamCarousel", at, yaw);
        var look = new MeshBuilder("carousel plinth");
        look.Append(Shapes.Cylinder(4.8f, 0.3f, 32, Purple), At(0f, 0.15f, 0f));
        look.Append(Shapes.Cylinder(0.9f, 3.3f, 12, Color.FromHex("#ffb0d0")), At(0f, 1.95f, 0f));
        for (int i = 0; i < 6; i++) look.Append(Shapes.Cylinder(0.12f, 0.9f, 6, Yellow), At(0.5f * MathF.Cos(i), 1.6f + 0.1f * i, 0.5f * MathF.Sin(i) + 0.6f));
        RideFence.Ring(root, FenceRadius, gate);
        Node(root, "plinth", Vector3.Zero, look.Build(), castShadows: true);
        var plate = Node(root, "plate", new Vector3(0f, 0.3f, 0f), Plate.Value, castShadows: true);
        // A star on the roof's tip that twirls on its own, levelled above the turning roof.
        var topper = Node(plate, "Topper", new Vector3(0f, 5.9f, 0f), Topper.Value);
        topper.AddComponent(new Rotator { curve = AnimationCurve.Constant(0f, 1f, 1f), speed = 2f });
        foreach (var (i, who) in new[] { (1, 14), (5, 15) })
        {
            var seat = HorseSeat(i);
            Audience.Seat(plate, seat.At, seat.Yaw, who);
        }
        root.AddComponent(new RideDampfkarussell { teller = plate });
        return root;
    }

    // A round toy horse along its local +z: body, neck, head, four legs, a mane.
    private static void Horse(MeshBuilder b, Matrix4x4 place, Color color)
    {
        // Each part is turned about its own centre, moved to its spot on the horse and only then
        // put on the plate by place, so this order of factors matters.
        b.Append(Shapes.Capsule(0.28f, 1.1f, 10, 3, color), Matrix4x4.CreateRotationX(MathF.PI / 2f) * place);
        b.Append(Shapes.Capsule(0.14f, 0.6f, 8, 2, color), Matrix4x4.CreateRotationX(0.5f) * At(0f, 0.3f, 0.45f) * place);
        b.Append(Shapes.Capsule(0.13f, 0.45f, 8, 2, color), Matrix4x4.CreateRotationX(MathF.PI / 2f) * At(0f, 0.55f, 0.7f) * place);
        b.Append(Shapes.Box(0.08f, 0.3f, 0.5f, Color.White), At(0f, 0.45f, 0.35f) * place);
        foreach (var (x, z) in new[] { (-0.14f, 0.35f), (0.14f, 0.35f), (-0.14f, -0.35f), (0.14f, -0.35f) })
            b.Append(Shapes.Cylinder(0.06f, 0.55f, 6, color), Matrix4x4.CreateRotationX(z > 0f ? -0.5f : 0.5f) * At(x, -0.35f, z) * place);
        b.Append(Shapes.Box(0.4f, 0.06f, 0.35f, Red), At(0f, 0.27f, -0.05f) * place);
    }

    // A horse on pole i of the plate, facing along the way round.
    private static RiderSeat HorseSeat(int i)
    {
        float a = MathF.Tau * i / Poles;
        return new RiderSeat("", new Vector3(PoleRadius * MathF.Cos(a), 1.2f + 0.2f * (i % 2), PoleRadius * MathF.Sin(a)), -a * 180f / MathF.PI);
    }
}
