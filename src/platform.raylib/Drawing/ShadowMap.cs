// The sun's shadow maps: depth pictures of the shadow casters around the view, drawn from the sun
// with an orthographic projection before the cameras draw, and read by the lit program. Still
// casters go into a map of their own, drawn again only when the box, the sun or the still casters
// change; everything that moves is drawn every frame into the second map, which is cleared only
// where its casters were and are. A point is in shadow when either map has something nearer the sun.
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;
using SunnyPark.Platform.Rendering.Frame;

namespace SunnyPark.Platform.Raylib.Drawing;

internal sealed class ShadowMap
{
    private readonly MatrixScope matrices = new();
    private readonly InstanceBatches batches = new();
    private readonly DepthTarget still = new();
    private readonly DepthTarget moving = new();
    private Shader depthShader, instancedShader, piecesShader;
    private Material instancedMaterial;
    private Matrix4x4 stillView;
    private int stillSignature;
    // Where the moving casters were drawn last, seen from movingView; the rest of that map is clear.
    private MapArea movingDrawn;
    private Matrix4x4 movingView;

    public int Size => still.Size;

    /// <summary>World to the maps' clip space, in row-vector form.</summary>
    public Matrix4x4 LightViewProjection { get; private set; }

    public uint StillTextureId => still.TextureId;

    public uint MovingTextureId => moving.TextureId;

    public void Load()
    {
        depthShader = LoadShaderFromMemory(ShaderSources.DepthVertex, ShaderSources.DepthFragment);
        instancedShader = LoadShaderFromMemory(ShaderSources.DepthInstancedVertex, ShaderSources.DepthFragment);
        piecesShader = LoadShaderFromMemory(ShaderSources.DepthPiecesVertex, ShaderSources.DepthFragment);
        unsafe
        {
            if (piecesShader.Locs != null) piecesShader.Locs[(int)ShaderLocationIndex.BoneMatrices] = GetShaderLocation(piecesShader, "pieces");
            // An instanced draw feeds the copies' placements to the attribute kept in the model matrix's place.
            if (instancedShader.Locs != null) instancedShader.Locs[(int)ShaderLocationIndex.MatrixModel] = GetShaderLocationAttrib(instancedShader, "instanceTransform");
        }
        instancedMaterial = LoadMaterialDefault();
        instancedMaterial.Shader = instancedShader;
    }

    /// <summary>Makes the maps the given size; 0 frees them.</summary>
    public void Resize(int size)
    {
        if (size == Size) return;
        still.Resize(size);
        moving.Resize(size);
        stillSignature = 0;
        stillView = default;
        movingView = default;
    }

    /// <summary>Draws the casters into the maps seen from the box, the still ones only when they or the box changed;
    /// copies of one form go in one draw. Says how many draws and triangles it took.</summary>
    public (int Draws, int Triangles) Render(ShadowBox box, ViewSelection stillCasters, ViewSelection movingCasters, List<DrawItem> items, MeshCache meshes, MeshDrawer drawer, WorkHandOff handOff)
    {
        int draws = 0, triangles = movingCasters.Triangles;
        LightViewProjection = box.LightViewProjection;
        if (box.View != stillView || stillCasters.Signature != stillSignature)
        {
            (stillView, stillSignature) = (box.View, stillCasters.Signature);
            draws += Draw(still, MapArea.Whole(Size), box, stillCasters, items, meshes, drawer, handOff);
            triangles += stillCasters.Triangles;
        }
        var area = MapArea.Covering(movingCasters.Opaque, items, LightViewProjection, Size);
        var clear = box.View == movingView ? movingDrawn.Union(area) : MapArea.Whole(Size);
        (movingDrawn, movingView) = (area, box.View);
        draws += Draw(moving, clear, box, movingCasters, items, meshes, drawer, handOff);
        return (draws, triangles);
    }

    private void Clear(MapArea area)
    {
        if (area.IsEmpty) return;
        bool whole = area == MapArea.Whole(Size);
        if (!whole)
        {
            // The map's own texel rows: its first row is where the box's bottom edge falls, as the lookups count it.
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(area.X, area.Y, area.Width, area.Height);
        }
        ClearBackground(Raylib_cs.Color.White);
        if (!whole) Rlgl.DisableScissorTest();
    }

    public unsafe void Unload()
    {
        still.Free();
        moving.Free();
        // The material would unload its shader too; hand it the default one first.
        instancedMaterial.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        UnloadMaterial(instancedMaterial);
        UnloadShader(depthShader);
        UnloadShader(instancedShader);
        UnloadShader(piecesShader);
    }

    private int Draw(DepthTarget map, MapArea clear, ShadowBox box, ViewSelection casters, List<DrawItem> items, MeshCache meshes, MeshDrawer drawer, WorkHandOff handOff)
    {
        int draws = 0;
        BeginTextureMode(map.Framebuffer);
        Clear(clear);
        matrices.Begin(box.View, box.Projection);
        Rlgl.DisableBackfaceCulling();
        var chosen = casters.Opaque;
        batches.Collect(chosen, items, null);
        drawer.Begin(box.View, box.Projection);
        for (int i = 0; i < chosen.Count; i++)
        {
            if (batches.IsBatched(chosen[i], items) || !meshes.TryGet(chosen[i].Mesh, out var mesh)) continue;
            var item = items[chosen[i].Index];
            if (item.Pieces is { } pieces) drawer.DrawPieces(mesh, piecesShader, Vector4.One, 0, 0, pieces);
            else drawer.Draw(mesh, depthShader, Vector4.One, 0, 0, item.World);
            draws++;
            handOff.Drew(chosen[i].Mesh.TriangleCount);
        }
        drawer.End();
        for (int i = 0; i < batches.Active.Count; i++)
        {
            var batch = batches.Active[i];
            if (batch.Count < InstanceBatches.Smallest || !meshes.TryGet(batch.Mesh, out var mesh)) continue;
            DrawMeshInstanced(mesh, instancedMaterial, batch.Transforms, batch.Count);
            draws++;
            handOff.Drew(batch.Mesh.TriangleCount * batch.Count);
        }
        Rlgl.EnableBackfaceCulling();
        matrices.End();
        EndTextureMode();
        return draws;
    }
}
