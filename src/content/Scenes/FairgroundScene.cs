// The fairground to look at without walking there ("--scene Fairground"): the park with every
// ride turning, seen from a camera that circles the fair slowly, once in two minutes.
using System.Numerics;
using SunnyPark.Content.Attractions.Fairground;
using SunnyPark.Content.Park;
using SunnyPark.Content.Ui;
using SunnyPark.Game.Rides;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Tweening;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Scenes;

public static class FairgroundScene
{
    public const string Name = "Fairground";

    // The middle of the rides round the plaza and along the south path.
    private static readonly Vector3 Centre = new(6f, 0f, -28f);

    public static void Build(Engine engine)
    {
        SunnySky.Apply(engine.Render);
        SunnySky.AddSun(engine);
        engine.CreateCopy(EnvironmentTemplate.Park);
        Fairground.Build(engine);
        var pivot = new SceneObject(engine, "ShowcasePivot");
        pivot.Placement.Position = Centre;
        pivot.AddComponent(new RotateSample { rotationAngle = "y", TotalRotation = 1f, time = 120f, easeType = EaseType.Linear, loopType = LoopType.Restart });
        var camera = new SceneObject(engine, "ShowcaseCamera", pivot.Placement);
        camera.Placement.LocalPosition = new Vector3(0f, 22f, -50f);
        camera.Placement.LookAt(Centre + new Vector3(0f, 3f, 0f));
        camera.AddComponent(new Camera { FieldOfView = 55f, Far = 400f, CullingMask = ParkLayers.WorldMask(engine.Layers) });
    }
}
