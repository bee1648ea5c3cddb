using System.Numerics;

namespace SunnyPark.Content.Attractions.Fairground;

/// <summary>A seat of a ride that no audience child takes: the moving part it is on (a path under the
/// ride's root), the spot on that part the child sits on, and the way the child faces there.</summary>
public sealed record RiderSeat(string Part, Vector3 At, float Yaw);
