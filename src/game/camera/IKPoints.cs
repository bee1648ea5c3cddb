using SunnyPark.Platform;

namespace SunnyPark.Game.Camera;

/// <summary>The hand and foot markers of a ride seat, copied into <see cref="IKScript"/> when the ride starts.</summary>
public class IKPoints : Behaviour
{
    public Placement? leftPoint;
    public Placement? rightPoint;
    public Placement? LeftFootPoint;
    public Placement? RightFootPoint;
}
