using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Park;

/// <summary>Adds a piece of static decoration (one merged mesh) to the park environment.</summary>
public static class ParkPieces
{
    public static SceneObject Add(SceneObject environment, string name, Mesh mesh, Material material, bool castShadows = true)
    {
        var piece = new SceneObject(environment.Engine, name, environment.Placement);
        piece.AddComponent(new MeshRenderer { Mesh = mesh, Material = material, CastShadows = castShadows });
        return piece;
    }

    /// <summary>Adds geometry that may be larger than one mesh, split into as many pieces as it needs.</summary>
    public static void AddAll(SceneObject environment, string name, MeshBuilder builder, Material material)
    {
        var meshes = builder.BuildSplit();
        for (int i = 0; i < meshes.Count; i++) Add(environment, meshes.Count == 1 ? name : name + (i + 1), meshes[i], material);
    }
}
