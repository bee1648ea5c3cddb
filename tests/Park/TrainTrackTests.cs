using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Paths;
using SunnyPark.Platform.Rendering;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Park;

/// <summary>The train track drawn in pieces round the park: together, in every form, they are the whole
/// track with no piece missing and no gap where two meet, and a far piece keeps the track's paint.</summary>
[Collection(GameSingletons.Name)]
public class TrainTrackTests
{
    [Fact]
    public void The_pieces_of_each_form_cover_the_whole_loop_and_meet_without_a_gap()
    {
        var (path, pieces) = Track();
        int forms = pieces[0].LevelsOfDetail.Count + 1;
        Assert.All(pieces, p => Assert.Equal(forms - 1, p.LevelsOfDetail.Count));
        for (int form = 0; form < forms; form++)
        {
            var meshes = pieces.Select(p => Form(p, form)).ToList();
            for (int i = 0; i < path.PointCount; i++)
            {
                var point = path.Point(i);
                Assert.True(meshes.Any(m => Inside(m.Bounds, point)), $"form {form}: no piece covers the track at {point}");
            }
            // A closed loop of ribbons and tubes is open only along its sides; an end of a piece left unmatched shows as an open edge across it.
            foreach (var (a, b) in OpenEdges(meshes))
            {
                var along = path.DirectionAt(path.NearestDistance((a + b) / 2f));
                float alignment = MathF.Abs(Vector3.Dot(Vector3.Normalize(b - a), along));
                Assert.True(alignment > 0.9f, $"form {form}: an open edge across the track from {a} to {b}");
            }
        }
    }

    [Fact]
    public void Each_piece_is_short_enough_to_be_skipped_and_its_far_forms_are_plainer_in_the_same_paint()
    {
        var (_, pieces) = Track();
        Assert.True(pieces.Count >= 15, $"{pieces.Count} pieces");
        foreach (var piece in pieces)
        {
            Assert.InRange(piece.Bounds.Size.Length(), 5f, 35f);
            var paint = piece.Colors.ToHashSet();
            Assert.Equal(2, paint.Count);
            var forms = piece.LevelsOfDetail.Select(l => l.Mesh).Prepend(piece).ToList();
            for (int form = 1; form < forms.Count; form++)
            {
                Assert.True(forms[form].TriangleCount < forms[form - 1].TriangleCount * 0.7f, $"{piece.Name}: form {form} saves too little");
                var colours = forms[form].Colors.ToHashSet();
                // Only the last form, where a rail is a fraction of a pixel, drops the rails.
                if (form < forms.Count - 1) Assert.Equal(paint, colours);
                else Assert.Single(colours, c => paint.Contains(c));
            }
        }
    }

    private static (PointPath Path, List<Mesh> Pieces) Track()
    {
        var engine = GameRun.Start("Level1");
        var pieces = engine.Object("TrainStation/TrackPieces").GetComponentsInChildren<MeshRenderer>().Select(r => r.Mesh!).ToList();
        return (engine.Object("TrainStation/TrainTrack").GetComponent<PointPath>()!, pieces);
    }

    private static Mesh Form(Mesh mesh, int form) => form == 0 ? mesh : mesh.LevelsOfDetail[form - 1].Mesh;

    private static bool Inside(AxisAlignedBox box, Vector3 p) =>
        p.X >= box.Min.X && p.X <= box.Max.X && p.Z >= box.Min.Z && p.Z <= box.Max.Z;

    // Edges that only one triangle of all the meshes uses, matched by where their ends are.
    private static IEnumerable<(Vector3 A, Vector3 B)> OpenEdges(IEnumerable<Mesh> meshes)
    {
        var uses = new Dictionary<((int, int, int), (int, int, int)), (Vector3, Vector3, int)>();
        foreach (var mesh in meshes)
        {
            for (int t = 0; t < mesh.Indices.Length; t += 3)
            {
                for (int k = 0; k < 3; k++)
                {
                    var a = mesh.Positions[mesh.Indices[t + k]];
                    var b = mesh.Positions[mesh.Indices[t + (k + 1) % 3]];
                    var (ka, kb) = (Key(a), Key(b));
                    var key = ka.CompareTo(kb) < 0 ? (ka, kb) : (kb, ka);
                    uses[key] = uses.TryGetValue(key, out var seen) ? (a, b, seen.Item3 + 1) : (a, b, 1);
                }
            }
        }
        return uses.Values.Where(u => u.Item3 == 1).Select(u => (u.Item1, u.Item2));
    }

    private static (int, int, int) Key(Vector3 p) => ((int)MathF.Round(p.X * 1000f), (int)MathF.Round(p.Y * 1000f), (int)MathF.Round(p.Z * 1000f));
}
