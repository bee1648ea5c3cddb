// The sun's shadow map: a depth picture of the shadow casters around the view, drawn from the
// sun with an orthographic projection before the cameras draw, and read by the lit program.
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;
using SunnyPark.Platform.Rendering.Frame;

namespace SunnyPark.Platform.Raylib.Drawing;

internal sealed class ShadowMap
{
    private readonly MatrixScope matrices = new();
    private readonly InstanceBatches batches = new();
    private Shader depthShader, instancedShader;
    private Material depthMaterial, instancedMaterial;
    private RenderTexture2D target;

    public int Size { get; private set; }

    /// <summary>World to the map's clip space, in row-vector form.</summary>
    public Matrix4x4 LightViewProjection { get; private set; }

    public uint DepthTextureId => target.Depth.Id;

    public void Load()
    {
        depthShader = LoadShaderFromMemory(ShaderSources.DepthVertex, ShaderSources.DepthFragment);
        depthMaterial = LoadMaterialDefault();
        depthMaterial.Shader = depthShader;
        instancedShader = LoadShaderFromMemory(ShaderSources.DepthInstancedVertex, ShaderSources.DepthFragment);
        unsafe
        {
            // An instanced draw feeds the copies' placements to the attribute kept in the model matrix's place.
            if (instancedShader.Locs != null) instancedShader.Locs[(int)ShaderLocationIndex.MatrixModel] = GetShaderLocationAttrib(instancedShader, "instanceTransform");
        }
        instancedMaterial = LoadMaterialDefault();
        instancedMaterial.Shader = instancedShader;
    }

    /// <summary>Makes the map the given size; 0 frees it.</summary>
    public void Resize(int size)
    {
        if (size == Size) return;
        FreeTarget();
        Size = size;
        if (size == 0) return;
        // A depth texture the lit program can sample; the library's own render textures hold a renderbuffer.
        target.Id = Rlgl.LoadFramebuffer();
        target.Texture.Width = target.Texture.Height = size;
        Rlgl.EnableFramebuffer(target.Id);
        target.Depth.Id = Rlgl.LoadTextureDepth(size, size, false);
        target.Depth.Width = target.Depth.Height = size;
        target.Depth.Mipmaps = 1;
        target.Depth.Format = PixelFormat.UncompressedR32;
        Rlgl.FramebufferAttach(target.Id, target.Depth.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>Draws the chosen casters into the map seen from the box, copies of one form in one draw; says how many draws it took.</summary>
    public int Render(ShadowBox box, ViewSelection casters, List<DrawItem> items, MeshCache meshes, MeshDrawer drawer, WorkHandOff handOff)
    {
        int draws = 0;
        LightViewProjection = box.LightViewProjection;
        BeginTextureMode(target);
        ClearBackground(Raylib_cs.Color.White);
        matrices.Begin(box.View, box.Projection);
        Rlgl.DisableBackfaceCulling();
        var chosen = casters.Opaque;
        batches.Collect(chosen, items, null);
        drawer.Begin(box.View, box.Projection);
        for (int i = 0; i < chosen.Count; i++)
        {
            if (batches.IsBatched(chosen[i], items) || !meshes.TryGet(chosen[i].Mesh, out var mesh)) continue;
            drawer.Draw(mesh, depthShader, Vector4.One, 0, 0, items[chosen[i].Index].World);
            draws++;
            handOff.Drew();
        }
        drawer.End();
        for (int i = 0; i < batches.Active.Count; i++)
        {
            var batch = batches.Active[i];
            if (batch.Count < InstanceBatches.Smallest || !meshes.TryGet(batch.Mesh, out var mesh)) continue;
            DrawMeshInstanced(mesh, instancedMaterial, batch.Transforms, batch.Count);
            draws++;
            handOff.Drew();
        }
        Rlgl.EnableBackfaceCulling();
        matrices.End();
        EndTextureMode();
        return draws;
    }

    public unsafe void Unload()
    {
        FreeTarget();
        Size = 0;
        // The material would unload its shader too; hand it the default one first.
        var fallback = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        depthMaterial.Shader = fallback;
        instancedMaterial.Shader = fallback;
        UnloadMaterial(depthMaterial);
        UnloadMaterial(instancedMaterial);
        UnloadShader(depthShader);
        UnloadShader(instancedShader);
    }

    private void FreeTarget()
    {
        if (target.Id == 0) return;
        // Deleting the framebuffer deletes the depth texture attached to it.
        Rlgl.UnloadFramebuffer(target.Id);
        target = default;
    }
}
