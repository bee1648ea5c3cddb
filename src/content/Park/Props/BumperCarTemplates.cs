using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Park.Props;

/// <summary>The computer-driven bumper cars (the park manager's aiCars), one colour each.</summary>
public static class BumperCarTemplates
{
    public static readonly Template[] All =
    [
        For("BumperCarYellow", Color.FromHex("#ffd23f")),
        For("BumperCarPurple", Color.FromHex("#9b6dff")),
        For("BumperCarGreen", Color.FromHex("#4cc94f")),
    ];

    private static Template For(string name, Color body) => new(name, engine =>
    {
        var mesh = new MeshBuilder(name);
        mesh.Append(Shapes.Torus(0.95f, 0.18f, 20, 6, Color.FromHex("#3a3a4a")), Matrix4x4.CreateScale(1f, 1f, 1.3f) * Matrix4x4.CreateTranslation(0f, 0.22f, 0f));
        mesh.Append(Shapes.Box(1.7f, 0.45f, 2.3f, body, 0.2f), Matrix4x4.CreateTranslation(0f, 0.45f, 0f));
        mesh.Append(Shapes.Box(1.3f, 0.5f, 0.5f, body.Darker(0.15f), 0.15f), Matrix4x4.CreateTranslation(0f, 0.85f, -0.75f));
        mesh.Append(Shapes.Cylinder(0.04f, 2f, 6, Color.Grey), Matrix4x4.CreateTranslation(0f, 1.6f, -0.9f));
        mesh.Append(Shapes.Torus(0.2f, 0.04f, 12, 4, Color.FromHex("#3a3a4a")), Matrix4x4.CreateRotationX(1.1f) * Matrix4x4.CreateTranslation(0f, 0.95f, 0.45f));
        return PropPiece.Create(engine, name, mesh.Build());
    });
}
