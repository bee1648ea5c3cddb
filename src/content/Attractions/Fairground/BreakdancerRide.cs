// The breakdancer: a turntable with four spinning crosses, each flinging four cups round their hinges.
using System.Numerics;
using SunnyPark.Game.Rides;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Attractions.Fairground.RideKit;

namespace SunnyPark.Content.Attractions.Fairground;

/// <summary>
/// Builds the breakdancer as nested nodes, platform, pivot, table, crosses and cups, so that
/// turning one level carries everything below it. Build only lays out this tree at rest and then
/// hands the root to RideBreakdancer, which drives the motion. Table, cross and cup meshes are made
/// on first use and shared, while the platform is modelled in each Build. FreeSeat spells the path
/// through the tree to the child's cup, so its names must match those given in Build.
/// </summary>
public static class BreakdancerRide
{
    /// <summary>
    /// With cross, arm and cup all in line outwards, a tub's edge reaches 4.2 + 2.2 + 0.8 + 0.8 = 8
    /// m from the centre, a metre short of the fence.
    /// </summary>
    public const float FenceRadius = 9f;

    /// <summary>
    /// The height 0.3 is the top of the table's disc, on which the crosses stand.
    /// </summary>
    private static readonly Vector3[] CrossSpots = [new(4.2f, 0.3f, 0f), new(0f, 0.3f, 4.2f), new(-4.2f, 0.3f, 0f), new(0f, 0.3f, -4.2f)];
    // Arm tips of a cross and the cup headings there (outwards): +x, +z, -x, -z.
    private static readonly (Vector3 Tip, float Yaw)[] Tips = [(new(2.2f, 0.9f, 0f), 90f), (new(0f, 0.9f, 2.2f), 0f), (new(-2.2f, 0.9f, 0f), 270f), (new(0f, 0.9f, -2.2f), 180f)];

    /// <summary>
    /// The top of the white seat disc in Cup (-0.45 plus half of 0.2), set 0.25 m from the tub's
    /// middle towards the hinge, so the rider faces outwards with the bar ahead.
    /// </summary>
    private static readonly Vector3 CupBench = new(0f, -0.35f, 0.55f);

    /// <summary>The second cup of the first cross: the audience rides the first cups of the first and third.</summary>
    public static readonly RiderSeat FreeSeat = new("plattform_typ_01a/teller_null/teller/kreuz_01/gondel2", CupBench, 0f);

    private static readonly Lazy<Mesh> Table = new(() =>
    {
        var b = new MeshBuilder("breakdancer table");
        b.Append(Shapes.Cylinder(6.5f, 0.3f, 32, Yellow), At(0f, 0.15f, 0f));
        b.Append(Shapes.Cone(1.2f, 2.2f, 16, Red), At(0f, 1.4f, 0f));
        b.Append(Shapes.Sphere(0.4f, 10, 5, Blue), At(0f, 2.6f, 0f));
        BulbRing(b, 6.4f, 0.35f, 32);
        return b.Build();
    });

    private static readonly Lazy<Mesh> Cross = new(() =>
    {
        var b = new MeshBuilder("breakdancer cross");
        b.Append(Shapes.Cylinder(0.25f, 1f, 10, Steel), At(0f, 0.5f, 0f));
        // The arms end at the same Tips that place the cups in Build, so a changed tip moves arm
        // and hinge together.
        foreach (var (tip, _) in Tips) Beam(b, new Vector3(0f, 0.9f, 0f), tip, 0.1f, Steel, 6);
        b.Append(Shapes.Sphere(0.3f, 8, 4, Pink), At(0f, 1.05f, 0f));
        return b.Build();
    });

    private static readonly Lazy<Mesh>[] Cups = [.. new[] { Red, Blue, Green, Purple }.Select(c => new Lazy<Mesh>(() => WithFarForm(far => Cup(c, far))))];

    public static SceneObject Build(Engine engine, Vector2 at, float yaw, Vector2? gate = null)
    {
        var root = Root(engine, "Breakdancer", at, yaw);
        var look = new MeshBuilder("breakdancer platform");
        look.Append(Shapes.Cylinder(8f, 0.5f, 32, Color.FromHex("#f0e6ff")), At(0f, 0.25f, 0f));
        look.Append(Shapes.Cylinder(8.3f, 0.2f, 32, Purple), At(0f, 0.1f, 0f));
        for (int i = 0; i < 8; i++)
        {
            float a = MathF.Tau * i / 8f;
            // The poles stand on the platform's top at 0.5, just inside its 8 m edge; the modulo
            // lets the colours repeat if there are fewer than eight.
            Pennant(look, new Vector3(7.7f * MathF.Cos(a), 0.5f, 7.7f * MathF.Sin(a)), 3.2f, Bright[i % Bright.Length]);
        }
        RideFence.Ring(root, FenceRadius, gate);
        var platform = Node(root, "plattform_typ_01a", Vector3.Zero, look.Build(), castShadows: true);
        // Raised by the platform's thickness, so the table rests on it; a cup's hinge then comes
        // to 0.5 + 0.3 + 0.9 = 1.7 m above the root.
        var pivot = Node(platform, "teller_null", new Vector3(0f, 0.5f, 0f));
        var table = Node(pivot, "teller", Vector3.Zero, Table.Value, castShadows: true);
        for (int c = 0; c < 4; c++)
        {
            var cross = Node(table, $"kreuz_0{c + 1}", CrossSpots[c], Cross.Value);
            for (int g = 0; g < 4; g++)
            {
                // The mesh goes by cross, not by cup: the four cups of one cross share a colour.
                var cup = Node(cross, $"gondel{g + 1}", Tips[g].Tip, Cups[c].Value);
                // The authored heading, read once by the ride as the base of the swing.
                cup.Placement.LocalEulerAngles = new Vector3(0f, Tips[g].Yaw, 0f);
                if (g == 0 && c % 2 == 0) Audience.Seat(cup, CupBench, 0f, c);
            }
        }
        // Added last, once the whole tree and the cups' starting headings are in place.
        root.AddComponent<RideBreakdancer>();
        return root;
    }

    // The hinge is the origin; the tub hangs 0.8 m off it along the heading (+z).
    private static Mesh Cup(Color color, bool far)
    {
        var b = new MeshBuilder("breakdancer cup");
        int rod = far ? 4 : 6;
        b.Append(Shapes.Cylinder(0.06f, 0.6f, rod, Steel), At(0f, -0.3f, 0f));
        Beam(b, new Vector3(0f, -0.05f, 0f), new Vector3(0f, -0.05f, 0.8f), 0.06f, Steel, rod);
        b.Append(Shapes.Frustum(0.7f, 0.8f, 0.6f, far ? 8 : 14, color), At(0f, -0.55f, 0.8f));
        b.Append(Shapes.Cylinder(0.55f, 0.2f, far ? 8 : 12, Color.White), At(0f, -0.45f, 0.8f));
        if (!far) Beam(b, new Vector3(-0.45f, -0.05f, 1.15f), new Vector3(0.45f, -0.05f, 1.15f), 0.04f, Yellow, 6);
        return b.Build();
    }
}
