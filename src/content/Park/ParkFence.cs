// A white picket fence round the park, open at the entrance gate.
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Park;

public static class ParkFence
{
    private const float PostSpacing = 2.5f;
    private const float GateGap = 8f;
    private const float PicketWidth = 0.18f;
    private const float PicketHeight = 1.2f;
    private const float PicketDepth = 0.1f;
    private const float RailLength = 6 * PostSpacing;

    // Far away the pickets are their four sides: the pointed top is a couple of pixels high by then.
    private static readonly Lazy<IReadOnlyList<Mesh>> Meshes = ParkPieces.Once(form => Fence(tops: form == 0), 0.4f);

    public static void Build(SceneObject environment) => ParkPieces.AddAll(environment, "Fence", Meshes.Value, ParkMaterials.Painted);

    private static MeshBuilder Fence(bool tops)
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
                AddRun(fence, a, new Vector2(gate.X - GateGap, a.Y), tops);
                AddRun(fence, new Vector2(gate.X + GateGap, a.Y), b, tops);
            }
            else AddRun(fence, a, b, tops);
        }
        return fence;
    }

    // Pickets along a straight run, and two rails the length of it.
    private static void AddRun(MeshBuilder fence, Vector2 a, Vector2 b, bool tops)
    {
        float length = Vector2.Distance(a, b);
        var along = (b - a) / length;
        float yaw = MathF.Atan2(along.X, along.Y);
        for (float d = 0f; d <= length; d += PostSpacing)
        {
            var p = a + along * d;
            var place = Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(p.X, 0f, p.Y);
            if (!tops)
            {
                PicketSides(fence, place);
                continue;
            }
            fence.Append(Shapes.Box(PicketWidth, PicketHeight, PicketDepth, Color.White), Matrix4x4.CreateTranslation(0f, PicketHeight / 2f, 0f) * place);
            // A pyramid without its base, which is on the picket.
            fence.Append(Shapes.Lathe([new(0.12f, -0.1f), new(0f, 0.1f)], 4, Color.White, "picket top"), Matrix4x4.CreateTranslation(p.X, PicketHeight + 0.1f, p.Y));
        }
        // Rails in lengths of a few pickets, so that each chunk of the fence stays about as long as a chunk.
        for (float from = 0f; from < length; from += RailLength)
        {
            float to = MathF.Min(from + RailLength, length);
            var mid = a + along * ((from + to) / 2f);
            foreach (float y in new[] { 0.4f, 0.9f })
            {
                fence.Append(Shapes.Box(0.06f, 0.1f, to - from, Color.FromHex("#fff4e0")),
                    Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(mid.X, y, mid.Y));
            }
        }
    }

    private static void PicketSides(MeshBuilder fence, Matrix4x4 place)
    {
        using var scope = fence.Push(place);
        fence.Color = Color.White;
        var (x, z) = (PicketWidth / 2f, PicketDepth / 2f);
        Vector3[] corners = [new(-x, 0f, -z), new(x, 0f, -z), new(x, 0f, z), new(-x, 0f, z)];
        var up = new Vector3(0f, PicketHeight, 0f);
        for (int i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            fence.AddQuad(b, a, a + up, b + up);
        }
    }
}
