using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Park.Props;

/// <summary>A template root drawn by one mesh, for the small props the rides create.</summary>
public static class PropPiece
{
    public static SceneObject Create(Engine engine, string name, Mesh mesh)
    {
        var root = new SceneObject(engine, name);
        root.AddComponent(new MeshRenderer { Mesh = mesh, Material = ParkMaterials.Painted });
        return root;
    }
}
