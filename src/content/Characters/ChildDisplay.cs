// A child on display (selection screens, the line-up): every skin model of the child side by side
// under one object, each animating on its own, all hidden until a screen shows one.
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;

namespace SunnyPark.Content.Characters;

public static class ChildDisplay
{
    /// <summary>The child's root and its skin models in skin-number order, every skin hidden.</summary>
    public static (SceneObject Root, SceneObject[] Skins) Build(Engine engine, string name, ChildDefinition child, AnimationController controller, Placement? parent = null)
    {
        var root = new SceneObject(engine, name, parent);
        var skins = new SceneObject[child.Skins.Count];
        for (int i = 0; i < skins.Length; i++)
        {
            skins[i] = Animated(engine, $"{child.Name}Skin{i}", child.Skins[i], controller, root.Placement);
            skins[i].SetActive(false);
        }
        return (root, skins);
    }

    /// <summary>One skin model with its own animation component.</summary>
    public static SceneObject Animated(Engine engine, string name, ChildLook look, AnimationController controller, Placement? parent = null)
    {
        var model = ChildModel.Build(engine, name, look, parent);
        var player = model.AddComponent<AnimationPlayer>();
        player.Controller = controller;
        player.Rig = ChildModel.Rig;
        return model;
    }

    /// <summary>Faces a display model towards a point on the floor, such as the camera's foot.</summary>
    public static void Face(SceneObject model, Vector3 towards)
    {
        var way = towards - model.Placement.Position;
        way.Y = 0f;
        if (way.LengthSquared() > 1e-6f) model.Placement.Forward = Vector3.Normalize(way);
    }
}
