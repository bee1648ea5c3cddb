/*
 * Builds the scene that the window tests photograph. Build fills an engine with camera, sun,
 * solids and canvas, and Solid gives each mesh its object, renderer and material. Tests count
 * pixels in fixed areas, so positions, sizes and colours here are tied to numbers in those tests.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Tests.Window;

/// <summary>A small lit scene: a wide lawn that fades into the fog, a red box to the right of the camera, a blue ball to its left,
/// a yellow post straight ahead, and a button with a label at the bottom of the screen.</summary>
public static class WindowTestScene
{
    /// <summary>
    /// In pixels of a 1280 by 720 picture, measured from the top left; tests scale it for other
    /// window sizes.
    /// </summary>
    public static readonly Vector2 ButtonCentre = new(640f, 620f);

    public static void Build(Engine engine)
    {
        var camera = new SceneObject(engine, "Camera");
        camera.Placement.Position = new Vector3(0f, 2f, -8f);
        camera.Placement.LookAt(new Vector3(0f, 1f, 0f));
        camera.AddComponent<Camera>().FieldOfView = 50f;

        var sun = new SceneObject(engine, "Sun");
        sun.Placement.Rotation = Angles.ToRotation(50f, 30f, 0f);
        sun.AddComponent<Light>();

        Solid(engine, "Lawn", Shapes.Plane(600f, 600f, Color.Lime), Vector3.Zero);
        // The box is 2 high and centred at height 1, so it stands exactly on the lawn at height 0.
        // The ball of radius 1 and the 3 high post follow the same rule.
        Solid(engine, "RedBox", Shapes.Box(2f, 2f, 2f, Color.Red), new Vector3(3f, 1f, 0f));
        Solid(engine, "BlueBall", Shapes.Sphere(1f, 16, 8, Color.Blue), new Vector3(-3f, 1f, 0f));
        Solid(engine, "Post", Shapes.Box(0.6f, 3f, 0.6f, Color.Yellow), new Vector3(0f, 1.5f, 4f));

        // A test finds this object by its name to hang its own picture on it.
        var canvas = new SceneObject(engine, "Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<UiRect>().Stretch = true;
        var button = new SceneObject(engine, "PlayButton", canvas.Placement);
        var rect = button.AddComponent<UiRect>();
        rect.Anchor = new Vector2(0.5f, 1f);
        rect.Size = new Vector2(320f, 110f);
        // The button is anchored to the bottom edge, so the centre is given relative to it: 620 -
        // 720 = -100, which is 100 units above the edge.
        button.Placement.LocalPosition = new Vector3(0f, ButtonCentre.Y - 720f, 0f);
        button.AddComponent<Image>().Color = Color.Orange;
        button.AddComponent<Button>();
        var label = new SceneObject(engine, "Text", button.Placement);
        // Stretching makes the label fill the button, so it needs no size of its own.
        label.AddComponent<UiRect>().Stretch = true;
        var text = label.AddComponent<Label>();
        text.Text = "Play!";
        text.FontSize = 64f;
    }

    /// <summary>
    /// The colour comes with the mesh; the material is given only the object's name.
    /// </summary>
    private static void Solid(Engine engine, string name, Mesh mesh, Vector3 position)
    {
        var obj = new SceneObject(engine, name);
        obj.Placement.Position = position;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = new Material(name);
    }
}
