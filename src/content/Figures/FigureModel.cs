using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Figures;

/// <summary>Places placeholder children in a scene: one object per skin model, the figure drawn by a single renderer.</summary>
public static class FigureModel
{
    private static readonly Material Skin = new("child", Color.White) { Shininess = 0.2f };

    public static SceneObject Create(Engine engine, string name, FigureLook look, Placement? parent = null)
    {
        var obj = new SceneObject(engine, name, parent);
        obj.AddComponent(new MeshRenderer { Mesh = FigureMesh.For(look), Material = Skin });
        return obj;
    }

    /// <summary>A character's five skin models under one parent; only the first is shown.</summary>
    public static SceneObject[] CreateSkins(SceneObject parent, string prefix, FigureLook[] looks)
    {
        var skins = new SceneObject[looks.Length];
        for (int i = 0; i < looks.Length; i++)
        {
            skins[i] = Create(parent.Engine, prefix + i, looks[i], parent.Placement);
            skins[i].Placement.LocalPosition = Vector3.Zero;
            skins[i].SetActive(i == 0);
        }
        return skins;
    }
}
