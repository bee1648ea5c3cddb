// The spinning cups: a round floor that turns to and fro, and five teacups that spin on it.
using System.Numerics;
using SunnyPark.Game.Rides;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Tweening;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Attractions.Fairground.RideKit;

namespace SunnyPark.Content.Attractions.Fairground;

/// <summary>
/// Builds the ride as a tree of nodes: a still base under the root, a turning floor, and five cups
/// that hang from the floor, so each cup's own spin adds to the floor's. The floor and cup meshes
/// are lazy and shared by later builds, while Build makes the base anew. FreeSeat finds its cup by
/// path, so it depends on the node names that Build gives.
/// </summary>
public static class SpinningCups
{
    public const float FenceRadius = 7f;
    private const int Cups = 5;
    /// <summary>
    /// Must stay above FreeSeat: static fields are set in textual order, and FreeSeat copies this
    /// value.
    /// </summary>
    private static readonly Vector3 CupBench = new(0f, 0.45f, -0.45f);

    /// <summary>The first cup: the audience sits in every other cup from the second.</summary>
    public static readonly RiderSeat FreeSeat = new("Floor/Cup1", CupBench, 0f);

    private static readonly Lazy<Mesh> Floor = new(() =>
    {
        var b = new MeshBuilder("cups floor");
        b.Append(Shapes.Cylinder(5.6f, 0.25f, 32, Color.FromHex("#d6f5d6")), At(0f, 0.12f, 0f));
        // Matrices apply from left to right: the flower is enlarged, its +z is tipped to point up
        // so that it lies flat, and only then is it lifted to 0.3.
        b.Append(Shapes.Flower(6, 0.1f, Pink, Yellow), Matrix4x4.CreateScale(2.2f) * Matrix4x4.CreateRotationX(-MathF.PI / 2f) * At(0f, 0.3f, 0f));
        BulbRing(b, 5.5f, 0.3f, 30, 0.1f);
        return b.Build();
    });

    /// <summary>
    /// Build indexes this by cup number without wrapping round, so there must be at least as many
    /// colours as Cups.
    /// </summary>
    private static readonly Lazy<Mesh>[] CupMeshes = [.. new[] { Pink, Blue, Yellow, Green, Purple }.Select(c => new Lazy<Mesh>(() => WithFarForm(far => Cup(c, far))))];

    public static SceneObject Build(Engine engine, Vector2 at, float yaw, Vector2? gate = null)
    {
        var root = Root(engine, "SpinningCups", at, yaw);
        var look = new MeshBuilder("cups base");
        look.Append(Shapes.Cylinder(6f, 0.2f, 32, Purple), At(0f, 0.1f, 0f));
        RideFence.Ring(root, FenceRadius, gate);
        Node(root, "base", Vector3.Zero, look.Build(), castShadows: true);
        var floor = Node(root, "Floor", new Vector3(0f, 0.2f, 0f), Floor.Value, castShadows: true);
        floor.AddComponent(new RotateSample { rotationAngle = "y", TotalRotation = 0.5f, time = 6f, easeType = EaseType.EaseInOutSine, loopType = LoopType.PingPong });
        for (int i = 0; i < Cups; i++)
        {
            float a = MathF.Tau * i / Cups;
            // Cup2 (i = 1) stands at 72 degrees, about (1.11, 0.25, 3.42). Neighbouring centres
            // are 2 * 3.6 * sin 36°, about 4.2 apart, and two rims of 1.15 fit between them.
            var cup = Node(floor, $"Cup{i + 1}", new Vector3(3.6f * MathF.Cos(a), 0.25f, 3.6f * MathF.Sin(a)), CupMeshes[i].Value);
            // Odd and even cups spin opposite ways, and the times grow from 2.5 to 4.1, so the
            // cups fall out of step.
            cup.AddComponent(new RotateSample { rotationAngle = "y", TotalRotation = i % 2 == 0 ? 1f : -1f, time = 2.5f + 0.4f * i, easeType = EaseType.Linear, loopType = LoopType.Restart });
            if (i % 2 == 1) Audience.Seat(cup, CupBench, 0f, 20 + i);
        }
        return root;
    }

    private static Mesh Cup(Color color, bool far)
    {
        var b = new MeshBuilder("teacup");
        // Only the number of sides drops in the far form; sizes and places stay equal, so both
        // forms fill the same space.
        int round = far ? 8 : 16;
        b.Append(Shapes.Frustum(0.8f, 1.15f, 0.9f, round, color), At(0f, 0.45f, 0f));
        b.Append(Shapes.Cylinder(0.95f, 0.12f, round, Color.White), At(0f, 0.9f, 0f));
        b.Append(Shapes.Torus(0.3f, 0.08f, far ? 6 : 10, far ? 3 : 4, color), Matrix4x4.CreateRotationZ(MathF.PI / 2f) * At(1.2f, 0.5f, 0f));
        b.Append(Shapes.Cylinder(0.15f, 0.8f, far ? 4 : 8, Yellow), At(0f, 0.4f, 0.25f));
        b.Append(Shapes.Cylinder(0.35f, 0.05f, far ? 6 : 10, Red), At(0f, 0.85f, 0.25f));
        return b.Build();
    }
}
