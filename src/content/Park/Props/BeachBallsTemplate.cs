using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Park.Props;

/// <summary>The beach balls that bob in the pool during a ride on the second slide.</summary>
public static class BeachBallsTemplate
{
    private static readonly Color[] Colours = [Color.FromHex("#ff5a4e"), Color.FromHex("#ffd23f"), Color.FromHex("#38a8ff"), Color.FromHex("#4cc94f"), Color.FromHex("#ff8ac8")];

    public static readonly Template Balls = new("BeachBalls", engine =>
    {
        var root = new SceneObject(engine, "BeachBalls");
        // Afloat in the pool, clear of where the children come down from the slides.
        root.Placement.Position = new Vector3(ParkLayout.PoolCentre.X, ParkWater.WaterLevel, ParkLayout.PoolCentre.Y - 2.5f);
        for (int i = 0; i < Colours.Length; i++)
        {
            var ball = new MeshBuilder("beach ball");
            ball.Append(Shapes.Sphere(0.45f, 12, 6, Colours[i]));
            ball.Append(Shapes.Torus(0.42f, 0.06f, 12, 4, Color.White), Matrix4x4.CreateRotationX(MathF.PI / 2f));
            var piece = PropPiece.Create(engine, "BeachBall" + i, ball.Build());
            piece.Placement.SetParent(root.Placement, keepWorldPlacement: false);
            float a = i * MathF.Tau / Colours.Length;
            piece.Placement.LocalPosition = new Vector3(MathF.Cos(a) * 3f, 0.3f, MathF.Sin(a) * 2f);
        }
        return root;
    });
}
