// The frisbee: a pendulum swinging from side to side between two A-frames, a spinning disc of seats at its foot.
using System.Numerics;
using SunnyPark.Game.Rides;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Attractions.Fairground.RideKit;

namespace SunnyPark.Content.Attractions.Fairground;

/// <summary>
/// Builds the pendulum ride as a chain of nodes: the root holds the fence and the still stand, the
/// pendulum hangs from the axle, and the disc hangs from the pendulum. Build hands both moving
/// nodes to a RideFrisbee component, so a turn of the pendulum carries the disc and its audience
/// along. DiscSeat places FreeSeat and the audience by the same angles that lay out the seats in
/// the disc mesh.
/// </summary>
public static class FrisbeeRide
{
    public const float FenceHalfX = 11.5f;
    public const float FenceHalfZ = 4.5f;
    private const float AxleHeight = 10.5f;
    private const float Mast = 8f;
    private const float SeatRadius = 2.05f;

    /// <summary>The fourth of the disc's twelve seats: the audience sits on the first and the seventh.</summary>
    public static readonly RiderSeat FreeSeat = DiscSeat(3) with { Part = "pendulum/disc" };

    /// <summary>
    /// Modelled with the axle at the origin, so turning the node swings the mast about its top. The
    /// mast ends at -7.7, inside the cone of the disc hung at -8.
    /// </summary>
    private static readonly Lazy<Mesh> Pendulum = new(() =>
    {
        var b = new MeshBuilder("frisbee pendulum");
        Beam(b, Vector3.Zero, new Vector3(0f, -Mast + 0.3f, 0f), 0.3f, Red, 10);
        b.Append(Shapes.Cylinder(0.5f, 4.4f, 12, Steel), Matrix4x4.CreateRotationX(MathF.PI / 2f));
        for (int i = 1; i < 8; i++) b.Append(Shapes.Sphere(0.12f, 5, 2, Bulb), At(0f, -i, 0.35f));
        return b.Build();
    });

    private static readonly Lazy<Mesh> Disc = new(() =>
    {
        var b = new MeshBuilder("frisbee disc");
        b.Append(Shapes.Cylinder(2.5f, 0.35f, 24, Purple), At(0f, -0.2f, 0f));
        b.Append(Shapes.Cone(1.2f, 0.7f, 16, Yellow), At(0f, 0.3f, 0f));
        for (int i = 0; i < 12; i++)
        {
            float a = MathF.Tau * i / 12f;
            // Takes local +z to (cos a, sin a), so the seat back at z -0.27 ends up on the hub
            // side. Seat 3, at 90 degrees, gets no turn.
            var turn = Matrix4x4.CreateRotationY(-a + MathF.PI / 2f);
            var place = Matrix4x4.CreateTranslation(2.1f * MathF.Cos(a), 0f, 2.1f * MathF.Sin(a));
            b.Append(Shapes.Box(0.6f, 0.12f, 0.55f, Bright[i % Bright.Length], 0.04f), At(0f, 0.05f, 0f) * turn * place);
            b.Append(Shapes.Box(0.6f, 0.7f, 0.1f, Bright[i % Bright.Length], 0.04f), At(0f, 0.4f, -0.27f) * turn * place);
        }
        BulbRing(b, 2.5f, -0.35f, 24, 0.1f);
        return b.Build();
    });

    public static SceneObject Build(Engine engine, Vector2 at, float yaw, Vector2? gate = null)
    {
        var root = Root(engine, "Frisbee", at, yaw);
        var look = new MeshBuilder("frisbee stand");
        look.Append(Shapes.Cylinder(3.2f, 0.3f, 24, Color.FromHex("#fff0f6")), At(0f, 0.15f, 0f));
        foreach (float z in new[] { -2f, 2f })
        {
            foreach (float x in new[] { -3.2f, 3.2f }) Beam(look, new Vector3(x, 0f, z), new Vector3(0f, AxleHeight, z), 0.25f, Blue, 8);
            look.Append(Shapes.Sphere(0.45f, 10, 5, Yellow), At(0f, AxleHeight, z));
        }
        Pennant(look, new Vector3(0f, AxleHeight + 0.3f, 2f), 1.8f, Green);
        // The root must be placed by now, as the fence converts the gate's world spot through it.
        // A spot more than 0.6 from the sides opens no gap.
        RideFence.Box(root, FenceHalfX, FenceHalfZ, gate);
        Node(root, "stand", Vector3.Zero, look.Build(), castShadows: true);
        // FreeSeat.Part spells the names of this node and the disc as a path, so rename them
        // together.
        var pendulum = Node(root, "pendulum", new Vector3(0f, AxleHeight, 0f), Pendulum.Value, castShadows: true);
        var disc = Node(pendulum, "disc", new Vector3(0f, -Mast, 0f), Disc.Value, castShadows: true);
        foreach (var (i, who) in new[] { (0, 12), (6, 13) })
        {
            var seat = DiscSeat(i);
            Audience.Seat(disc, seat.At, seat.Yaw, who);
        }
        root.AddComponent(new RideFrisbee { arm = pendulum, gondel = disc });
        return root;
    }

    // Seats face outwards: a child at angle a looks along (cos a, sin a).
    private static RiderSeat DiscSeat(int i)
    {
        // Seat 0 lands at x 2.05 with yaw 90, seat 6 at x -2.05 with yaw -90.
        float a = MathF.Tau * i / 12f;
        return new RiderSeat("", new Vector3(SeatRadius * MathF.Cos(a), 0.12f, SeatRadius * MathF.Sin(a)), 90f - a * 180f / MathF.PI);
    }
}
