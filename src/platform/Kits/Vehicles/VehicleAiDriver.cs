// The computer's driver: heads for the target of the scene's waypoint container (or, with no
// target, round its waypoints), slowing for sharp turns. Being stuck is handled by the vehicle.
using System.Numerics;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Platform.Kits.Vehicles;

public sealed class VehicleAiDriver : Behaviour
{
    private VehicleController? vehicle;
    private int nextWaypoint;

    /// <summary>The container it follows; when unset, the scene's one container is found.</summary>
    public AiWaypointContainer? Waypoints { get; set; }

    /// <summary>Throttle on a straight, 0 to 1: computer cars go a little slower than the player.</summary>
    public float Eagerness { get; set; } = 0.75f;

    /// <summary>How near a waypoint counts as reached, metres.</summary>
    public float ArriveDistance { get; set; } = 2.5f;

    protected override void OnActivated() => vehicle = GetComponent<VehicleController>();

    protected override void OnFrame()
    {
        if (vehicle is null || !vehicle.PlayerControl) return;
        if (Waypoints is not { IsLive: true }) Waypoints = Engine.Objects.FindFirst<AiWaypointContainer>();
        if (Destination() is not { } goal)
        {
            vehicle.Throttle = 0f;
            vehicle.Steer = 0f;
            return;
        }
        var to = goal - Placement.Position;
        to.Y = 0f;
        float angle = Angles.Delta(Placement.EulerAngles.Y, MathF.Atan2(to.X, to.Z) * Angles.RadToDeg);
        vehicle.Steer = Math.Clamp(angle / 35f, -1f, 1f);
        vehicle.Throttle = Eagerness * (MathF.Abs(angle) > 100f ? 0.5f : 1f);
    }

    private Vector3? Destination()
    {
        if (Waypoints is null) return null;
        if (Waypoints.LiveTarget is { } target) return target.Position;
        if (Waypoints.WaypointCount == 0) return null;
        var point = Waypoints.Waypoint(nextWaypoint).Position;
        var away = point - Placement.Position;
        away.Y = 0f;
        if (away.Length() < ArriveDistance) nextWaypoint = (nextWaypoint + 1) % Waypoints.WaypointCount;
        return point;
    }
}
