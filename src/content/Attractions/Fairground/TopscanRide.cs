// The topscan: a tall tower with a turning beam, and at its end a turning star of six rocking seats.
using System.Numerics;
using SunnyPark.Game.Rides;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Attractions.Fairground.RideKit;

namespace SunnyPark.Content.Attractions.Fairground;

/// <summary>
/// Builds a chain of nodes, root to beam to star to six seats, in which each part is carried by the
/// one before it. Beam, star and seat meshes are lazy and modelled round their own pivots, so
/// turning a node swings its part about the right point. Build puts up the still tower and the
/// fence, joins the chain, seats the audience and last hands the moving nodes to RideTopscan, which
/// needs them to exist by then.
/// </summary>
public static class TopscanRide
{
    /// <summary>
    /// Reach plus the seats' outer bar at about 3 comes to 9.5, which leaves about 1 before the
    /// fence.
    /// </summary>
    public const float FenceRadius = 10.5f;
    /// <summary>
    /// Shared by the beam's mesh and the star's position: change it here alone, or the star parts
    /// from the beam's end.
    /// </summary>
    private const float Reach = 6.5f;
    /// <summary>
    /// Just on top of the seat pad, whose upper face is at -0.35 + 0.075 = -0.275. With a yaw of 90
    /// the rider faces +x, outwards, with the backrest behind and the bar in front.
    /// </summary>
    private static readonly Vector3 SeatBench = new(2.55f, -0.28f, 0f);

    /// <summary>The second seat of the star: the audience rides the first and fourth.</summary>
    public static readonly RiderSeat FreeSeat = new("beam/star/seat1", SeatBench, 90f);

    private static readonly Lazy<Mesh> Beam = new(() =>
    {
        var b = new MeshBuilder("topscan beam");
        // The class name is needed here, as the field Beam hides the imported method of the same
        // name.
        RideKit.Beam(b, new Vector3(-3.5f, 0f, 0f), new Vector3(Reach, 0f, 0f), 0.3f, Red, 8);
        b.Append(Shapes.Box(1.6f, 1.4f, 1.4f, Steel, 0.15f), At(-3.5f, 0f, 0f));
        b.Append(Shapes.Sphere(0.6f, 10, 5, Yellow), At(0f, 0f, 0f));
        for (int i = 0; i < 8; i++) b.Append(Shapes.Sphere(0.12f, 5, 2, Bulb), At(-2.5f + i * 1.2f, 0.35f, 0f));
        // The stub drops by 1 at the beam's end, to the very point where Build hangs the star.
        RideKit.Beam(b, new Vector3(Reach, 0f, 0f), new Vector3(Reach, -1f, 0f), 0.2f, Red, 8);
        return b.Build();
    });

    private static readonly Lazy<Mesh> Star = new(() =>
    {
        var b = new MeshBuilder("topscan star");
        b.Append(Shapes.Cylinder(0.9f, 0.4f, 16, Purple), At(0f, 0f, 0f));
        b.Append(Shapes.Star(6, 0.5f, 0.2f, Yellow), Matrix4x4.CreateScale(1.8f) * Matrix4x4.CreateRotationX(-MathF.PI / 2f) * At(0f, 0.25f, 0f));
        return b.Build();
    });

    private static readonly Lazy<Mesh> Seat = new(() =>
    {
        var b = new MeshBuilder("topscan seat");
        RideKit.Beam(b, Vector3.Zero, new Vector3(2.5f, 0f, 0f), 0.1f, Steel, 6);
        b.Append(Shapes.Box(0.7f, 0.15f, 0.8f, Blue, 0.05f), At(2.6f, -0.35f, 0f));
        b.Append(Shapes.Box(0.15f, 0.9f, 0.8f, Blue, 0.05f), At(2.3f, 0.05f, 0f));
        RideKit.Beam(b, new Vector3(2.95f, 0f, -0.35f), new Vector3(2.95f, 0f, 0.35f), 0.05f, Yellow, 6);
        return b.Build();
    });

    public static SceneObject Build(Engine engine, Vector2 at, float yaw, Vector2? gate = null)
    {
        var root = Root(engine, "Topscan", at, yaw);
        var look = new MeshBuilder("topscan tower");
        look.Append(Shapes.Box(5f, 0.4f, 5f, Color.FromHex("#fff0d0"), 0.1f), At(0f, 0.2f, 0f));
        look.Append(Shapes.Frustum(1.1f, 0.7f, 7.6f, 12, Blue), At(0f, 4.2f, 0f));
        for (int i = 0; i < 6; i++) look.Append(Shapes.Torus(0.9f, 0.08f, 12, 4, Yellow), At(0f, 1.5f + i * 1.1f, 0f));
        RideFence.Ring(root, FenceRadius, gate);
        Node(root, "tower", Vector3.Zero, look.Build(), castShadows: true);
        var beam = Node(root, "beam", new Vector3(0f, 8f, 0f), Beam.Value, castShadows: true);
        var star = Node(beam, "star", new Vector3(Reach, -1f, 0f), Star.Value);
        var seats = new SceneObject[6];
        for (int k = 0; k < 6; k++)
        {
            // All six nodes sit at the star's middle with no angle set here; the mesh itself
            // reaches 2.5 out along x. The index k is both the name's number and the place in the
            // array.
            seats[k] = Node(star, $"seat{k}", Vector3.Zero, Seat.Value);
            // True for k = 0 and 3, opposite seats, with audience numbers 7 and 10; seat1 must
            // stay empty for FreeSeat.
            if (k % 3 == 0) Audience.Seat(seats[k], SeatBench, 90f, 7 + k);
        }
        root.AddComponent(new RideTopscan { arm = beam, kreuz = star, gondeln = seats });
        return root;
    }
}
