namespace SunnyPark.Platform.Physics;

/// <summary>A trigger volume and a solid collider overlapping it.</summary>
internal readonly record struct TriggerPair(Collider Trigger, Collider Other);
