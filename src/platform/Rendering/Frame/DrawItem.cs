// One mesh renderer as the frame sees it: what to draw, where, the sphere around it, and whether
// it has stood still long enough for its shadow to be kept. A piece group's merged mesh comes with
// its pieces' placements instead of one of its own.
using System.Numerics;

namespace SunnyPark.Platform.Rendering.Frame;

internal readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 World, Vector3 Center, float Radius, int Layer, bool CastShadows, bool Still = false, Matrix4x4[]? Pieces = null)
{
    /// <summary>How long in seconds a renderer must keep its place and form to count as still: half a
    /// second, so that something that stops for a moment does not have the still shadows drawn again twice.</summary>
    public const float StillAfterSeconds = 0.5f;

    /// <summary>The item of a renderer drawn <paramref name="seconds"/> after the frame before.</summary>
    public static DrawItem For(MeshRenderer renderer, Mesh mesh, Material material, int layer, Matrix4x4 world, float seconds)
    {
        var (center, radius) = mesh.Bounds.SphereAfter(world);
        bool unchanged = world == renderer.LastWorld && mesh == renderer.LastMesh && mesh.Version == renderer.LastMeshVersion;
        renderer.UnchangedSeconds = unchanged ? Math.Min(renderer.UnchangedSeconds + seconds, StillAfterSeconds) : 0f;
        (renderer.LastWorld, renderer.LastMesh, renderer.LastMeshVersion) = (world, mesh, mesh.Version);
        return new DrawItem(mesh, material, world, center, radius, layer, renderer.CastShadows, renderer.UnchangedSeconds >= StillAfterSeconds);
    }
}
