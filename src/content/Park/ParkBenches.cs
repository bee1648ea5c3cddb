// Wooden benches beside the paths, facing them.
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Park;

/// <summary>
/// Walks each piece of each path, picks spots at fixed steps beside it, and builds a bench from
/// boxes at each spot that is free lawn. BenchPlaces yields only the placements and is public, so
/// other code can use the same spots; Benches runs it again to build the mesh. Its results must
/// therefore depend on the layout alone, or the two would disagree.
/// </summary>
public static class ParkBenches
{
    private static readonly Color Wood = Color.FromHex("#c8843a");
    private static readonly Color Iron = Color.FromHex("#3a4a6a");

    private static readonly Lazy<IReadOnlyList<Mesh>> Meshes = ParkPieces.Once(Benches);

    public static void Build(SceneObject environment) => ParkPieces.AddAll(environment, "Benches", Meshes.Value, ParkMaterials.Painted);

    /// <summary>Each bench's placement on the ground, its seat along local x, its back towards local -z.</summary>
    public static IEnumerable<Matrix4x4> BenchPlaces()
    {
        foreach (var line in ParkLayout.Paths)
        {
            for (int i = 0; i + 1 < line.Length; i++)
            {
                var (a, b) = (line[i], line[i + 1]);
                var along = Vector2.Normalize(b - a);
                var side = new Vector2(-along.Y, along.X);
                // Starts 14 in and stops 8 short of the end: a piece 60 long gets benches at 14
                // and 40, and one of 22 or less gets none.
                for (float d = 14f; d < Vector2.Distance(a, b) - 8f; d += 26f)
                {
                    // Minus side, while ParkDecorations puts its lamps on the plus side of the
                    // same piece.
                    var p = a + along * d - side * 4.2f;
                    if (!ParkGrounds.IsFreeLawn(p, 0.5f)) continue;
                    // The seat looks at the path.
                    yield return Matrix4x4.CreateRotationY(MathF.Atan2(side.X, side.Y)) * Matrix4x4.CreateTranslation(p.X, 0f, p.Y);
                }
            }
        }
    }

    private static MeshBuilder Benches()
    {
        var benches = new MeshBuilder("benches");
        foreach (var place in BenchPlaces()) AddBench(benches, place);
        return benches;
    }

    /// <summary>
    /// Parts are set out in bench space first and then moved by place, so the order of the product
    /// matters. The back is at z = -0.32, away from the path.
    /// </summary>
    private static void AddBench(MeshBuilder b, Matrix4x4 place)
    {
        for (int s = 0; s < 3; s++) b.Append(Shapes.Box(2f, 0.08f, 0.16f, Wood, 0.02f), Matrix4x4.CreateTranslation(0f, 0.5f, -0.2f + s * 0.2f) * place);
        for (int s = 0; s < 2; s++) b.Append(Shapes.Box(2f, 0.14f, 0.06f, Wood, 0.02f), Matrix4x4.CreateTranslation(0f, 0.75f + s * 0.2f, -0.32f) * place);
        foreach (float x in new[] { -0.85f, 0.85f })
        {
            b.Append(Shapes.Box(0.08f, 0.5f, 0.5f, Iron), Matrix4x4.CreateTranslation(x, 0.25f, 0f) * place);
            b.Append(Shapes.Box(0.08f, 0.55f, 0.06f, Iron), Matrix4x4.CreateTranslation(x, 0.8f, -0.32f) * place);
        }
    }
}
