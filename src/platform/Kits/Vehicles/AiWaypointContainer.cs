// The waypoints that computer-driven vehicles follow, its children in order, and a target that,
// when set, every one of them chases instead.
namespace SunnyPark.Platform.Kits.Vehicles;

public sealed class AiWaypointContainer : Behaviour
{
    /// <summary>The placement the vehicles head for; null: they drive round the waypoints.</summary>
    public Placement? Target { get; set; }

    public int WaypointCount => Placement.ChildCount;

    public Placement Waypoint(int index) => Placement.GetChild(index % Placement.ChildCount);

    /// <summary>The live target, or null when it is unset, destroyed or switched off.</summary>
    public Placement? LiveTarget => Target is { SceneObject: { IsDestroyed: false, ActiveInHierarchy: true } } ? Target : null;
}
