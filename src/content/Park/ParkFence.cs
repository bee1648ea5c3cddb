// A white picket fence round the park, open at the entrance gate.
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Park;

public static class ParkFence
{
    private const float PostSpacing = 2.5f;
    private const float GateGap = 8f;

    private static readonly Lazy<IReadOnlyList<Mesh>> Meshes = ParkPieces.Once(Fence);

    public static void Build(SceneObject environment) => ParkPieces.AddAll(environment, "Fence", Meshes.Value, ParkMaterials.Painted);

    private static MeshBuilder Fence()
    {
        var fence = new MeshBuilder("fence");
        float h = ParkLayout.HalfSize;
        var corners = new[] { new Vector2(-h, -h), new Vector2(h, -h), new Vector2(h, h), new Vector2(-h, h) };
        for (int side = 0; side < 4; side++)
        {
            var (a, b) = (corners[side], corners[(side + 1) % 4]);
            // The south side leaves a gap for the gate.
            if (side == 0)
            {
                var gate = ParkLayout.EntranceGate;
                AddRun(fence, a, new Vector2(gate.X - GateGap, a.Y));
                AddRun(fence, new Vector2(gate.X + GateGap, a.Y), b);
            }
            else AddRun(fence, a, b);
        }
        return fence;
    }

    // Pickets along a straight run, and two rails the length of it.
    private static void AddRun(MeshBuilder fence, Vector2 a, Vector2 b)
    {
        float length = Vector2.Distance(a, b);
        var along = (b - a) / length;
        float yaw = MathF.Atan2(along.X, along.Y);
        for (float d = 0f; d <= length; d += PostSpacing)
        {
            var p = a + along * d;
            fence.Append(Shapes.Box(0.18f, 1.2f, 0.1f, Color.White), Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(p.X, 0.6f, p.Y));
            fence.Append(Shapes.Cone(0.12f, 0.2f, 4, Color.White), Matrix4x4.CreateTranslation(p.X, 1.3f, p.Y));
        }
        var mid = (a + b) / 2f;
        foreach (float y in new[] { 0.4f, 0.9f })
        {
            fence.Append(Shapes.Box(0.06f, 0.1f, length, Color.FromHex("#fff4e0")),
                Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(mid.X, y, mid.Y));
        }
    }
}
