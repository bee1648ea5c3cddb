// Hands a view and a projection to the drawing library for a 3D pass and puts its own back after.
using System.Numerics;
using Raylib_cs;

namespace SunnyPark.Platform.Raylib.Drawing;

internal sealed class MatrixScope
{
    private Matrix4x4 savedProjection;
    private Matrix4x4 savedModelView;

    /// <summary>View and projection in row-vector form, as the engine's matrices are.</summary>
    public void Begin(Matrix4x4 view, Matrix4x4 projection)
    {
        Rlgl.DrawRenderBatchActive();
        savedProjection = Rlgl.GetMatrixProjection();
        savedModelView = Rlgl.GetMatrixModelview();
        // The library keeps matrices transposed relative to System.Numerics.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        Rlgl.EnableDepthTest();
    }

    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedModelView);
        Rlgl.DisableDepthTest();
    }
}
