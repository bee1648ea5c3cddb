// The sun's shadow map: a depth picture of the shadow casters around the view, drawn from the sun
// with an orthographic projection before the cameras draw, and read by the lit program. Still
// casters go into a map of their own, drawn again only when the box, the sun or the still casters
// change. The map the program reads is that one with everything that moves drawn over it every
// frame: only where the moving casters were and are is it copied back from the still map first, and
// the program looks up one map instead of two at every pixel.
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;
using SunnyPark.Platform.Rendering.Frame;

namespace SunnyPark.Platform.Raylib.Drawing;

internal sealed class ShadowMap
{
    private const uint Texture2DTarget = 0x0DE1;

    private readonly unsafe delegate* unmanaged<uint, int, int, int, int, int, int, int, void> copy =
        (delegate* unmanaged<uint, int, int, int, int, int, int, int, void>)OpenGl.Export("glCopyTexSubImage2D");
    private readonly MatrixScope matrices = new();
    private readonly InstanceBatches batches = new();
    // The still casters' depths go only into the map shown, where 16 bits across the sun's box are a couple of millimetres.
    private readonly DepthTarget still = new() { SixteenBits = true };
    private readonly DepthTarget shown = new();
    private Shader depthShader, instancedShader, piecesShader;
    private Material instancedMaterial;
    private Matrix4x4 stillView;
    private int stillSignature;
    // Where the moving casters were drawn over the still ones last; elsewhere the map shown holds the still map.
    private PixelArea movingDrawn;

    public int Size => still.Size;

    /// <summary>How many times the still casters have been drawn: what lies in their shadow changes only then.</summary>
    public int StillVersion { get; private set; }

    /// <summary>Metres across one texel of the map.</summary>
    public float TexelMetres => 2f / (new Vector3(LightViewProjection.M11, LightViewProjection.M21, LightViewProjection.M31).Length() * Math.Max(1, Size));

    /// <summary>World to the maps' clip space, in row-vector form.</summary>
    public Matrix4x4 LightViewProjection { get; private set; }

    /// <summary>The map the lit program reads: the still casters and the moving ones.</summary>
    public uint TextureId => shown.TextureId;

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
        shown.Resize(size);
        stillSignature = 0;
        stillView = default;
    }

    /// <summary>Draws the casters into the maps seen from the box, the still ones only when they or the box changed,
    /// and the moving ones over a copy of them; copies of one form go in one draw. Says how many draws and triangles it took.</summary>
    public (int Draws, int Triangles) Render(ShadowBox box, ViewSelection stillCasters, ViewSelection movingCasters, List<DrawItem> items, MeshCache meshes, MeshDrawer drawer, WorkHandOff handOff)
    {
        int draws = 0, triangles = movingCasters.Triangles;
        LightViewProjection = box.LightViewProjection;
        var area = PixelArea.Covering(movingCasters.Opaque, items, LightViewProjection, Size);
        var restore = movingDrawn.Union(area);
        if (box.View != stillView || stillCasters.Signature != stillSignature)
        {
            (stillView, stillSignature) = (box.View, stillCasters.Signature);
            StillVersion++;
            draws += Draw(still, clear: true, box, stillCasters, items, meshes, drawer, handOff);
            triangles += stillCasters.Triangles;
            restore = PixelArea.Whole(Size);
        }
        movingDrawn = area;
        Copy(restore);
        draws += Draw(shown, clear: false, box, movingCasters, items, meshes, drawer, handOff);
        return (draws, triangles);
    }

    // Copies the still map's depths into the map shown, read from the still map's framebuffer. Texel rows
    // count from the map's first row, where the box's bottom edge falls, as the lookups count them.
    private unsafe void Copy(PixelArea area)
    {
        if (area.IsEmpty || copy == null) return;
        BeginTextureMode(still.Framebuffer);
        TextureSlots.Bind(0, shown.TextureId);
        copy(Texture2DTarget, 0, area.X, area.Y, area.X, area.Y, area.Width, area.Height);
        TextureSlots.Bind(0, 0);
        EndTextureMode();
    }

    public unsafe void Unload()
    {
        still.Free();
        shown.Free();
        // The material would unload its shader too; hand it the default one first.
        instancedMaterial.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        UnloadMaterial(instancedMaterial);
        UnloadShader(depthShader);
        UnloadShader(instancedShader);
        UnloadShader(piecesShader);
    }

    private int Draw(DepthTarget map, bool clear, ShadowBox box, ViewSelection casters, List<DrawItem> items, MeshCache meshes, MeshDrawer drawer, WorkHandOff handOff)
    {
        int draws = 0;
        BeginTextureMode(map.Framebuffer);
        if (clear) ClearBackground(Raylib_cs.Color.White);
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
