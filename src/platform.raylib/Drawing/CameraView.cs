// A camera's view and projection. The engine's world is left-handed (+x right, +y up, +z
// forward) while OpenGL is right-handed and looks along -z, so the view ends with a mirror of z:
// the picture keeps +x on the right, and every triangle's winding turns around (see WorldPass).
using System.Numerics;
using Raylib_cs;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Platform.Raylib.Drawing;

internal readonly record struct CameraView(Matrix4x4 View, Matrix4x4 Projection, Vector3 Eye, Vector3 Forward, float Far)
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    public Matrix4x4 ViewProjection => View * Projection;

    public static CameraView For(Camera camera, float aspect, float drawDistance)
    {
        var placement = camera.Placement;
        var eye = placement.Position;
        float far = MathF.Max(camera.Near + 0.01f, MathF.Min(camera.Far, drawDistance));
        Matrix4x4 cameraToWorld;
        Matrix4x4 projectionRaylib;
        Vector3 forward;
        if (camera.Orthographic)
        {
            // A map looks straight down; the object's heading is the top of the picture.
            forward = Vectors.Down;
            var heading = placement.Forward with { Y = 0f };
            var up = heading.LengthSquared() > 1e-6f ? Vector3.Normalize(heading) : Vector3.UnitZ;
            var right = Vector3.Cross(up, forward);
            cameraToWorld = Basis(right, up, forward, eye);
            float halfHeight = camera.OrthographicSize;
            float halfWidth = halfHeight * aspect;
            projectionRaylib = Raymath.MatrixOrtho(-halfWidth, halfWidth, -halfHeight, halfHeight, camera.Near, far);
        }
        else
        {
            var rotation = placement.Rotation;
            forward = Vector3.Transform(Vector3.UnitZ, rotation);
            cameraToWorld = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(eye);
            projectionRaylib = Raymath.MatrixPerspective(camera.FieldOfView * MathF.PI / 180f, aspect, camera.Near, far);
        }
        Matrix4x4.Invert(cameraToWorld, out var worldToCamera);
        return new CameraView(worldToCamera * Mirror, Matrix4x4.Transpose(projectionRaylib), eye, forward, far);
    }

    /// <summary>A rigid camera-to-world matrix from its axes (row-vector form).</summary>
    public static Matrix4x4 Basis(Vector3 right, Vector3 up, Vector3 forward, Vector3 origin) => new(
        right.X, right.Y, right.Z, 0f,
        up.X, up.Y, up.Z, 0f,
        forward.X, forward.Y, forward.Z, 0f,
        origin.X, origin.Y, origin.Z, 1f);
}
