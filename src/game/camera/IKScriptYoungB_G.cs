using SunnyPark.Platform;
using SunnyPark.Platform.Animation;

namespace SunnyPark.Game.Camera;

/// <summary>As <see cref="IKScript"/>, with a class-wide set of markers of its own for the young characters.</summary>
public class IKScriptYoungB_G : Behaviour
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
