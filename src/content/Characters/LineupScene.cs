// Every child in every outfit in a line-up on a sunny lawn, playing its idle: the screen to look at
// when changing how the children look ("--scene CharacterLineup").
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Characters;

/// <summary>
/// Lays out a viewing scene with a camera, a sun, a lawn and one row of models per child, one model
/// per skin. Models come from ChildDisplay.Animated, which leaves them visible, unlike
/// ChildDisplay.Build.
/// </summary>
public static class LineupScene
{
    public const string Name = "CharacterLineup";

    private const float Spacing = 0.72f;

    public static void Build(Engine engine)
    {
        var camera = new SceneObject(engine, "Camera");
        camera.AddComponent(new Camera { FieldOfView = 40f });
        camera.Placement.Position = new Vector3(0f, 4.4f, -3.9f);
        camera.Placement.LookAt(new Vector3(0f, 0.2f, 2.3f));
        var sun = new SceneObject(engine, "Sun");
        sun.AddComponent(new Light { Intensity = 1.1f });
        sun.Placement.EulerAngles = new Vector3(50f, 150f, 0f);
        var lawn = new SceneObject(engine, "Lawn");
        lawn.AddComponent(new MeshRenderer { Mesh = Shapes.Plane(12f, 10f, new Color(130, 205, 100)), Material = ChildMaterials.Plain });

        var cast = ChildCast.All;
        // Indexed by row, so it needs an entry for each child in the cast; a sixth child would run
        // past the end.
        var controllers = new[] { ChildControllers.Walking, ChildControllers.Idle, ChildControllers.Walking, ChildControllers.Idle, ChildControllers.Walking };
        for (int row = 0; row < cast.Count; row++)
        {
            var child = cast[row];
            for (int skin = 0; skin < child.Skins.Count; skin++)
            {
                var model = ChildDisplay.Animated(engine, $"{child.Name}Skin{skin}", child.Skins[skin], controllers[row]);
                // Centres the row on x = 0: three skins in row 0 stand at -0.72, 0 and 0.72. Rows
                // further back spread 12% wider each.
                model.Placement.Position = new Vector3((skin - (child.Skins.Count - 1) / 2f) * Spacing * (1f + row * 0.12f), 0f, row * 1.15f);
                // Models face +z, so a half turn points them at the camera.
                model.Placement.Rotation = Angles.ToRotation(0f, 180f, 0f);
                // Speeds from 0.8 to 1.1 keep neighbours out of step.
                model.GetComponent<AnimationPlayer>()!.Speed = 0.8f + 0.1f * ((row + skin) % 4);
            }
        }
    }
}
