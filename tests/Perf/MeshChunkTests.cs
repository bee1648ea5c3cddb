/*
 * Checks how MeshBuilder.BuildChunks divides a built mesh into square cells on the ground: by
 * triangle centre, without losing triangles, within the vertex limit, and with names that depend
 * on whether there is more than one chunk.
 */
using System.Numerics;
using SunnyPark.Platform.Rendering;
using Xunit;

namespace SunnyPark.Tests.Perf;

public class MeshChunkTests
{
    [Fact]
    public void Chunks_keep_every_triangle_in_the_cell_of_its_centre()
    {
        var builder = new MeshBuilder("trees");
        // Two boxes in one cell, one in the next cell along x, one in the cell below zero on z.
        var spots = new[] { new Vector3(5f, 0f, 5f), new Vector3(15f, 0f, 12f), new Vector3(25f, 0f, 5f), new Vector3(5f, 0f, -3f) };
        foreach (var spot in spots) builder.Append(Shapes.Box(), Matrix4x4.CreateTranslation(spot));

        var chunks = builder.BuildChunks(20f);

        // With cells of 20, x at 5 and 15 share cell 0 and 25 falls in cell 1. The z of -3 belongs
        // to cell -1; rounding toward zero would merge it with cell 0 and give two chunks.
        Assert.Equal(3, chunks.Count);
        Assert.Equal(builder.TriangleCount, chunks.Sum(c => c.TriangleCount));
        Assert.All(chunks, c => Assert.InRange(c.Bounds.Size.X, 0.9f, 11.1f));
        Assert.Single(chunks, c => c.Bounds.Min.Z < 0f);
        Assert.Single(chunks, c => c.Bounds.Min.X > 20f);
        Assert.All(chunks, c => Assert.StartsWith("trees#", c.Name));
    }

    [Fact]
    public void A_cell_too_big_for_one_mesh_is_split_and_one_cell_keeps_the_name()
    {
        var builder = new MeshBuilder("lawn");
        var tile = Shapes.Grid(1f, 1f, 100, 100);
        for (var i = 0; i < 5; i++) builder.Append(tile, Matrix4x4.CreateTranslation(i, 0f, 0f));

        var chunks = builder.BuildChunks(50f);

        Assert.True(chunks.Count >= 4);
        Assert.All(chunks, c => Assert.InRange(c.VertexCount, 1, Mesh.MaxVertices));
        // Equal sums show that the split neither drops a triangle nor stores one twice.
        Assert.Equal(builder.TriangleCount, chunks.Sum(c => c.TriangleCount));
        var single = new MeshBuilder("box");
        single.Append(Shapes.Box(), Matrix4x4.CreateTranslation(5f, 0f, 5f));
        // A lone chunk has no number after its name, unlike the "trees#" chunks above.
        Assert.Equal("box", Assert.Single(single.BuildChunks(10f)).Name);
    }
}
