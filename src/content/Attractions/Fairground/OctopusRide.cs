// The octopus: a rotor on a column, four arms that rise and fall in pairs, a spinning cross of cars at each tip.
using System.Numerics;
using SunnyPark.Game.Rides;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Attractions.Fairground.RideKit;

namespace SunnyPark.Content.Attractions.Fairground;

/// <summary>
/// Builds the octopus as nested nodes: a rotor on a fixed column, four arms on the rotor and a
/// cross of four cars at the tip of each arm. Build collects the moving nodes in a RideOctopus
/// component, and a turn of one node carries all that hangs below it, audience included. The meshes
/// of the moving parts are made once, on first use, and shared by the arms.
/// </summary>
public static class OctopusRide
{
    /// <summary>
    /// With an arm at its modelled slope, a car reaches 7 + 1.6 + 0.65 = 9.25 from the axis, inside
    /// this radius.
    /// </summary>
    public const float FenceRadius = 10.5f;

    private static readonly Vector3 Tip = new(7f, -3.5f, 0f);
    private static readonly Vector3[] CarSpots = [new(1.6f, -0.6f, 0f), new(0f, -0.6f, 1.6f), new(-1.6f, -0.6f, 0f), new(0f, -0.6f, -1.6f)];

    /// <summary>
    /// Leads from a car's spot to its rider. Keep it and CarSpots above FreeSeat, since static
    /// fields are initialised in textual order: (0, -0.6, 1.6) plus this gives (0, -0.9, 1.4).
    /// </summary>
    private static readonly Vector3 CarBench = new(0f, -0.3f, -0.2f);

    /// <summary>A car of the second arm's cross: the audience rides the first and third arms.</summary>
    public static readonly RiderSeat FreeSeat = new("rotor/arm1/cross1", CarSpots[1] + CarBench, 0f);

    private static readonly Lazy<Mesh> Rotor = new(() =>
    {
        var b = new MeshBuilder("octopus rotor");
        b.Append(Shapes.Hemisphere(1.3f, 14, 4, Purple), At(0f, 0f, 0f));
        b.Append(Shapes.Sphere(0.35f, 8, 4, Yellow), At(0f, 1.4f, 0f));
        // Two big eyes: the octopus has a face.
        foreach (float s in new[] { -1f, 1f }) b.Append(Shapes.Sphere(0.28f, 8, 4, Color.White), At(0.45f * s, 0.7f, 1.05f));
        return b.Build();
    });

    private static readonly Lazy<Mesh> Arm = new(() =>
    {
        var b = new MeshBuilder("octopus arm");
        Beam(b, Vector3.Zero, Tip, 0.25f, Pink, 8);
        // Sixths 1 to 5 of the way, so no bulb lands on the hub or the cross.
        for (int i = 1; i < 6; i++) b.Append(Shapes.Sphere(0.12f, 5, 2, Bulb), Matrix4x4.CreateTranslation(Tip * (i / 6f) + new Vector3(0f, 0.3f, 0f)));
        return b.Build();
    });

    private static readonly Lazy<Mesh> Cross = new(() =>
    {
        var b = new MeshBuilder("octopus cross");
        foreach (var spot in CarSpots)
        {
            Beam(b, Vector3.Zero, new Vector3(spot.X, 0f, spot.Z), 0.08f, Steel, 6);
            b.Append(Shapes.Cylinder(0.05f, 0.6f, 6, Steel), At(spot.X, -0.3f, spot.Z));
            b.Append(Shapes.Frustum(0.55f, 0.65f, 0.55f, 12, Yellow), At(spot.X, spot.Y - 0.2f, spot.Z));
            b.Append(Shapes.Cylinder(0.45f, 0.12f, 10, Blue), At(spot.X, spot.Y - 0.05f, spot.Z));
        }
        return b.Build();
    });

    public static SceneObject Build(Engine engine, Vector2 at, float yaw, Vector2? gate = null)
    {
        var root = Root(engine, "Octopus", at, yaw);
        var look = new MeshBuilder("octopus base");
        look.Append(Shapes.Cylinder(3f, 0.4f, 24, Color.FromHex("#e0f0ff")), At(0f, 0.2f, 0f));
        // The column runs from the plinth's top at 0.4 up to 5, the height of the rotor node;
        // change them together.
        look.Append(Shapes.Frustum(0.9f, 0.6f, 4.6f, 14, Blue), At(0f, 2.7f, 0f));
        look.Append(Shapes.Cylinder(9f, 0.1f, 32, Color.FromHex("#cfe8ff")), At(0f, 0.05f, 0f));
        RideFence.Ring(root, FenceRadius, gate);
        Node(root, "base", Vector3.Zero, look.Build(), castShadows: true);
        var rotor = Node(root, "rotor", new Vector3(0f, 5f, 0f), Rotor.Value, castShadows: true);
        var ride = new RideOctopus { dreharm = rotor, arm = new SceneObject[4], kreuz = new SceneObject[4] };
        for (int i = 0; i < 4; i++)
        {
            // All four arms leave here along local x, one on top of another, because Node sets no
            // rotation.
            var arm = Node(rotor, $"arm{i}", Vector3.Zero, Arm.Value, castShadows: true);
            var cross = Node(arm, $"cross{i}", Tip, Cross.Value);
            // Arms 0 and 2 get a rider, in cars 0 and 2, which leaves arm 1 to FreeSeat.
            if (i % 2 == 0) Audience.Seat(cross, CarSpots[i] + CarBench, 0f, 4 + i);
            ride.arm[i] = arm;
            ride.kreuz[i] = cross;
        }
        // Attached last, once both arrays are full, with kreuz[i] hanging from arm[i].
        root.AddComponent(ride);
        return root;
    }
}
