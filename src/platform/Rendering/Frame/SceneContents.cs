// What the frame has to draw, gathered once per frame by walking the live hierarchy: mesh
// renderers with their world matrices and bounding spheres (those below a piece group merged into
// one item per material), cameras by depth, the sun and the lamps.
using System.Numerics;

namespace SunnyPark.Platform.Rendering.Frame;

internal sealed class SceneContents
{
    public readonly List<DrawItem> Items = [];
    public readonly List<Camera> Cameras = [];
    public readonly List<Light> PointLights = [];

    /// <summary>Whether the simpler forms of a piece group's pieces are made on a worker thread, so the frame does not wait.</summary>
    public bool SimplifyInBackground { get; init; }

    private float smallest;
    private float seconds;
    private Diagnostics.Log? log;

    public Light? Sun { get; private set; }

    public void Gather(Engine engine)
    {
        Items.Clear();
        Cameras.Clear();
        PointLights.Clear();
        Sun = null;
        var roots = engine.Objects.Roots;
        smallest = engine.Quality.SmallestOnScreen;
        log = engine.Log;
        // What keeps still counts by the clock, whatever the frame rate.
        seconds = engine.Time.UnscaledDeltaTime;
        for (int i = 0; i < roots.Count; i++) Visit(roots[i], null, null);
        // Insertion sort: stable, and the handful of cameras is usually in order already.
        for (int i = 1; i < Cameras.Count; i++)
        {
            var camera = Cameras[i];
            int j = i - 1;
            for (; j >= 0 && Cameras[j].Depth > camera.Depth; j--) Cameras[j + 1] = Cameras[j];
            Cameras[j + 1] = camera;
        }
    }

    private void Visit(SceneObject obj, PieceMerge? group, Matrix4x4? drawn)
    {
        if (!obj.ActiveInHierarchy) return;
        // A moving body and what it carries are drawn where the body is between its physics steps.
        if (obj.Placement.MovingBody is { } body) drawn = body.TryDrawCorrection(out var correction) ? correction : null;
        var components = obj.Components;
        // A group inside another stands on its own: a child on a ride is drawn as a child.
        var starts = GroupOf(components);
        starts?.Begin(obj.Name);
        group = starts ?? group;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case MeshRenderer { IsLive: true, Mesh: { } mesh, Material: { } material } renderer:
                    if (mesh.TakeFormFailure() is { } failure) log!.Error(failure);
                    var world = drawn is { } moved ? renderer.Placement.LocalToWorldMatrix * moved : renderer.Placement.LocalToWorldMatrix;
                    if (group is null || !group.TryAdd(renderer, mesh, material, obj.Layer, world, SimplifyInBackground)) Items.Add(DrawItem.For(renderer, mesh, material, obj.Layer, world, seconds));
                    break;
                case Camera { IsLive: true } camera:
                    Cameras.Add(camera);
                    break;
                case Light { IsLive: true, Kind: LightKind.Directional } light when Sun is null:
                    Sun = light;
                    break;
                case Light { IsLive: true, Kind: LightKind.Point } lamp when lamp.Intensity > 0f && lamp.Range > 0f:
                    PointLights.Add(lamp);
                    break;
            }
        }
        var children = obj.Placement.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i].SceneObject, group, drawn);
        starts?.End(Items, smallest, seconds);
    }

    private static PieceMerge? GroupOf(IReadOnlyList<Component> components)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is PieceGroup { IsLive: true } group) return group.Merge;
        }
        return null;
    }
}
