// A camera's view and projection. The engine's world is left-handed (+x right, +y up, +z
// forward) while OpenGL is right-handed and looks along -z, so the view ends with a mirror of z:
// the picture keeps +x on the right, and every triangle's winding turns around.
using System.Numerics;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Platform.Rendering.Frame;

/// <param name="ScreenScale">Multiplies a radius over a distance (perspective) or a radius alone (orthographic) to give the share of the view's height a sphere covers.</param>
internal readonly record struct CameraView(Matrix4x4 View, Matrix4x4 Projection, Vector3 Eye, Vector3 Forward, float Far, float ScreenScale, bool Orthographic)
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    public Matrix4x4 ViewProjection => View * Projection;

    /// <summary>The share of the view's height (0..1 and beyond) a sphere covers.</summary>
    public float ScreenSize(Vector3 center, float radius) =>
        Orthographic ? radius * ScreenScale : radius * ScreenScale / MathF.Max(Vector3.Distance(center, Eye) - radius, 0.01f);

    public static CameraView For(Camera camera, float aspect, float drawDistance)
    {
        var placement = camera.Placement;
        var eye = placement.Position;
        float far = MathF.Max(camera.Near + 0.01f, MathF.Min(camera.Far, drawDistance));
        if (camera.Orthographic)
        {
            // A map looks straight down; the object's heading is the top of the picture.
            var forward = Vectors.Down;
            var heading = placement.Forward with { Y = 0f };
            var up = heading.LengthSquared() > 1e-6f ? Vector3.Normalize(heading) : Vector3.UnitZ;
            var right = Vector3.Cross(up, forward);
            float halfHeight = camera.OrthographicSize;
            return Make(Basis(right, up, forward, eye), OrthographicProjection(halfHeight * aspect, halfHeight, camera.Near, far), eye, forward, far, 1f / halfHeight, true);
        }
        var rotation = placement.Rotation;
        float halfAngle = camera.FieldOfView * MathF.PI / 360f;
        var cameraToWorld = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(eye);
        return Make(cameraToWorld, Perspective(halfAngle, aspect, camera.Near, far), eye, Vector3.Transform(Vector3.UnitZ, rotation), far, 1f / MathF.Tan(halfAngle), false);
    }

    /// <summary>A rigid camera-to-world matrix from its axes (row-vector form).</summary>
    public static Matrix4x4 Basis(Vector3 right, Vector3 up, Vector3 forward, Vector3 origin) => new(
        right.X, right.Y, right.Z, 0f,
        up.X, up.Y, up.Z, 0f,
        forward.X, forward.Y, forward.Z, 0f,
        origin.X, origin.Y, origin.Z, 1f);

    /// <summary>OpenGL's orthographic projection (clip depth -w..w, looking along -z), in row-vector form.</summary>
    public static Matrix4x4 OrthographicProjection(float halfWidth, float halfHeight, float near, float far) => new(
        1f / halfWidth, 0f, 0f, 0f,
        0f, 1f / halfHeight, 0f, 0f,
        0f, 0f, -2f / (far - near), 0f,
        0f, 0f, -(far + near) / (far - near), 1f);

    private static Matrix4x4 Perspective(float halfAngle, float aspect, float near, float far)
    {
        float f = 1f / MathF.Tan(halfAngle);
        return new(
            f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, (far + near) / (near - far), -1f,
            0f, 0f, 2f * far * near / (near - far), 0f);
    }

    private static CameraView Make(Matrix4x4 cameraToWorld, Matrix4x4 projection, Vector3 eye, Vector3 forward, float far, float screenScale, bool orthographic)
    {
        Matrix4x4.Invert(cameraToWorld, out var worldToCamera);
        return new CameraView(worldToCamera * Mirror, projection, eye, forward, far, screenScale, orthographic);
    }
}
