using System.Numerics;

namespace SunnyPark.Platform.Physics;

/// <summary>Where a ray, line or sweep met a collider: distance along the way, point and surface normal.</summary>
public readonly record struct RayHit(Collider Collider, float Distance, Vector3 Point, Vector3 Normal);
