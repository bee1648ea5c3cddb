/*
 * Makes the ring's shared mesh on first use and wraps it in a template that TubeBuilder turns into
 * a complete tube.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Attractions.WaterSlides.Tubes;

/// <summary>Tube 0, free: a plain swim ring with bright patches, the child sitting in its hole.</summary>
public static class RingTubeTemplate
{
    public const string Name = "RingTube";

    private static readonly Lazy<Mesh> Model = new(() =>
    {
        var mesh = new MeshBuilder("ring tube");
        mesh.Append(Shapes.Torus(0.55f, 0.25f, 20, 8, Color.FromHex("#ffd23f")), Matrix4x4.CreateTranslation(0f, 0.25f, 0f));
        for (int i = 0; i < 4; i++)
        {
            float angle = i * MathF.PI / 2f + MathF.PI / 4f;
            // Turning by the same angle that places the patch points its thin side outwards. Its
            // top reaches 0.53, just above the ring's 0.5, so it shows.
            mesh.Append(Shapes.Sphere(0.2f, 10, 5, Color.FromHex("#ff5a4e")), Matrix4x4.CreateScale(1f, 1.3f, 0.7f) * Matrix4x4.CreateRotationY(angle) * Matrix4x4.CreateTranslation(MathF.Sin(angle) * 0.55f, 0.27f, MathF.Cos(angle) * 0.55f));
        }
        return mesh.Build();
    });

    public static readonly Template Tube = new(Name, engine => TubeBuilder.Build(engine, Name, Model.Value, new Vector3(0f, 0.12f, -0.05f)));
}
