using SunnyPark.Platform;

namespace SunnyPark.Game.Rides;

/// <summary>Points its object straight down while following the heading of the top of its hierarchy (a blob shadow under a vehicle).</summary>
public class TCS_ProjectorRotation : Behaviour
{
    protected override void OnFrame() => Placement.EulerAngles = new(90f, Placement.Root.EulerAngles.Y, 0f);
}
