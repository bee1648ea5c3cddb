/*
 * Checks how StillMerge joins still items into shared meshes. Add fills two paired lists, the
 * items and the visible entries that point to them, and Collect reads both along with one program
 * kind per visible entry. Afterwards MergedAt gives the joined mesh at the group's first member,
 * and IsMerged tells that an entry is already drawn as part of one. The merge object remembers its
 * meshes between calls, so several tests call Collect repeatedly to see what is kept.
 */
using System.Numerics;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Rendering.Frame;

namespace SunnyPark.Tests.Rendering;

/// <summary>Still things near one another drawn as one mesh: which merge, where the merged corners lie, and when it is merged again.</summary>
public class StillMergeTests
{
    private static readonly Material Paint = new("paint");
    private static readonly Material Other = new("other");
    /// <summary>
    /// The test framework makes a new instance of the class for each test case, so these lists and
    /// the merge start out empty each time.
    /// </summary>
    private readonly List<DrawItem> items = [];
    private readonly List<VisibleItem> opaque = [];
    private readonly StillMerge merge = new();

    /// <summary>
    /// Adds one item and the visible entry that points to it. When a world matrix is given, it
    /// alone places the mesh, so its translation should agree with the centre passed as at.
    /// </summary>
    private void Add(Mesh form, Vector3 at, Material? material = null, Matrix4x4? world = null)
    {
        var placed = world ?? Matrix4x4.CreateTranslation(at);
        items.Add(new DrawItem(form, material ?? Paint, placed, at, 1f, 0, true, Still: true));
        opaque.Add(new VisibleItem(items.Count - 1, form, items.Count));
    }

    // Two boxes: the second in the same square or 40 m away, of the same or another material, taking the same
    // program or another (kind), or one that may not merge at all (-1).
    [Theory]
    [InlineData(2f, false, 0, 1)]
    [InlineData(40f, false, 0, 0)]
    [InlineData(2f, true, 0, 0)]
    [InlineData(2f, false, 1, 0)]
    [InlineData(2f, false, -1, 0)]
    public void Only_things_in_one_square_with_one_material_and_program_merge(float apart, bool otherMaterial, int secondKind, int mergedDraws)
    {
        Add(Shapes.Box(), new Vector3(1f, 0f, 1f));
        Add(Shapes.Box(), new Vector3(1f + apart, 0f, 1f), otherMaterial ? Other : null);

        // The kinds run parallel to the visible entries: the first box has kind 0, the second the
        // kind under test.
        merge.Collect(opaque, items, [0, secondKind], 0.02);

        Assert.Equal(mergedDraws, merge.Draws);
        // The joined mesh is found at the first member only. The second answers null there and
        // reports itself as merged, so that it is not drawn twice.
        Assert.Equal(mergedDraws == 1, merge.MergedAt(0) is not null);
        Assert.Null(merge.MergedAt(1));
        Assert.Equal(mergedDraws == 1, merge.IsMerged(1));
    }

    [Fact]
    public void The_merged_mesh_holds_each_form_where_its_placement_puts_it_facing_the_way_it_faces()
    {
        // Bevels slant, so a stretch along x tilts them: their normals must tilt the other way to stay square to them.
        var box = Shapes.Box(1f, 2f, 1f, bevel: 0.2f);
        // The check at the end reads the normal of just one corner per triangle, which is enough
        // only while all three corners share it.
        Assert.True(FlatFaces.IsFlat(box));
        // Applied from left to right: the stretch along the box's own x, then the turn by 60
        // degrees, then the move. Another order would skew the box or shift its place.
        var turned = Matrix4x4.CreateScale(2f, 1f, 1f) * Matrix4x4.CreateRotationY(MathF.PI / 3f) * Matrix4x4.CreateTranslation(5f, 0f, 5f);
        Add(box, new Vector3(1f, 0f, 1f));
        Add(box, new Vector3(5f, 0f, 5f), world: turned);

        merge.Collect(opaque, items, [0, 0], 0.02);

        var merged = merge.MergedAt(0)!;
        // Members follow one another in the merged mesh: corners 0 to n - 1 are the first box, n
        // to 2n - 1 the turned one.
        int n = box.VertexCount;
        Assert.Equal(2 * n, merged.VertexCount);
        Assert.Equal(2 * box.TriangleCount, merged.TriangleCount);
        for (int i = 0; i < n; i++)
        {
            AssertNear(box.Positions[i] + new Vector3(1f, 0f, 1f), merged.Positions[i]);
            AssertNear(Vector3.Transform(box.Positions[i], turned), merged.Positions[n + i]);
        }
        // Starts after the first box's indices, so only the stretched copy is checked. A dot
        // product above 0.999 allows about 2.5 degrees between the face and its normal.
        for (int t = box.Indices.Length; t < merged.Indices.Length; t += 3)
        {
            var (a, b, c) = (merged.Indices[t], merged.Indices[t + 1], merged.Indices[t + 2]);
            var p = merged.Positions;
            var face = Vector3.Normalize(Vector3.Cross(p[b] - p[a], p[c] - p[a]));
            Assert.True(Vector3.Dot(face, Vector3.Normalize(merged.Normals[a])) > 0.999f, $"triangle {t / 3} is not faced by its normal");
        }
    }

    [Fact]
    public void A_merged_mesh_is_kept_while_its_members_stay_and_made_again_when_one_moves_or_changes_form()
    {
        var box = Shapes.Box();
        Add(box, new Vector3(1f, 0f, 1f));
        Add(box, new Vector3(3f, 0f, 1f));
        merge.Collect(opaque, items, [0, 0], 0.02);
        var first = merge.MergedAt(0);

        merge.Collect(opaque, items, [0, 0], 0.02);
        Assert.Same(first, merge.MergedAt(0));

        // Only the matrix changes here, the item keeps its mesh and centre, and that alone must
        // bring about a new merge.
        items[1] = items[1] with { World = Matrix4x4.CreateTranslation(3f, 1f, 1f) };
        merge.Collect(opaque, items, [0, 0], 0.02);
        var moved = merge.MergedAt(0);
        Assert.NotSame(first, moved);
        AssertNear(box.Positions[0] + new Vector3(3f, 1f, 1f), moved!.Positions[box.VertexCount]);

        // The form chosen for this frame changes while the item's own mesh does not, so the merge
        // has to compare the visible entry's mesh.
        opaque[0] = opaque[0] with { Mesh = Shapes.Box(0.5f, 0.5f, 0.5f) };
        merge.Collect(opaque, items, [0, 0], 0.02);
        Assert.NotSame(moved, merge.MergedAt(0));
    }

    [Fact]
    public void Groups_beyond_one_frames_merging_are_drawn_alone_until_a_later_frame_merges_them()
    {
        var form = Shapes.Sphere(1f, 24, 16);
        int perGroup = 2 * form.VertexCount;
        // Two groups more than one frame's vertex budget holds. If the budget held 5 groups there
        // would be 7: the first Collect merges 5, and the second keeps those and adds the other 2.
        int groups = StillMerge.VerticesPerFrame / perGroup + 2;
        for (int g = 0; g < groups; g++)
        {
            // Each pair stands 1 and 2 m past the edge of its own square, so no pair can join its
            // neighbour's group.
            Add(form, new Vector3(g * StillMerge.CellSize + 1f, 0f, 1f));
            Add(form, new Vector3(g * StillMerge.CellSize + 2f, 0f, 1f));
        }
        var kinds = new int[opaque.Count];

        merge.Collect(opaque, items, kinds, 0.02);
        Assert.Equal(StillMerge.VerticesPerFrame / perGroup, merge.Draws);
        Assert.False(merge.IsMerged(opaque.Count - 1));

        merge.Collect(opaque, items, kinds, 0.02);
        Assert.Equal(groups, merge.Draws);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
