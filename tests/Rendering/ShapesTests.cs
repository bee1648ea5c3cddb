/*
 * Builds meshes with the Shapes functions and checks their geometry: which way faces look, closed
 * surfaces, bounds, colours and refused arguments. The closed solids share one theory, which is
 * handed a name and looks up the maker, the inside point and the expected bounds in a table, so a
 * new solid needs only a new row. Flat shapes, trees and extruded outlines have tests of their
 * own. The geometric checks themselves sit in MeshAssert.
 */
using System.Numerics;
using SunnyPark.Platform.Rendering;
using Xunit;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Tests.Rendering;

public class ShapesTests
{
    /// <summary>
    /// Must stand above the table: static fields are set in the order they are written, and the
    /// rows copy this delegate, so placed below they would hold null.
    /// </summary>
    private static readonly Func<Vector3, Vector3> Origin = _ => Vector3.Zero;

    /// <summary>
    /// Worked out on each read, not stored, because the table below is still empty when a field at
    /// this point would be set.
    /// </summary>
    public static TheoryData<string> ClosedShapes => [.. ClosedShape.Keys];

    // Each shape with the point its faces must face away from, and its expected bounds.
    private static readonly Dictionary<string, (Func<Mesh> Make, Func<Vector3, Vector3> Inside, Vector3 Min, Vector3 Max)> ClosedShape = new()
    {
        ["box"] = (() => Shapes.Box(2f, 1f, 0.5f), Origin, new(-1f, -0.5f, -0.25f), new(1f, 0.5f, 0.25f)),
        ["beveled box"] = (() => Shapes.Box(new Vector3(1f, 2f, 1f), bevel: 0.1f), Origin, new(-0.5f, -1f, -0.5f), new(0.5f, 1f, 0.5f)),
        ["sphere"] = (() => Shapes.Sphere(), Origin, new(-0.5f), new(0.5f)),
        ["ico sphere"] = (() => Shapes.IcoSphere(0.5f, 2), Origin, new(-0.5f), new(0.5f)),
        ["hemisphere"] = (() => Shapes.Hemisphere(), _ => new Vector3(0f, 0.1f, 0f), new(-0.5f, 0f, -0.5f), new(0.5f)),
        ["cylinder"] = (() => Shapes.Cylinder(), Origin, new(-0.5f), new(0.5f)),
        ["cone"] = (() => Shapes.Cone(), Origin, new(-0.5f), new(0.5f)),
        ["capsule"] = (() => Shapes.Capsule(), Origin, new(-0.25f, -0.5f, -0.25f), new(0.25f, 0.5f, 0.25f)),
        // A torus faces away from the circle through the middle of its tube.
        ["torus"] = (() => Shapes.Torus(), p => 0.375f * Vector3.Normalize(p with { Y = 0f }), new(-0.5f, -0.125f, -0.5f), new(0.5f, 0.125f, 0.5f)),
        ["star"] = (() => Shapes.Star(), Origin, new(-0.48f, -0.41f, -0.1f), new(0.48f, 0.5f, 0.1f)),
        ["flower"] = (() => Shapes.Flower(), Origin, new(-0.433f, -0.5f, -0.075f), new(0.433f, 0.5f, 0.075f)),
        ["heart"] = (() => Shapes.Heart(), Origin, new(-0.5f, -0.45f, -0.1f), new(0.5f, 0.45f, 0.1f)),
    };

    [Theory]
    [MemberData(nameof(ClosedShapes))]
    public void Closed_shapes_are_flat_shaded_closed_and_face_outward(string shape)
    {
        var (make, inside, min, max) = ClosedShape[shape];
        var mesh = make();

        // The inside point may depend on the point tested. On the torus the innermost point (0.25,
        // 0, 0) is measured from (0.375, 0, 0), so its outward side is towards the axis; measured
        // from the origin it would count as facing inward.
        MeshAssert.FacesOutward(mesh, inside);
        MeshAssert.Closed(mesh);
        MeshAssert.Near(min, mesh.Bounds.Min, 0.02f);
        MeshAssert.Near(max, mesh.Bounds.Max, 0.02f);
        // No row passes a colour, so this pins white as the default.
        Assert.All(mesh.Colors, c => Assert.Equal(Color.White, c));
    }

    [Fact]
    public void Flat_shapes_face_up_and_grid_cells_take_their_colour()
    {
        // Eight cells of 1 by 1, centred on the origin: X runs from -2 to 2 and Z from -1 to 1, so
        // cell (1, 0) covers -1 to 0 on both axes.
        var grid = Shapes.Grid(4f, 2f, 4, 2, Color.Green, (x, z) => x == 1 && z == 0 ? Color.Yellow : Color.Green);
        var disc = Shapes.Disc(1f, 12);

        foreach (var mesh in new[] { grid, disc, Shapes.Plane() })
        {
            MeshAssert.FlatShaded(mesh);
            Assert.All(mesh.Normals, n => MeshAssert.Near(Vectors.Up, n));
        }
        // Four vertices for each cell, none shared with a neighbour, so the yellow cell can end
        // sharply at its own four corners.
        Assert.Equal(8 * 4, grid.VertexCount);
        MeshAssert.Near(new(-2f, 0f, -1f), grid.Bounds.Min);
        MeshAssert.Near(new(2f, 0f, 1f), grid.Bounds.Max);
        var yellow = grid.Positions.Where((_, i) => grid.Colors[i] == Color.Yellow).ToList();
        Assert.Equal(4, yellow.Count);
        Assert.All(yellow, p => Assert.InRange(p.X, -1f, 0f));
        Assert.All(yellow, p => Assert.InRange(p.Z, -1f, 0f));
    }

    [Fact]
    public void A_grid_too_big_for_one_mesh_is_refused()
    {
        // At four vertices a cell, 200 by 200 cells would come to 160,000 vertices.
        Assert.Throws<ArgumentException>(() => Shapes.Grid(100f, 100f, 200, 200));
    }

    [Fact]
    public void Trees_stand_on_the_ground_in_two_colours_and_vary_by_seed()
    {
        var tree = Shapes.Tree(height: 3f, crownRadius: 0.8f, trunkColor: Color.Brown, crownColor: Color.Lime, seed: 4);
        var pine = Shapes.PineTree(height: 2.5f);

        foreach (var mesh in new[] { tree, pine })
        {
            MeshAssert.FlatShaded(mesh);
            Assert.Equal(0f, mesh.Bounds.Min.Y, 3);
        }
        Assert.InRange(tree.Bounds.Max.Y, 2.8f, 3.2f);
        Assert.Equal(2.5f, pine.Bounds.Max.Y, 3);
        Assert.Equal(new HashSet<Color> { Color.Brown, Color.Lime }, tree.Colors.ToHashSet());
        // Height and radius match the first tree and only positions are compared, so the colours
        // left out here don't matter and the seed alone makes the difference.
        Assert.NotEqual(tree.Positions, Shapes.Tree(3f, 0.8f, seed: 5).Positions);
        Assert.Equal(tree.Positions, Shapes.Tree(3f, 0.8f, seed: 4).Positions);
    }

    /// <summary>
    /// NaN needs its own row: a plain check such as width &lt;= 0 is false for it and would let it
    /// through.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(1f, -1f, 1f)]
    [InlineData(1f, 1f, float.NaN)]
    public void Boxes_of_no_size_are_refused(float width, float height, float depth)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Shapes.Box(width, height, depth));
    }

    [Fact]
    public void Extrude_accepts_either_winding()
    {
        // Counter-clockwise with Y up, so the reversed copy runs clockwise. Extrude has to even
        // this out, or one of the two meshes would face inward.
        Vector2[] square = [new(-1f, -1f), new(1f, -1f), new(1f, 1f), new(-1f, 1f)];

        foreach (var outline in new[] { square, square.Reverse().ToArray() })
        {
            var mesh = Shapes.Extrude(outline, 0.5f);
            MeshAssert.FacesOutward(mesh, Origin);
            MeshAssert.Closed(mesh);
        }
    }
}
