// Small building blocks every attraction uses: drawn pieces, markers, trigger volumes, ride cameras.
using System.Numerics;
using SunnyPark.Content.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Physics;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Attractions;

public static class AttractionPieces
{
    public static SceneObject Piece(SceneObject parent, string name, Mesh mesh, Vector3 localPosition, Vector3? localEuler = null, bool castShadows = true)
    {
        var piece = new SceneObject(parent.Engine, name, parent.Placement);
        piece.Placement.LocalPosition = localPosition;
        if (localEuler is { } euler) piece.Placement.LocalEulerAngles = euler;
        piece.AddComponent(new MeshRenderer { Mesh = mesh, Material = ParkMaterials.Painted, CastShadows = castShadows });
        return piece;
    }

    /// <summary>An invisible solid box at a local position (walls, floors, railings).</summary>
    public static SceneObject Solid(SceneObject parent, string name, Vector3 localCentre, Vector3 size)
    {
        var solid = new SceneObject(parent.Engine, name, parent.Placement);
        solid.Placement.LocalPosition = localCentre;
        solid.AddComponent(new BoxCollider { Size = size });
        return solid;
    }

    /// <summary>An empty placement at a world position, turned about the vertical.</summary>
    public static Placement Marker(SceneObject parent, string name, Vector3 worldPosition, float yaw = 0f)
    {
        var marker = new SceneObject(parent.Engine, name, parent.Placement);
        marker.Placement.SetPositionAndRotation(worldPosition, Angles.ToRotation(0f, yaw, 0f));
        return marker.Placement;
    }

    /// <summary>An invisible trigger volume, a box centred at a world position.</summary>
    public static SceneObject Volume(SceneObject parent, string name, Vector3 worldCentre, Vector3 size, string tag = "Untagged")
    {
        var volume = new SceneObject(parent.Engine, name, parent.Placement) { Tag = tag };
        volume.Placement.Position = worldCentre;
        volume.AddComponent(new BoxCollider { Size = size, IsTrigger = true });
        return volume;
    }

    /// <summary>A ride camera, hidden until its ride starts; it draws over the walking camera.</summary>
    public static SceneObject RideCamera(SceneObject parent, string name, Vector3 localPosition, Vector3 localEuler)
    {
        var camera = new SceneObject(parent.Engine, name, parent.Placement);
        camera.Placement.LocalPosition = localPosition;
        camera.Placement.LocalEulerAngles = localEuler;
        camera.AddComponent(new Camera { FieldOfView = 60f, Far = 400f, Depth = 1f, CullingMask = ParkLayers.WorldMask(parent.Engine.Layers) });
        camera.SetActive(false);
        return camera;
    }
}
