// Trees on the free lawn and flower beds beside the paths, placed the same way every time.
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Park;

/// <summary>
/// Merges the plants into two sets of chunked meshes, one for trees and one for beds. Both are laid
/// out by calculation and checked with ParkGrounds.IsFreeLawn, so a change to a path, pad or
/// clearing in ParkLayout can add, move or drop plants.
/// </summary>
public static class ParkPlanting
{
    private static readonly Color[] Crowns = [Color.FromHex("#4cb84a"), Color.FromHex("#6ccf4a"), Color.FromHex("#3fa860"), Color.FromHex("#8fd65a")];
    private static readonly Color[] Petals = [Color.FromHex("#ff5a4e"), Color.FromHex("#ffd23f"), Color.FromHex("#ff8ac8"), Color.FromHex("#9b6dff"), Color.White];

    private static readonly Lazy<IReadOnlyList<Mesh>> TreeMeshes = ParkPieces.Once(Trees);
    private static readonly Lazy<IReadOnlyList<Mesh>> BedMeshes = ParkPieces.Once(FlowerBeds);

    public static void Build(SceneObject environment)
    {
        ParkPieces.AddAll(environment, "Trees", TreeMeshes.Value, ParkMaterials.Painted);
        ParkPieces.AddAll(environment, "FlowerBeds", BedMeshes.Value, ParkMaterials.Painted);
    }

    private static MeshBuilder Trees()
    {
        var trees = new MeshBuilder("trees");
        foreach (var (i, p) in TreeSpots())
        {
            // With a hash from 0 to 1 the height runs from 4 to 7 m. The second argument of Hash01
            // differs for each use, so height, kind and position are drawn separately for the same
            // tree.
            float height = 4f + 3f * Scatter.Hash01(i, 3);
            var mesh = Scatter.Hash01(i, 4) < 0.25f
                ? Shapes.PineTree(height * 1.2f, 1.4f)
                : Shapes.Tree(height, 1.1f + height * 0.12f, crownColor: Crowns[i % Crowns.Length], seed: i);
            trees.Append(mesh, Matrix4x4.CreateTranslation(p.X, 0f, p.Y));
        }
        return trees;
    }

    private static MeshBuilder FlowerBeds()
    {
        var beds = new MeshBuilder("flower beds");
        int bedNo = 0;
        foreach (var line in ParkLayout.Paths)
        {
            for (int i = 0; i + 1 < line.Length; i++)
            {
                var (a, b) = (line[i], line[i + 1]);
                var along = Vector2.Normalize(b - a);
                var side = new Vector2(-along.Y, along.X);
                float length = Vector2.Distance(a, b);
                // Beds start 9 m in, stand 17 m apart and stop 6 m before the end: an 80 m stretch
                // tries 9, 26, 43 and 60, and one of 15 m or less gets none. bedNo also counts the
                // spots refused below, so the sides keep alternating.
                for (float d = 9f; d < length - 6f; d += 17f, bedNo++)
                {
                    var centre = a + along * d + side * (bedNo % 2 == 0 ? 5.2f : -5.2f);
                    if (!ParkGrounds.IsFreeLawn(centre, 0.8f)) continue;
                    AddBed(beds, centre, MathF.Atan2(along.X, along.Y), bedNo);
                }
            }
        }
        return beds;
    }

    /// <summary>Where the trees stand (x, z), each with the number that picks its look.</summary>
    public static IEnumerable<(int Seed, Vector2 Spot)> TreeSpots()
    {
        // At most 900 candidates are tried and at most 110 accepted, so there are fewer trees if
        // free lawn runs short. Trees are not tested against each other. The number yielded is the
        // candidate's, so the sequence has gaps.
        int placed = 0;
        for (int i = 0; i < 900 && placed < 110; i++)
        {
            var p = new Vector2(Spread(i, 1), Spread(i, 2));
            if (!ParkGrounds.IsFreeLawn(p, 2.5f)) continue;
            placed++;
            yield return (i, p);
        }
    }

    private static void AddBed(MeshBuilder beds, Vector2 centre, float yaw, int seed)
    {
        // The yaw turns the bed's local z along the path; the parts below are placed round the
        // bed's own origin first and moved by this last.
        var place = Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(centre.X, 0f, centre.Y);
        beds.Append(Shapes.Cylinder(1f, 0.3f, 12, Color.FromHex("#8a5a3a")), Matrix4x4.CreateScale(1.6f, 1f, 0.8f) * Matrix4x4.CreateTranslation(0f, 0.15f, 0f) * place);
        beds.Append(Shapes.Hemisphere(0.9f, 10, 2, Color.FromHex("#4fae3f")), Matrix4x4.CreateScale(1.6f, 0.45f, 0.75f) * Matrix4x4.CreateTranslation(0f, 0.3f, 0f) * place);
        for (int f = 0; f < 6; f++)
        {
            var offset = new Vector3(-1.05f + f * 0.42f, 0.62f, f % 2 == 0 ? 0.2f : -0.2f);
            // Six flowers share five colours, so the last repeats the first, and the bed numbered
            // one higher starts one colour further on.
            beds.Append(Shapes.Sphere(0.14f, 6, 3, Petals[(seed + f) % Petals.Length]), Matrix4x4.CreateTranslation(offset) * place);
        }
    }

    /// <summary>
    /// Stretches a hash of 0..1 to -86..86, which stays inside the 87 m limit of IsFreeLawn.
    /// </summary>
    private static float Spread(int i, int axis) => (Scatter.Hash01(i, axis, 77) * 2f - 1f) * (ParkLayout.HalfSize - 4f);
}
