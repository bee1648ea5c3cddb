using SunnyPark.Platform;

namespace SunnyPark.Game.Camera;

/// <summary>The hand and foot markers of a seat for the young characters.</summary>
public class IKPointsYoungBoyGirl : Behaviour
{
    public Placement? leftHand;
    public Placement? rightHand;
    public Placement? LeftFoot;
    public Placement? RightFoot;
}
