using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;

namespace SunnyPark.Game.Camera;

/// <summary>Holds its own markers and keeps the head at a fixed local rotation, for a character posed on display.</summary>
public class IKScriptSelection : Behaviour
{
    public Placement? leftPoint;
    public Placement? rightPoint;
    public Placement? LeftFootPoint;
    public Placement? RightFootPoint;
    public AnimationPlayer? animator;
    public Quaternion rot = Quaternion.Identity;
    public bool ikActive;

    protected override void OnPosingPass(int layer) =>
        MarkerPosing.Pose(animator, ikActive, rot, leftPoint, rightPoint, LeftFootPoint, RightFootPoint);
}
