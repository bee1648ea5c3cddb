// The big wheel: a ring of eight cabins turning once in thirty seconds; each cabin keeps level.
using System.Numerics;
using SunnyPark.Game.Rides;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Tweening;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Attractions.Fairground.RideKit;

namespace SunnyPark.Content.Attractions.Fairground;

/// <summary>
/// Builds the big wheel as a tree of scene objects: a still stand and fence under the root, a wheel
/// node at axle height, and eight cabins spaced round its rim. The wheel and cabin meshes are made
/// on first use and shared by later builds, while the stand is modelled afresh in each Build.
/// Motion comes from looping rotations, one on the wheel and an opposite one on each cabin. Node
/// names matter: the path in FreeSeat is looked up under the root to hang the child's seat, so
/// renaming a node breaks it.
/// </summary>
public static class BigWheel
{
    /// <summary>
    /// Leaves room for a cabin at the side of the wheel, which reaches 5.2 + 0.75 = 5.95 m from the
    /// centre.
    /// </summary>
    public const float FenceHalfX = 7f;
    public const float FenceHalfZ = 3f;
    private const float Axle = 7.8f;
    private const float Radius = 5.2f;
    private const int Cabins = 8;
    /// <summary>
    /// The bench plank in Cabin is 0.1 thick and centred at -1.5, so its top lies at -1.45; move
    /// both together.
    /// </summary>
    private static readonly Vector3 CabinBench = new(0f, -1.45f, -0.2f);

    /// <summary>The first cabin: its bench is the child's.</summary>
    public static readonly RiderSeat FreeSeat = new("Wheel/Cabin1", CabinBench, 0f);

    private static readonly Lazy<Mesh> Wheel = new(() =>
    {
        var b = new MeshBuilder("big wheel");
        // Rings and cylinders are modelled lying flat, so a quarter turn about x stands them up
        // round the z axle.
        var upright = Matrix4x4.CreateRotationX(MathF.PI / 2f);
        foreach (float z in new[] { -0.5f, 0.5f }) b.Append(Shapes.Torus(Radius, 0.12f, 32, 5, Pink), upright * At(0f, 0f, z));
        for (int i = 0; i < 16; i++)
        {
            float a = MathF.Tau * i / 16f;
            var rim = new Vector3(Radius * MathF.Cos(a), Radius * MathF.Sin(a), 0f);
            // Each spoke pair ends on the two rims at z = ±0.5; with 16 spokes to 8 cabins, every
            // second pair meets a cabin's pivot.
            Beam(b, Vector3.Zero, rim + new Vector3(0f, 0f, 0.5f), 0.05f, Color.White, 4);
            Beam(b, Vector3.Zero, rim - new Vector3(0f, 0f, 0.5f), 0.05f, Color.White, 4);
            b.Append(Shapes.Sphere(0.14f, 5, 2, i % 2 == 0 ? Bulb : Yellow), Matrix4x4.CreateTranslation(rim + new Vector3(0f, 0f, -0.65f)));
        }
        b.Append(Shapes.Cylinder(0.5f, 1.6f, 12, Yellow), upright);
        b.Append(Shapes.Flower(8, 0.2f, Yellow, Red), Matrix4x4.CreateScale(1.4f) * Matrix4x4.CreateRotationX(-MathF.PI / 2f) * At(0f, 0f, -0.9f));
        return b.Build();
    });

    private static readonly Lazy<Mesh>[] CabinMeshes = [.. new[] { Red, Blue, Green, Purple }.Select(c => new Lazy<Mesh>(() => WithFarForm(far => Cabin(c, far))))];

    public static SceneObject Build(Engine engine, Vector2 at, float yaw, Vector2? gate = null)
    {
        var root = Root(engine, "BigWheel", at, yaw);
        var look = new MeshBuilder("big wheel stand");
        look.Append(Shapes.Box(8f, 0.3f, 4f, Color.FromHex("#fff0c0"), 0.08f), At(0f, 0.15f, 0f));
        foreach (float z in new[] { -1.9f, 1.9f })
            foreach (float x in new[] { -2.6f, 2.6f }) Beam(look, new Vector3(x, 0.3f, z), new Vector3(0f, Axle, z * 0.6f), 0.22f, Blue, 8);
        RideFence.Box(root, FenceHalfX, FenceHalfZ, gate);
        Node(root, "stand", Vector3.Zero, look.Build(), castShadows: true);
        var wheel = Node(root, "Wheel", new Vector3(0f, Axle, 0f), Wheel.Value, castShadows: true);
        for (int i = 0; i < Cabins; i++)
        {
            float a = MathF.Tau * i / Cabins;
            var cabin = Node(wheel, $"Cabin{i + 1}", new Vector3(Radius * MathF.Cos(a), Radius * MathF.Sin(a), 0f), CabinMeshes[i % 4].Value);
            // Turning back as fast as the wheel turns on, the cabin hangs upright all the way round.
            cabin.AddComponent(Turn(-1f));
            // Picks i = 1 and 5, so children 17 and 21 sit in Cabin2 and Cabin6, opposite each
            // other, and Cabin1 stays free.
            if (i % 4 == 1) Audience.Seat(cabin, CabinBench, 0f, 16 + i);
        }
        // Time, easing and looping must match the cabins' turn, or they tilt: after 7.5 s the
        // wheel's +90° meets their -90°.
        wheel.AddComponent(Turn(1f));
        return root;
    }

    // Once round in half a minute, steadily.
    private static RotateSample Turn(float turns) =>
        new() { rotationAngle = "z", TotalRotation = turns, time = 30f, easeType = EaseType.Linear, loopType = LoopType.Restart };

    // Hangs from its pivot at the rim: a round cabin with a roof and a bar.
    private static Mesh Cabin(Color color, bool far)
    {
        var b = new MeshBuilder("big wheel cabin");
        int round = far ? 8 : 12;
        b.Append(Shapes.Hemisphere(0.75f, round, far ? 2 : 3, color), At(0f, -0.75f, 0f));
        b.Append(Shapes.Frustum(0.6f, 0.75f, 0.6f, round, color), At(0f, -1.75f, 0f));
        b.Append(Shapes.Box(0.9f, 0.1f, 0.5f, Color.White, far ? 0f : 0.03f), At(0f, -1.5f, -0.2f));
        // From afar the hanger rod and the bar are left out, and the tub above has fewer sides.
        if (far) return b.Build();
        b.Append(Shapes.Cylinder(0.05f, 0.6f, 6, Steel), At(0f, -0.3f, 0f));
        Beam(b, new Vector3(-0.4f, -1.2f, 0.2f), new Vector3(0.4f, -1.2f, 0.2f), 0.03f, Yellow, 4);
        return b.Build();
    }
}
