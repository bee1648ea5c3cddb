// The engine's meshes on the graphics card: uploaded the first time they are drawn and again
// when their version changes; all unloaded with the window.
using System.Numerics;
using RlMesh = Raylib_cs.Mesh;
using static Raylib_cs.Raylib;
using EngineMesh = SunnyPark.Platform.Rendering.Mesh;
using EngineColor = SunnyPark.Platform.Rendering.Color;

namespace SunnyPark.Platform.Raylib.Drawing;

internal sealed class MeshCache
{
    private readonly Dictionary<EngineMesh, (RlMesh Mesh, int Version)> meshes = [];

    /// <summary>The uploaded mesh, or false for a mesh with no triangles (nothing to draw).</summary>
    public bool TryGet(EngineMesh mesh, out RlMesh uploaded)
    {
        if (meshes.TryGetValue(mesh, out var entry))
        {
            if (entry.Version == mesh.Version)
            {
                uploaded = entry.Mesh;
                return true;
            }
            UnloadMesh(entry.Mesh);
            meshes.Remove(mesh);
        }
        if (mesh.TriangleCount == 0)
        {
            uploaded = default;
            return false;
        }
        uploaded = Upload(mesh);
        meshes[mesh] = (uploaded, mesh.Version);
        return true;
    }

    public void Unload()
    {
        foreach (var entry in meshes.Values) UnloadMesh(entry.Mesh);
        meshes.Clear();
    }

    private static RlMesh Upload(EngineMesh mesh)
    {
        // The arrays belong to the native library, which frees them when the mesh is unloaded.
        var gpu = new RlMesh(mesh.VertexCount, mesh.TriangleCount);
        gpu.AllocVertices();
        gpu.AllocNormals();
        gpu.AllocColors();
        gpu.AllocTexCoords();
        gpu.AllocIndices();
        mesh.Positions.CopyTo(gpu.VerticesAs<Vector3>());
        mesh.Normals.CopyTo(gpu.NormalsAs<Vector3>());
        mesh.Colors.CopyTo(gpu.ColorsAs<EngineColor>());
        mesh.TexCoords.CopyTo(gpu.TexCoordsAs<Vector2>());
        mesh.Indices.CopyTo(gpu.IndicesAs<ushort>());
        UploadMesh(ref gpu, false);
        return gpu;
    }
}
