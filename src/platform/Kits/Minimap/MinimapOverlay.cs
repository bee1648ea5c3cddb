// A small map of the whole park in a corner of the screen, with a "you are here" marker over the
// tracked placement. It sits on the map's user-interface rectangle; the marker is a child
// rectangle that it moves each frame. World x runs to the right of the map, world z upwards.
using System.Numerics;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Platform.Kits.Minimap;

public sealed class MinimapOverlay : Behaviour
{
    /// <summary>What the marker shows: the walking child, or the vehicle being ridden.</summary>
    public Placement? Tracked { get; set; }

    /// <summary>The marker's rectangle, a child of the map's rectangle.</summary>
    public UiRect Marker { get; set; } = null!;

    /// <summary>The world point (x, z) at the middle of the map.</summary>
    public Vector2 WorldCentre { get; set; }

    /// <summary>Metres from the map's middle to its edges along x and z.</summary>
    public Vector2 WorldHalfSize { get; set; } = new(100f, 100f);

    protected override void OnAfterFrame()
    {
        if (Tracked is null || Tracked.SceneObject.IsDestroyed) return;
        var map = GetComponent<UiRect>()!.Size;
        var at = MapPoint(Tracked.Position, map);
        Marker.Placement.LocalPosition = new Vector3(at, 0f);
    }

    /// <summary>The marker's offset from the map's middle, in reference units, kept on the map.</summary>
    public Vector2 MapPoint(Vector3 world, Vector2 mapSize)
    {
        var half = mapSize * 0.5f;
        // Screen y grows downwards while world z grows up the map.
        var relative = new Vector2((world.X - WorldCentre.X) / WorldHalfSize.X, -(world.Z - WorldCentre.Y) / WorldHalfSize.Y);
        return Vector2.Clamp(relative, -Vector2.One, Vector2.One) * half;
    }
}
