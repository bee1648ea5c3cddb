/*
 * Checks how MeshBuilder turns appended shapes and single faces into meshes. Parts go in under a
 * stack of pushed transforms, where disposing the result of Push restores the one before, and
 * Build or BuildSplit then hands out the geometry. The tests look at what is easily lost on the
 * way: winding and normals under mirroring, the order of nested transforms, colours, and the limit
 * on corners in one mesh.
 */
using System.Numerics;
using SunnyPark.Platform.Rendering;
using Xunit;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Tests.Rendering;

public class MeshBuilderTests
{
    public static TheoryData<string> Placements => ["turned and stretched", "mirrored", "mirrored inside a pushed scale"];

    [Theory]
    [MemberData(nameof(Placements))]
    public void Appended_parts_keep_outward_face_normals_under_any_placement(string placement)
    {
        var builder = new MeshBuilder("model");
        // Matrices apply from left to right, so the part is turned about its own centre before it
        // is moved.
        var turn = Matrix4x4.CreateRotationY(0.7f) * Matrix4x4.CreateTranslation(5f, 1f, 0f);
        var mirror = Matrix4x4.CreateScale(-1f, 1f, 1f) * Matrix4x4.CreateTranslation(5f, 1f, 0f);
        if (placement == "turned and stretched")
        {
            // Uneven scaling tilts faces, so normals carried along like directions would no longer
            // stand square to them.
            builder.Append(Shapes.Sphere(), Matrix4x4.CreateScale(3f, 1f, 0.5f) * turn);
        }
        else if (placement == "mirrored")
        {
            builder.Append(Shapes.Sphere(), mirror);
        }
        else
        {
            // Scales of -1 in x and -2 in z mirror twice, so together they keep the winding. The
            // builder must judge the combined transform, not each one alone.
            using (builder.Push(Matrix4x4.CreateScale(1f, 1f, -2f)))
                builder.Append(Shapes.Sphere(), mirror);
        }

        var mesh = builder.Build();

        // A stretched or mirrored ball is still convex, so the centre of its bounds lies inside
        // and outward can be judged from it.
        var centre = mesh.Bounds.Center;
        MeshAssert.FacesOutward(mesh, _ => centre);
        MeshAssert.Closed(mesh);
    }

    [Fact]
    public void Faces_added_under_a_mirroring_transform_still_face_their_own_way()
    {
        var builder = new MeshBuilder();
        using (builder.Push(Matrix4x4.CreateScale(1f, -1f, 1f)))
        {
            // These corners run so that the face looks up, at height 1, and the triangle after it
            // does the same at height 2. The pushed scale takes them to -1 and -2.
            builder.AddQuad(new(0f, 1f, 1f), new(1f, 1f, 1f), new(1f, 1f, 0f), new(0f, 1f, 0f));
            builder.AddTriangle(new(0f, 2f, 1f), new(1f, 2f, 1f), new(1f, 2f, 0f));
        }

        var mesh = builder.Build();

        // The up-facing faces, flipped upside down, now face down and sit below the origin.
        MeshAssert.FlatShaded(mesh);
        Assert.All(mesh.Normals, n => MeshAssert.Near(Vectors.Down, n));
        Assert.Equal(-2f, mesh.Bounds.Min.Y);
        // Leaving the using block must have taken the mirroring transform off again.
        Assert.Equal(Matrix4x4.Identity, builder.Transform);
    }

    [Fact]
    public void Pushed_transforms_nest_and_pop_in_order()
    {
        var builder = new MeshBuilder();
        using (builder.Push(Matrix4x4.CreateTranslation(10f, 0f, 0f)))
        {
            // The inner transform applies first: UnitX is doubled to 2 and then moved to 12. The
            // other order would give (1 + 10) * 2 = 22.
            using (builder.Push(Matrix4x4.CreateScale(2f)))
                builder.AddTriangle(Vector3.Zero, Vector3.UnitX, -Vector3.UnitZ);
            builder.AddTriangle(Vector3.Zero, Vector3.UnitX, -Vector3.UnitZ);
        }
        builder.AddTriangle(Vector3.Zero, Vector3.UnitX, -Vector3.UnitZ);

        var p = builder.Build().Positions;

        Assert.Equal([new(10f, 0f, 0f), new(12f, 0f, 0f), new(10f, 0f, -2f)], p[0..3]);
        Assert.Equal([new(10f, 0f, 0f), new(11f, 0f, 0f), new(10f, 0f, -1f)], p[3..6]);
        Assert.Equal([Vector3.Zero, Vector3.UnitX, -Vector3.UnitZ], p[6..9]);
        // The using blocks have already popped both transforms, so another Pop finds nothing to
        // take off and must throw.
        Assert.Throws<InvalidOperationException>(builder.Pop);
    }

    [Fact]
    public void Tint_multiplies_the_part_colours_and_degenerate_faces_are_dropped()
    {
        var builder = new MeshBuilder { Color = Color.Red };
        // Three points on one line enclose no area, so this adds no corners and the 24 counted
        // below are the box's own, four for each of six sides.
        builder.AddTriangle(Vector3.Zero, Vector3.UnitX, Vector3.UnitX * 2f);
        // The tint multiplies channel by channel with 255 as one: green 128 * 255 / 255 stays 128
        // and alpha 255 * 128 / 255 becomes 128.
        builder.Append(Shapes.Box(color: new Color(255, 128, 0)), tint: new Color(255, 255, 0, 128));

        var mesh = builder.Build();

        Assert.Equal(24, mesh.VertexCount);
        Assert.All(mesh.Colors, c => Assert.Equal(new Color(255, 128, 0, 128), c));
        // A zero scale squashes the box flat and cannot be inverted, so the builder refuses it.
        Assert.Throws<ArgumentException>(() => builder.Append(Shapes.Box(), Matrix4x4.CreateScale(1f, 0f, 1f)));
    }

    [Fact]
    public void Geometry_beyond_one_mesh_is_refused_by_Build_and_split_by_BuildSplit()
    {
        var builder = new MeshBuilder("lawn");
        var tile = Shapes.Grid(1f, 1f, 100, 100);
        // Together the five tiles must exceed Mesh.MaxVertices, or Build would succeed and nothing
        // would need splitting.
        for (var i = 0; i < 5; i++) builder.Append(tile, Matrix4x4.CreateTranslation(i, 0f, 0f));

        var error = Assert.Throws<InvalidOperationException>(builder.Build);
        Assert.Contains("lawn", error.Message);
        // The refused Build must leave the gathered geometry in place, because the same builder is
        // split here.
        var parts = builder.BuildSplit();

        Assert.True(parts.Count >= 4);
        Assert.All(parts, p => Assert.InRange(p.VertexCount, 1, Mesh.MaxVertices));
        Assert.Equal(builder.TriangleCount, parts.Sum(p => p.TriangleCount));
        // A quad cut between its two triangles gets its shared corners in both parts.
        Assert.InRange(parts.Sum(p => p.VertexCount), builder.VertexCount, builder.VertexCount + 2 * parts.Count);
        // Tiles one unit wide are centred on x = 0 to 4, so the parts together must span -0.5 to
        // 4.5, with no tile lost.
        Assert.Equal(-0.5f, parts.Min(p => p.Bounds.Min.X), 4);
        Assert.Equal(4.5f, parts.Max(p => p.Bounds.Max.X), 4);
        Assert.Equal(["lawn#0", "lawn#1"], parts.Take(2).Select(p => p.Name));
    }
}
