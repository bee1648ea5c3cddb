// Draws one mesh after another in a pass, telling the driver only what changed since the last
// draw. The drawing library's own mesh draw binds and unbinds the program, the textures and the
// vertex arrays around every call, and a software renderer checks its whole state again after
// each switch: that was most of a draw's cost.
using System.Numerics;
using Raylib_cs;
using RlMesh = Raylib_cs.Mesh;

namespace SunnyPark.Platform.Raylib.Drawing;

internal sealed unsafe class MeshDrawer
{
    private const int EmissionSlot = (int)MaterialMapIndex.Emission;

    private Matrix4x4 viewProjection;
    private uint program;
    private uint albedo;
    private uint emission;

    /// <summary>Starts a pass seen through a view and a projection in row-vector form; nothing is bound yet.</summary>
    public void Begin(Matrix4x4 view, Matrix4x4 projection)
    {
        viewProjection = view * projection;
        Forget();
    }

    private void Forget() => (program, albedo, emission) = (0, 0, 0);

    /// <summary>Draws a mesh placed by <paramref name="world"/> (row-vector form) with a program and its surface.</summary>
    public void Draw(in RlMesh mesh, in Shader shader, Vector4 color, uint albedoTexture, uint emissionTexture, in Matrix4x4 world)
    {
        if (shader.Id != program)
        {
            Rlgl.EnableShader(shader.Id);
            program = shader.Id;
        }
        var places = shader.Locs;
        int colorPlace = places[(int)ShaderLocationIndex.ColorDiffuse];
        if (colorPlace >= 0) Rlgl.SetUniform(colorPlace, &color, (int)ShaderUniformDataType.Vec4, 1);
        // The library keeps matrices transposed relative to System.Numerics; the normal matrix, the
        // inverse's transpose, is the plain inverse then.
        int modelPlace = places[(int)ShaderLocationIndex.MatrixModel];
        if (modelPlace >= 0) Rlgl.SetUniformMatrix(modelPlace, Matrix4x4.Transpose(world));
        int normalPlace = places[(int)ShaderLocationIndex.MatrixNormal];
        if (normalPlace >= 0) Rlgl.SetUniformMatrix(normalPlace, Matrix4x4.Invert(world, out var inverse) ? inverse : Matrix4x4.Identity);
        Rlgl.SetUniformMatrix(places[(int)ShaderLocationIndex.MatrixMvp], Matrix4x4.Transpose(world * viewProjection));
        if (albedoTexture != albedo)
        {
            albedo = albedoTexture;
            TextureSlots.Bind(0, albedoTexture);
        }
        if (emissionTexture != emission)
        {
            emission = emissionTexture;
            TextureSlots.Bind(EmissionSlot, emissionTexture);
        }
        Rlgl.EnableVertexArray(mesh.VaoId);
        Rlgl.DrawVertexArrayElements(0, mesh.TriangleCount * 3, null);
    }

    /// <summary>Ends the pass, leaving the library's state as its own draws expect it.</summary>
    public void End()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        if (emission != 0) TextureSlots.Bind(EmissionSlot, 0);
        if (albedo != 0) TextureSlots.Bind(0, 0);
        Forget();
    }
}
