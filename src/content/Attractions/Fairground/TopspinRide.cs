// The topspin: an arm that loops over between two towers, and a long bench gondola that stays nearly level.
using System.Numerics;
using SunnyPark.Game.Rides;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Attractions.Fairground.RideKit;

namespace SunnyPark.Content.Attractions.Fairground;

/// <summary>
/// Builds a still frame and, from its top, a chain of two moving nodes: the arm, and the gondola at
/// the arm's lower end. Both meshes are lazy and have their origin on their own axle, so each turns
/// about its bar. Build adds the fence, the frame, the chain and two audience children, then the
/// RideTopspin component. The audience and FreeSeat use the gondola's own space and so move with
/// it.
/// </summary>
public static class TopspinRide
{
    public const float FenceHalfX = 5.5f;
    /// <summary>
    /// Longer than the x side because the arm's axle lies along x and its sweep runs along z. The
    /// arm takes 6 and the gondola's farthest bulb about 1.9 from its bar, 7.9 in all.
    /// </summary>
    public const float FenceHalfZ = 8.5f;

    /// <summary>The middle of the bench, between the two children of the audience.</summary>
    public static readonly RiderSeat FreeSeat = new("rotationsarm_achse/gondel", new Vector3(0.1f, -1.1f, 0.1f), 0f);

    private static readonly Lazy<Mesh> Arms = new(() =>
    {
        var b = new MeshBuilder("topspin arms");
        foreach (float x in new[] { -3.7f, 3.7f }) Beam(b, new Vector3(x, 0.4f, 0f), new Vector3(x, -6f, 0f), 0.22f, Yellow, 8);
        Beam(b, new Vector3(-3.9f, 0f, 0f), new Vector3(3.9f, 0f, 0f), 0.18f, Steel, 8);
        foreach (float x in new[] { -3.7f, 3.7f }) b.Append(Shapes.Sphere(0.45f, 10, 5, Red), At(x, 0f, 0f));
        return b.Build();
    });

    private static readonly Lazy<Mesh> Bench = new(() =>
    {
        var b = new MeshBuilder("topspin gondola");
        // The bar lies on the gondola's origin and everything else hangs below it, so tilting the
        // node leaves the bar at the arm ends.
        Beam(b, new Vector3(-3.6f, 0f, 0f), new Vector3(3.6f, 0f, 0f), 0.12f, Steel, 6);
        b.Append(Shapes.Box(7f, 0.25f, 1.8f, Green, 0.08f), At(0f, -1.35f, 0f));
        b.Append(Shapes.Box(7f, 0.9f, 0.15f, Green, 0.05f), At(0f, -0.9f, -0.85f));
        b.Append(Shapes.Box(7f, 0.12f, 0.5f, Color.White, 0.04f), At(0f, -1.15f, -0.35f));
        b.Append(Shapes.Box(7f, 0.12f, 0.5f, Color.White, 0.04f), At(0f, -1.15f, 0.45f));
        Beam(b, new Vector3(-3.4f, -0.85f, 0.85f), new Vector3(3.4f, -0.85f, 0.85f), 0.05f, Yellow, 6);
        foreach (float x in new[] { -3.5f, 3.5f }) Beam(b, new Vector3(x, 0f, 0f), new Vector3(x, -1.3f, 0f), 0.08f, Steel, 6);
        for (int i = 0; i < 10; i++) b.Append(Shapes.Sphere(0.1f, 5, 2, Bulb), At(-3.3f + i * 0.73f, -1.5f, 0.92f));
        return b.Build();
    });

    public static SceneObject Build(Engine engine, Vector2 at, float yaw, Vector2? gate = null)
    {
        var root = Root(engine, "Topspin", at, yaw);
        var look = new MeshBuilder("topspin frame");
        look.Append(Shapes.Box(9.5f, 0.35f, 4f, Color.FromHex("#e8f4ff"), 0.1f), At(0f, 0.17f, 0f));
        foreach (float x in new[] { -4f, 4f })
        {
            // Each pair of legs leans from z = -1.8 and 1.8 to meet at z = 0 and height 9, where
            // the arm's node is also placed.
            foreach (float z in new[] { -1.8f, 1.8f }) Beam(look, new Vector3(x, 0.3f, z), new Vector3(x, 9f, 0f), 0.22f, Blue, 8);
            look.Append(Shapes.Sphere(0.4f, 10, 5, Yellow), At(x, 9.3f, 0f));
            Pennant(look, new Vector3(x, 9.5f, 0f), 1.6f, x < 0f ? Red : Pink);
        }
        // Each step is 0.2 higher and 0.6 further in than the last, exactly its own height and
        // depth, so they join without gaps: the last is at y = 0.7, z = 0.8.
        for (int s = 0; s < 4; s++) look.Append(Shapes.Box(1.2f, 0.2f, 0.6f, Color.FromHex("#ffffff")), At(-5.2f, 0.1f + s * 0.2f, 2.6f - s * 0.6f));
        RideFence.Box(root, FenceHalfX, FenceHalfZ, gate);
        Node(root, "frame", Vector3.Zero, look.Build(), castShadows: true);
        var arm = Node(root, "rotationsarm_achse", new Vector3(0f, 9f, 0f), Arms.Value, castShadows: true);
        // The arms' mesh ends at y = -6, so this offset must follow any change in their length.
        // Hanging straight down, the lowest bulbs are at 9 - 6 - 1.6 = 1.4 above the root.
        var gondola = Node(arm, "gondel", new Vector3(0f, -6f, 0f), Bench.Value, castShadows: true);
        // The two children sit 1.5 to either side of x = 0.1, which is FreeSeat's spot; moving one
        // may crowd the rider between them.
        foreach (var (x, who) in new[] { (-1.4f, 10), (1.6f, 11) }) Audience.Seat(gondola, new Vector3(x, -1.1f, 0.1f), 0f, who);
        root.AddComponent<RideTopspin>();
        return root;
    }
}
