using SunnyPark.Platform;
using SunnyPark.Platform.Animation;

namespace SunnyPark.Game.Camera;

/// <summary>On the rider double: pulls hands and feet onto the markers of the ride in use, which the rides write class-wide.</summary>
public class IKScript : Behaviour
{
    public static Placement? leftPoint;
    public static Placement? rightPoint;
    public static Placement? LeftFootPoint;
    public static Placement? RightFootPoint;

    public AnimationPlayer? animator;
    public bool ikActive;

    protected override void OnPosingPass(int layer) =>
        MarkerPosing.Pose(animator, ikActive, null, leftPoint, rightPoint, LeftFootPoint, RightFootPoint);
}
