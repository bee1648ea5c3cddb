// The box the sun's shadow map covers: a square of twice the reach across, centred ahead of the
// camera so that the shadows near the child and in front of it are sharpest, seen along the sunlight.
using System.Numerics;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Platform.Rendering.Frame;

internal readonly record struct ShadowBox(Matrix4x4 View, Matrix4x4 Projection)
{
    /// <summary>How far ahead of the camera the box's centre lies, as a share of the reach.</summary>
    public const float Lead = 0.6f;

    public Matrix4x4 LightViewProjection => View * Projection;

    /// <summary>Around <paramref name="focus"/>, moved in whole texels of a <paramref name="mapSize"/> map so shadow edges do not crawl as the view moves.</summary>
    public static ShadowBox Around(Vector3 focus, Vector3 sunDirection, float reach, int mapSize)
    {
        var up = MathF.Abs(sunDirection.Y) > 0.99f ? Vector3.UnitZ : Vectors.Up;
        var rotation = Matrix4x4.CreateLookAt(Vector3.Zero, sunDirection, up);
        float texel = 2f * reach / Math.Max(1, mapSize);
        var inLight = Vector3.Transform(focus, rotation);
        inLight = new Vector3(MathF.Round(inLight.X / texel) * texel, MathF.Round(inLight.Y / texel) * texel, inLight.Z);
        Matrix4x4.Invert(rotation, out var back);
        focus = Vector3.Transform(inLight, back);

        float depth = reach * 3f;
        var view = Matrix4x4.CreateLookAt(focus - sunDirection * depth * 0.5f, focus, up);
        return new ShadowBox(view, CameraView.OrthographicProjection(reach, reach, 0.1f, depth));
    }

    /// <summary>The box for a camera: its centre ahead of the eye along the view.</summary>
    public static ShadowBox For(in CameraView camera, Vector3 sunDirection, float reach, int mapSize) =>
        Around(camera.Eye + camera.Forward * (reach * Lead), sunDirection, reach, mapSize);
}
