using SunnyPark.Game.Camera;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;

namespace SunnyPark.Game.Park;

/// <summary>On the fish tube: the child holds the fish's grips with its hands and feet instead of sitting in a ring.</summary>
public class IKPointForFish : Behaviour
{
    public Placement leftHand = null!;
    public Placement rightHand = null!;
    public Placement LeftFoot = null!;
    public Placement RightFoot = null!;

    // Runs after the tube's own created step, so the grip pose wins over the plain sitting pose.
    protected override void OnActivated()
    {
        var rider = GameManagerScript.FakeCharacter!;
        rider.GetComponent<AnimationPlayer>()!.SetBool("tubeSit", false);
        rider.GetComponent<IKScript>()!.Enabled = true;
        IKScript.leftPoint = leftHand;
        IKScript.rightPoint = rightHand;
        IKScript.LeftFootPoint = LeftFoot;
        IKScript.RightFootPoint = RightFoot;
    }
}
