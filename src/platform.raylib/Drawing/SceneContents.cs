// What the frame has to draw, gathered once per frame by walking the live hierarchy: mesh
// renderers with their world matrices and bounding spheres, cameras by depth, and the sun.
using System.Numerics;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Platform.Raylib.Drawing;

/// <summary>
/// Refills the same lists on every Gather, so what a caller reads from them holds only until the
/// next one. The walk goes depth first from the engine's roots, an object's own components before
/// its children, and the cameras are put in order once it is done. Each DrawItem copies the matrix
/// and sphere as they stood during the walk.
/// </summary>
internal sealed class SceneContents
{
    public readonly List<DrawItem> Items = [];
    public readonly List<Camera> Cameras = [];

    public Light? Sun { get; private set; }

    public void Gather(Engine engine)
    {
        Items.Clear();
        Cameras.Clear();
        // Visit takes a light only while this is null, so without the reset last frame's sun would
        // stay.
        Sun = null;
        var roots = engine.Objects.Roots;
        for (int i = 0; i < roots.Count; i++) Visit(roots[i]);
        // Insertion sort: stable, and the handful of cameras is usually in order already.
        for (int i = 1; i < Cameras.Count; i++)
        {
            var camera = Cameras[i];
            int j = i - 1;
            // Strictly greater, so cameras of equal depth keep the order of the walk; depths 0, 2,
            // 1 become 0, 1, 2 by one shift.
            for (; j >= 0 && Cameras[j].Depth > camera.Depth; j--) Cameras[j + 1] = Cameras[j];
            Cameras[j + 1] = camera;
        }
    }

    private void Visit(SceneObject obj)
    {
        // Returning here skips the whole branch below as well.
        if (!obj.ActiveInHierarchy) return;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                // A renderer lacking a mesh or a material is passed over.
                case MeshRenderer { IsLive: true, Mesh: { } mesh, Material: { } material } renderer:
                    Items.Add(DrawItem.For(renderer, mesh, material, obj.Layer));
                    break;
                case Camera { IsLive: true } camera:
                    Cameras.Add(camera);
                    break;
                // The first live directional light met becomes the sun; later ones are ignored.
                case Light { IsLive: true, Kind: LightKind.Directional } light when Sun is null:
                    Sun = light;
                    break;
            }
        }
        var children = obj.Placement.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i].SceneObject);
    }
}

internal readonly record struct DrawItem(Rendering.Mesh Mesh, Rendering.Material Material, Matrix4x4 World, Vector3 Center, float Radius, int Layer, bool CastShadows)
{
    public static DrawItem For(MeshRenderer renderer, Rendering.Mesh mesh, Rendering.Material material, int layer)
    {
        var world = renderer.Placement.LocalToWorldMatrix;
        var bounds = mesh.Bounds;
        var center = Vector3.Transform(bounds.Center, world);
        // The rows are the mesh's axes after placement, so the longest gives the largest scale,
        // even when scaling is uneven.
        float scale = MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length()));
        // Half the box's diagonal reaches its corners: size (2, 2, 1) at scale 3 gives 1.5 * 3 =
        // 4.5.
        float radius = bounds.Size.Length() * 0.5f * scale;
        return new DrawItem(mesh, material, world, center, radius, layer, renderer.CastShadows);
    }
}
