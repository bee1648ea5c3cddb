/*
 * Checks two services of FlatFaces: telling whether a mesh is flat shaded, and welding a flat mesh
 * down to fewer corners. The flatness test runs over ready-made shapes and one hand-built strip
 * that must fail. The welding tests compare corners through the index lists, since welding may
 * renumber corners but must keep the triangles in their order.
 */
using System.Numerics;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Tests.Rendering;

public class FlatFacesTests
{
    public static TheoryData<string, Mesh, bool> Meshes() => new()
    {
        { "box", Shapes.Box(1f, 2f, 3f), true },
        { "beveled box", Shapes.Box(1f, 1f, 1f, bevel: 0.1f), true },
        { "faceted sphere", Shapes.Sphere(), true },
        { "bent strip with shared, rounded corners", BentStrip(), false },
    };

    // Two faces meeting at a crease, the corners along it shared with a normal between the faces.
    private static Mesh BentStrip()
    {
        var up = Vector3.Normalize(new Vector3(0f, 1f, -1f));
        // Halfway between the two face normals, so it lies 22.5 degrees off either face, and the
        // corners that carry it make the strip not flat.
        var between = Vector3.Normalize(new Vector3(0f, 1f, 0f) + up);
        Vector3[] positions = [new(0f, 0f, 0f), new(1f, 0f, 0f), new(0f, 0f, 1f), new(1f, 0f, 1f), new(0f, 1f, 2f), new(1f, 1f, 2f)];
        Vector3[] normals = [Vectors.Up, Vectors.Up, between, between, up, up];
        // The index order makes the level face point up and the sloping face point along its own
        // normal. Corners 2 and 3 serve both faces.
        return new Mesh("bent strip", positions, normals, [.. Enumerable.Repeat(new Color(255, 255, 255), 6)], new Vector2[6], [0, 2, 1, 1, 2, 3, 2, 4, 3, 3, 4, 5]);
    }

    [Theory]
    [MemberData(nameof(Meshes))]
    public void Only_meshes_whose_corners_all_carry_their_face_normal_are_flat(string name, Mesh mesh, bool flat) =>
        Assert.True(FlatFaces.IsFlat(mesh) == flat, $"{name}: expected flat {flat}");

    [Fact]
    public void Welding_keeps_every_triangle_in_place_and_paint_with_fewer_corners()
    {
        var builder = new MeshBuilder("two boxes");
        builder.Append(Shapes.Box(1f, 1f, 1f), Matrix4x4.Identity, new Color(200, 40, 40));
        builder.Append(Shapes.Box(1f, 1f, 1f), Matrix4x4.CreateTranslation(0.5f, 0f, 0f), new Color(40, 40, 200));
        var mesh = builder.Build();

        var (positions, colors, texCoords, pieces, indices) = FlatFaces.Weld(mesh);

        // The built mesh has no piece numbers, so the weld must give none back.
        Assert.Empty(pieces);

        Assert.True(positions.Length < mesh.VertexCount, $"{positions.Length} corners from {mesh.VertexCount}");
        Assert.Equal(mesh.Indices.Length, indices.Length);
        // Corner numbers differ between the two meshes, so each side is looked up through its own
        // indices and the values found there are compared.
        for (int i = 0; i < indices.Length; i++)
        {
            Assert.Equal(mesh.Positions[mesh.Indices[i]], positions[indices[i]]);
            Assert.Equal(mesh.Colors[mesh.Indices[i]], colors[indices[i]]);
            Assert.Equal(mesh.TexCoords[mesh.Indices[i]], texCoords[indices[i]]);
        }
    }

    [Fact]
    public void Welding_keeps_merged_pieces_apart_where_their_corners_meet()
    {
        var box = Shapes.Box(1f, 1f, 1f);
        int n = box.VertexCount;
        // The same box twice in the same place, so each corner of one copy coincides with one of
        // the other. The second copy's indices are shifted by n to point at its own corners.
        var mesh = new Mesh("two pieces", [.. box.Positions, .. box.Positions], [.. box.Normals, .. box.Normals], [.. box.Colors, .. box.Colors],
            [.. box.TexCoords, .. box.TexCoords], [.. box.Indices, .. box.Indices.Select(i => (ushort)(i + n))])
        {
            Pieces = [.. Enumerable.Repeat((byte)0, n), .. Enumerable.Repeat((byte)1, n)],
        };

        var (positions, _, _, pieces, indices) = FlatFaces.Weld(mesh);

        // Had the weld ignored piece numbers, the coinciding copies would have merged into the
        // corner count of one box instead of two.
        Assert.Equal(2 * FlatFaces.Weld(box).Positions.Length, positions.Length);
        for (int i = 0; i < indices.Length; i++) Assert.Equal(mesh.Pieces[mesh.Indices[i]], pieces[indices[i]]);
    }
}
