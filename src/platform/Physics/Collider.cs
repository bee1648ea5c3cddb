namespace SunnyPark.Platform;

/// <summary>A shape of a scene object that blocks movement, or a trigger volume that reports overlaps.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }
}
