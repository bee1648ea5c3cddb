// The splash camera of a slide (its tube-selector zone's FakeCamera): switched on while the child
// flies off the chute into the pool. It looks back at the chute's end from the water ahead, and
// brings the splash with it: the sound, and a crown of water where the child comes down.
using System.Numerics;
using SunnyPark.Content.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Audio;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Attractions.WaterSlides;

public static class SplashView
{
    /// <summary>How far ahead of the chute's end the child comes down.</summary>
    public const float Landing = 3.2f;

    private static readonly Lazy<Mesh> Crown = new(() =>
    {
        var mesh = new MeshBuilder("splash");
        var water = Color.FromHex("#dff6ff");
        mesh.Append(Shapes.Torus(0.7f, 0.12f, 16, 4, water), Matrix4x4.CreateScale(1f, 0.5f, 1f));
        for (int i = 0; i < 9; i++)
        {
            float a = i * MathF.Tau / 9f;
            float h = 0.5f + 0.35f * (i % 3);
            mesh.Append(Shapes.Cone(0.12f, h, 6, water), Matrix4x4.CreateRotationZ(0.35f) * Matrix4x4.CreateRotationY(-a) * Matrix4x4.CreateTranslation(MathF.Cos(a) * 0.6f, h / 2f, MathF.Sin(a) * 0.6f));
            mesh.Append(Shapes.Sphere(0.08f, 6, 3, water), Matrix4x4.CreateTranslation(MathF.Cos(a) * 0.9f, h + 0.25f, MathF.Sin(a) * 0.9f));
        }
        return mesh.Build();
    });

    public static SceneObject Build(SceneObject slide, string slideNo, Placement exit, AudioClip splash)
    {
        var engine = slide.Engine;
        var ahead = exit.Forward;
        var landing = exit.Position + ahead * Landing;
        landing.Y = ParkWater.WaterLevel;

        var view = new SceneObject(engine, "SplashCamera" + slideNo, slide.Placement);
        view.Placement.Position = landing + ahead * 4.5f + Vectors.Up * 2.2f + Vector3.Cross(Vectors.Up, ahead) * 1.5f;
        view.Placement.LookAt(landing + Vectors.Up * 0.8f - ahead * 1.5f);
        view.AddComponent(new Camera { FieldOfView = 62f, Far = 400f, Depth = 3f, CullingMask = ParkLayers.WorldMask(engine.Layers) });
        view.AddComponent(new AudioSource { Clip = splash, PlayOnActivate = true });

        var crown = new SceneObject(engine, "Splash", view.Placement);
        crown.Placement.Position = landing;
        crown.AddComponent(new MeshRenderer { Mesh = Crown.Value, Material = ParkMaterials.Painted, CastShadows = false });
        view.SetActive(false);
        return view;
    }
}
