// The 3D backdrop of the menu screens: a camera, the sun, a sunny sky and a round lawn with a few
// trees, so the screens feel like the park itself.
using System.Numerics;
using SunnyPark.Content.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Ui;

public static class ScreenStage
{
    public static Camera Build(Engine engine, Vector3 cameraPosition, Vector3 lookAt)
    {
        SunnySky.Apply(engine.Render);
        var camera = new SceneObject(engine, "Main Camera");
        camera.Placement.Position = cameraPosition;
        camera.Placement.LookAt(lookAt);
        var view = camera.AddComponent(new Camera { FieldOfView = 45f, Far = 200f });
        SunnySky.AddSun(engine);

        var stage = new MeshBuilder("stage");
        stage.Append(Shapes.Disc(9f, 40, Color.FromHex("#7ed957")), Matrix4x4.Identity);
        stage.Append(Shapes.Disc(2.4f, 32, Color.FromHex("#fff1c9")), Matrix4x4.CreateTranslation(0f, 0.02f, 0f));
        // A sunny rim, so the round reads as a stage and not a blank patch.
        stage.Append(Shapes.Torus(2.4f, 0.14f, 40, 6, Color.FromHex("#ffb347")), Matrix4x4.CreateTranslation(0f, 0.04f, 0f));
        Color[] crowns = [Color.FromHex("#4cb84a"), Color.FromHex("#8fd65a"), Color.FromHex("#3fa860")];
        for (int i = 0; i < 9; i++)
        {
            float a = MathF.PI * (0.15f + 0.7f * i / 8f);
            var p = new Vector3(MathF.Cos(a) * 7f, 0f, 3f + MathF.Sin(a) * 4f);
            stage.Append(Shapes.Tree(2.6f + (i % 3) * 0.5f, 0.9f, crownColor: crowns[i % 3], seed: i), Matrix4x4.CreateTranslation(p));
        }
        var ground = new SceneObject(engine, "Stage");
        ground.AddComponent(new MeshRenderer { Mesh = stage.Build(), Material = ParkMaterials.Painted });
        return view;
    }
}
