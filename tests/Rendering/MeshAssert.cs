/*
 * Holds the geometry checks that the mesh tests share. Triangles walks the index list and feeds
 * the checks for flat shading, outward faces and closed surfaces, which report the mesh name and
 * triangle number on failure. The checks only read the mesh.
 */
using System.Numerics;
using SunnyPark.Platform.Rendering;
using Xunit;

namespace SunnyPark.Tests.Rendering;

internal static class MeshAssert
{
    /// <summary>
    /// First is the offset of the triangle's first index, so First / 3 is the triangle's number and
    /// First + k finds its corner k.
    /// </summary>
    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C, int First)> Triangles(Mesh mesh)
    {
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            yield return (mesh.Positions[mesh.Indices[i]], mesh.Positions[mesh.Indices[i + 1]], mesh.Positions[mesh.Indices[i + 2]], i);
    }

    /// <summary>Every vertex of every triangle carries the triangle's own face normal, and the winding agrees with it.</summary>
    public static void FlatShaded(Mesh mesh)
    {
        Assert.InRange(mesh.VertexCount, 3, Mesh.MaxVertices);
        foreach (var (a, b, c, first) in Triangles(mesh))
        {
            // A triangle without area has no direction here: the result is NaN, the comparison
            // below is false and the check fails.
            var face = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            for (var k = 0; k < 3; k++)
            {
                var normal = mesh.Normals[mesh.Indices[first + k]];
                // A dot product of 0.999 allows about 2.6 degrees between the two unit vectors.
                Assert.True(Vector3.Dot(normal, face) > 0.999f, $"{mesh.Name}: triangle {first / 3} has normal {normal}, face {face}");
            }
        }
    }

    /// <summary>Each triangle faces away from <paramref name="inside"/>(its centroid).</summary>
    public static void FacesOutward(Mesh mesh, Func<Vector3, Vector3> inside)
    {
        // Needed first: once the corners are known to share the face normal, the first corner's
        // normal can stand for the triangle.
        FlatShaded(mesh);
        foreach (var (a, b, c, first) in Triangles(mesh))
        {
            var centroid = (a + b + c) / 3f;
            var normal = mesh.Normals[mesh.Indices[first]];
            Assert.True(Vector3.Dot(normal, centroid - inside(centroid)) > 0f, $"{mesh.Name}: triangle {first / 3} at {centroid} faces inward");
        }
    }

    /// <summary>No holes: the area-weighted normals of a closed surface cancel out.</summary>
    public static void Closed(Mesh mesh)
    {
        var sum = Vector3.Zero;
        var area = 0f;
        foreach (var (a, b, c, _) in Triangles(mesh))
        {
            var cross = Vector3.Cross(b - a, c - a);
            sum += cross;
            area += cross.Length();
        }
        // Both sums count twice the triangle area, so the factor cancels. The limit grows with the
        // area, which lets large and small meshes use the same check.
        Assert.True(sum.Length() < 1e-3f * area, $"{mesh.Name}: open surface, normals sum to {sum} over area {area}");
    }

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
