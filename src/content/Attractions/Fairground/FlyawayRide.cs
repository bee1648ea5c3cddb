// The flyaway, the park's swing carousel: eighteen chairs on chains under an umbrella that turns
// while its arm tilts up to 75 degrees towards the ride's +z and back.
using System.Numerics;
using SunnyPark.Game.Rides;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Attractions.Fairground.RideKit;

namespace SunnyPark.Content.Attractions.Fairground;

/// <summary>
/// Nests platform, arm, umbrella plate, spokes and chairs so that tilting the arm or turning the
/// plate carries all that hangs from it. RideFlyaway is attached once the tree is complete and gets
/// no node references, so names and nesting matter to it. Build also returns the chair placements,
/// letting a caller put a rider in any chair by adding ChairSeat to a gondola's local origin.
/// </summary>
public static class FlyawayRide
{
    public const float FenceRadius = 10f;
    /// <summary>
    /// Sets chain length, chair height and ChairSeat together, so a change here moves the rider
    /// with the chair.
    /// </summary>
    private const float Chain = 1.8f;

    /// <summary>Where a rider sits in a chair, relative to its gondola node (the top of the chains).</summary>
    public static readonly Vector3 ChairSeat = new(0f, -Chain - 0.05f, 0f);

    /// <summary>
    /// Starts at the node's origin, the tilt hinge, and is 4 long; the plate node in Build sits at
    /// that same 4.
    /// </summary>
    private static readonly Lazy<Mesh> Boom = new(() =>
    {
        var b = new MeshBuilder("flyaway boom");
        b.Append(Shapes.Cylinder(0.35f, 4f, 12, Yellow), At(0f, 2f, 0f));
        b.Append(Shapes.Sphere(0.5f, 10, 5, Red), Matrix4x4.Identity);
        return b.Build();
    });

    private static readonly Lazy<Mesh> Umbrella = new(() =>
    {
        var b = new MeshBuilder("flyaway umbrella");
        Tent(b, 4.6f, 1.6f, 0.1f, Pink, Yellow, 18);
        b.Append(Shapes.Sphere(0.35f, 8, 4, Yellow), At(0f, 1.9f, 0f));
        for (int n = 0; n < RideFlyaway.GondolaCount; n++)
        {
            // Sine goes to x and cosine to z, so spoke 0 points along +z and the spokes run the
            // same way round as the yawed nodes in Build; swapping them would part the beams from
            // the chairs.
            float a = MathF.Tau * n / RideFlyaway.GondolaCount;
            Beam(b, Vector3.Zero, new Vector3(4f * MathF.Sin(a), 0f, 4f * MathF.Cos(a)), 0.06f, Steel, 5);
        }
        BulbRing(b, 4.5f, 0.05f, 36, 0.09f);
        return b.Build();
    });

    private static readonly Lazy<Mesh> Chair = new(() =>
    {
        var b = new MeshBuilder("flyaway chair");
        foreach (float x in new[] { -0.22f, 0.22f }) Beam(b, Vector3.Zero, new Vector3(x, -Chain, 0f), 0.025f, Steel, 4);
        b.Append(Shapes.Box(0.5f, 0.08f, 0.45f, Blue, 0.03f), At(0f, -Chain - 0.04f, 0f));
        b.Append(Shapes.Box(0.5f, 0.5f, 0.06f, Blue, 0.03f), At(0f, -Chain + 0.2f, -0.22f));
        Beam(b, new Vector3(-0.22f, -Chain + 0.25f, 0.32f), new Vector3(0.22f, -Chain + 0.25f, 0.32f), 0.025f, Yellow, 4);
        return b.Build();
    });

    /// <summary>The ride and its eighteen gondolas (the tops of the chains), in order 01 to 18.</summary>
    public static (SceneObject Root, Placement[] Gondolas) Build(Engine engine, Vector2 at, float yaw)
    {
        var root = Root(engine, "Flyaway", at, yaw);
        var look = new MeshBuilder("flyaway floor");
        look.Append(Shapes.Cylinder(7f, 0.3f, 32, Color.FromHex("#eae0ff")), At(0f, 0.15f, 0f));
        // Centred at 3.15 and 5.7 tall, the column runs from the floor's top at 0.3 to the arm's
        // hinge at 6.
        look.Append(Shapes.Frustum(0.9f, 0.5f, 5.7f, 12, Blue), At(0f, 3.15f, 0f));
        BulbRing(look, 6.9f, 0.35f, 40);
        RideFence.Ring(root, FenceRadius);
        var platform = Node(root, "plattform", Vector3.Zero, look.Build(), castShadows: true);
        var arm = Node(platform, "arm", new Vector3(0f, 6f, 0f), Boom.Value, castShadows: true);
        var plate = Node(arm, "teller", new Vector3(0f, 4f, 0f), Umbrella.Value, castShadows: true);
        var gondolas = new Placement[RideFlyaway.GondolaCount];
        for (int i = 0; i < gondolas.Length; i++)
        {
            // A bare node that only carries a heading: the chair sits 4 out along its z and so
            // faces outwards.
            var spoke = Node(plate, $"teller_arm_{i + 1:00}", Vector3.Zero);
            // The fixed 20 degrees closes the circle for 18 chairs, 360 / 18; it has to change
            // along with GondolaCount.
            spoke.Placement.LocalEulerAngles = new Vector3(0f, 20f * i, 0f);
            gondolas[i] = Node(spoke, "gondel", new Vector3(0f, 0f, 4f), Chair.Value).Placement;
        }
        root.AddComponent<RideFlyaway>();
        return (root, gondolas);
    }
}
