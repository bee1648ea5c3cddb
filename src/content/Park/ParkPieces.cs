using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Park;

/// <summary>Adds pieces of static decoration (merged meshes) to the park environment. The meshes are
/// built once and shared by every copy of the park, so a restart does not build them again.</summary>
public static class ParkPieces
{
    public static SceneObject Add(SceneObject environment, string name, Mesh mesh, Material material, bool castShadows = true)
    {
        var piece = new SceneObject(environment.Engine, name, environment.Placement);
        piece.AddComponent(new MeshRenderer { Mesh = mesh, Material = material, CastShadows = castShadows });
        return piece;
    }

    /// <summary>Adds geometry that may be larger than one mesh, in as many pieces as it was split into.</summary>
    public static void AddAll(SceneObject environment, string name, IReadOnlyList<Mesh> meshes, Material material)
    {
        for (int i = 0; i < meshes.Count; i++) Add(environment, meshes.Count == 1 ? name : name + (i + 1), meshes[i], material);
    }

    // Half the width of the sun's shadow box at the default quality: the shadow pass and the view skip most cells.
    private const float ChunkSize = 30f;

    /// <summary>Geometry built on first use and kept, in chunks of ground so that what is out of sight is skipped.</summary>
    public static Lazy<IReadOnlyList<Mesh>> Once(Func<MeshBuilder> build) => new(() => build().BuildChunks(ChunkSize));

    /// <summary>As <see cref="Once"/>, with plainer forms: <paramref name="build"/> makes form 0 (the full one) and
    /// form n, drawn in its chunk below the n-th screen size. Every form must leave triangles in the same chunks.</summary>
    public static Lazy<IReadOnlyList<Mesh>> Once(Func<int, MeshBuilder> build, params float[] belowScreenSizes) => new(() =>
    {
        var chunks = build(0).BuildChunks(ChunkSize);
        for (int form = 1; form <= belowScreenSizes.Length; form++)
        {
            var plainer = build(form).BuildChunks(ChunkSize);
            if (plainer.Count != chunks.Count) throw new InvalidOperationException($"form {form} of '{chunks[0].Name}' has {plainer.Count} chunks, not {chunks.Count}");
            for (int i = 0; i < chunks.Count; i++) chunks[i].AddLevelOfDetail(plainer[i], belowScreenSizes[form - 1]);
        }
        return chunks;
    });
}
