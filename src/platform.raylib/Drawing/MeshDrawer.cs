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

    // The pieces' placements in the library's layout, filled again for every group drawn.
    private readonly Matrix4x4[] table = new Matrix4x4[Rendering.PieceGroup.MaxPiecesPerDraw];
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
        var places = Use(shader, color, albedoTexture, emissionTexture);
        // The library keeps matrices transposed relative to System.Numerics; the normal matrix, the
        // inverse's transpose, is the plain inverse then.
        int modelPlace = places[(int)ShaderLocationIndex.MatrixModel];
        if (modelPlace >= 0) Rlgl.SetUniformMatrix(modelPlace, Matrix4x4.Transpose(world));
        int normalPlace = places[(int)ShaderLocationIndex.MatrixNormal];
        if (normalPlace >= 0) Rlgl.SetUniformMatrix(normalPlace, Matrix4x4.Invert(world, out var inverse) ? inverse : Matrix4x4.Identity);
        Rlgl.SetUniformMatrix(places[(int)ShaderLocationIndex.MatrixMvp], Matrix4x4.Transpose(world * viewProjection));
        Submit(mesh);
    }

    /// <summary>Draws a group's merged mesh, each piece placed by its entry of <paramref name="pieces"/> (row-vector form).</summary>
    public void DrawPieces(in RlMesh mesh, in Shader shader, Vector4 color, uint albedoTexture, uint emissionTexture, Matrix4x4[] pieces)
    {
        var places = Use(shader, color, albedoTexture, emissionTexture);
        for (int i = 0; i < pieces.Length; i++) table[i] = Matrix4x4.Transpose(pieces[i]);
        fixed (Matrix4x4* first = table) Rlgl.SetUniformMatrices(places[(int)ShaderLocationIndex.BoneMatrices], first, pieces.Length);
        Rlgl.SetUniformMatrix(places[(int)ShaderLocationIndex.MatrixMvp], Matrix4x4.Transpose(viewProjection));
        Submit(mesh);
    }

    private int* Use(in Shader shader, Vector4 color, uint albedoTexture, uint emissionTexture)
    {
        if (shader.Id != program)
        {
            Rlgl.EnableShader(shader.Id);
            program = shader.Id;
        }
        var places = shader.Locs;
        int colorPlace = places[(int)ShaderLocationIndex.ColorDiffuse];
        if (colorPlace >= 0) Rlgl.SetUniform(colorPlace, &color, (int)ShaderUniformDataType.Vec4, 1);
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
        return places;
    }

    private static void Submit(in RlMesh mesh)
    {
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
