using SunnyPark.Platform;
using SunnyPark.Platform.Animation;

namespace SunnyPark.Game.Camera;

/// <summary>On an audience character: holds on to its own markers on a ride.</summary>
public class AudienceIKScript : Behaviour
{
    public Placement? leftPoint;
    public Placement? rightPoint;
    public Placement? LeftFootPoint;
    public Placement? RightFootPoint;
    public AnimationPlayer? animator;
    public bool ikActive;

    protected override void OnPosingPass(int layer) =>
        MarkerPosing.Pose(animator, ikActive, null, leftPoint, rightPoint, LeftFootPoint, RightFootPoint);
}
