/*
 * Builds the banana's mesh once, on first use, and offers a template whose factory passes that
 * shared mesh to TubeBuilder with the seat's place on it.
 */
using System.Numerics;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Attractions.WaterSlides.Tubes;

/// <summary>Tube 1: a banana float that the child rides astride, holding on like a driver.</summary>
public static class BananaTubeTemplate
{
    private static readonly Lazy<Mesh> Model = new(() =>
    {
        var yellow = Color.FromHex("#ffe14d");
        var mesh = new MeshBuilder("banana tube");
        // Three fat pieces bent upwards at both ends make the banana.
        mesh.Append(Shapes.Capsule(0.3f, 1.1f, 14, 4, yellow), Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0f, 0.3f, 0f));
        // Rotation comes before translation, so the piece tilts about its own centre. Taking 0.6
        // radians (about 34 degrees) off the quarter turn lifts its forward end; the rear piece
        // adds the same angle to lift its back end.
        mesh.Append(Shapes.Capsule(0.24f, 0.6f, 12, 4, yellow), Matrix4x4.CreateRotationX(MathF.PI / 2f - 0.6f) * Matrix4x4.CreateTranslation(0f, 0.5f, 0.75f));
        mesh.Append(Shapes.Capsule(0.24f, 0.6f, 12, 4, yellow), Matrix4x4.CreateRotationX(MathF.PI / 2f + 0.6f) * Matrix4x4.CreateTranslation(0f, 0.5f, -0.75f));
        mesh.Append(Shapes.Cylinder(0.08f, 0.2f, 8, Color.FromHex("#7a5a2a")), Matrix4x4.CreateRotationX(-0.6f) * Matrix4x4.CreateTranslation(0f, 0.78f, 1.05f));
        // The quarter turn about Z lays the bar across the banana, ahead of the seat at z = -0.1.
        mesh.Append(Shapes.Cylinder(0.04f, 0.5f, 8, Color.FromHex("#4a4a5a")), Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0f, 0.72f, 0.5f));
        return mesh.Build();
    });

    public static readonly Template Tube = new(SlideScript.BananaTube, engine => TubeBuilder.Build(engine, SlideScript.BananaTube, Model.Value, new Vector3(0f, 0.38f, -0.1f)));
}
