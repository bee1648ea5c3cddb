// The engine's meshes on the graphics card: uploaded the first time they are drawn and again
// when their version changes. Meshes not drawn for a while (those of a scene left behind) are
// unloaded, so that going back and forth between scenes does not fill the card; all the rest
// go with the window.
using System.Numerics;
using RlMesh = Raylib_cs.Mesh;
using static Raylib_cs.Raylib;
using SunnyPark.Platform.Rendering;
using EngineMesh = SunnyPark.Platform.Rendering.Mesh;
using EngineColor = SunnyPark.Platform.Rendering.Color;
using SunnyPark.Platform.Timing;

namespace SunnyPark.Platform.Raylib.Drawing;

internal sealed unsafe class MeshCache(UseClock clock)
{
    private readonly Dictionary<EngineMesh, Entry> meshes = [];
    private readonly List<EngineMesh> stale = [];


    /// <summary>The uploaded mesh, or false for a mesh with no triangles (nothing to draw). A flat-faced
    /// mesh goes up with each corner once and no normals: its program works the faces' normals out itself.</summary>
    public bool TryGet(EngineMesh mesh, out RlMesh uploaded, out bool flat)
    {
        if (meshes.TryGetValue(mesh, out var entry))
        {
            if (entry.Version == mesh.Version)
            {
                meshes[mesh] = entry with { LastUsed = clock.Now };
                (uploaded, flat) = (entry.Mesh, entry.Flat);
                return true;
            }
            UnloadMesh(entry.Mesh);
            meshes.Remove(mesh);
        }
        if (mesh.TriangleCount == 0)
        {
            (uploaded, flat) = (default, false);
            return false;
        }
        flat = FlatFaces.IsFlat(mesh);
        uploaded = flat ? UploadWelded(mesh) : Upload(mesh);
        meshes[mesh] = new Entry(uploaded, mesh.Version, clock.Now, flat);
        // A mesh its maker can make again (a group's merged forms) need not keep its arrays besides the driver's.
        mesh.ForgetGeometry();
        return true;
    }

    public bool TryGet(EngineMesh mesh, out RlMesh uploaded) => TryGet(mesh, out uploaded, out _);

    /// <summary>Marks a mesh of a live renderer as still wanted, drawn this frame or not.</summary>
    public void Touch(EngineMesh mesh)
    {
        if (meshes.TryGetValue(mesh, out var entry)) meshes[mesh] = entry with { LastUsed = clock.Now };
    }

    /// <summary>When the clock says it is time: unloads what has not been drawn for the clock's wait.</summary>
    public void ForgetUnused()
    {
        foreach (var (mesh, entry) in meshes)
        {
            if (clock.IsUnused(entry.LastUsed)) stale.Add(mesh);
        }
        foreach (var mesh in stale)
        {
            UnloadMesh(meshes[mesh].Mesh);
            meshes.Remove(mesh);
        }
        stale.Clear();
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
        CopyPieces(ref gpu, mesh.Pieces);
        UploadMesh(ref gpu, false);
        DropVertexCopies(ref gpu);
        return gpu;
    }

    // A merged mesh's piece numbers go in the second texture place, the attribute its program reads them from.
    private static void CopyPieces(ref RlMesh gpu, byte[] pieces)
    {
        if (pieces.Length == 0) return;
        gpu.AllocTexCoords2();
        var target = gpu.TexCoords2As<Vector2>();
        for (int i = 0; i < pieces.Length; i++) target[i] = new Vector2(pieces[i], 0f);
    }

    private static RlMesh UploadWelded(EngineMesh mesh)
    {
        var (positions, colors, texCoords, pieces, indices) = FlatFaces.Weld(mesh);
        var gpu = new RlMesh(positions.Length, indices.Length / 3);
        gpu.AllocVertices();
        gpu.AllocColors();
        gpu.AllocTexCoords();
        gpu.AllocIndices();
        positions.CopyTo(gpu.VerticesAs<Vector3>());
        colors.CopyTo(gpu.ColorsAs<EngineColor>());
        texCoords.CopyTo(gpu.TexCoordsAs<Vector2>());
        indices.CopyTo(gpu.IndicesAs<ushort>());
        CopyPieces(ref gpu, pieces);
        UploadMesh(ref gpu, false);
        DropVertexCopies(ref gpu);
        return gpu;
    }

    // Once uploaded, the driver holds the vertices and the engine's mesh its own; the library's copy would only
    // weigh as much again. The indices stay: the library's instanced draw takes their presence to mean an
    // indexed draw.
    private static void DropVertexCopies(ref RlMesh gpu)
    {
        MemFree(gpu.Vertices);
        MemFree(gpu.Normals);
        MemFree(gpu.Colors);
        MemFree(gpu.TexCoords);
        MemFree(gpu.TexCoords2);
        gpu.Vertices = null;
        gpu.Normals = null;
        gpu.Colors = null;
        gpu.TexCoords = null;
        gpu.TexCoords2 = null;
    }

    private readonly record struct Entry(RlMesh Mesh, int Version, double LastUsed, bool Flat);
}
