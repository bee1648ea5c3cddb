using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Kits.Tweening;
using SunnyPark.Platform.Physics;

namespace SunnyPark.Game.Park;

/// <summary>A slide lift: carries the child up its own z axis to the slide top and back down,
/// opening and closing its two doors on the way.</summary>
public class LiftScript : Behaviour
{
    public const string EnterLiftTag = "enterLift";
    public const string InLiftTag = "inLift";
    public const string ExitUserTag = "exitUser";

    public float time = 3f;
    public float UpAmount = 6f;
    public EaseType easeType = EaseType.Linear;
    public LoopType loopType = LoopType.None;
    public SceneObject FrontDoor = null!;
    public SceneObject BackDoor = null!;
    public SceneObject LiftCam = null!;

#pragma warning disable CS0414 // kept for the walk-in trip that used it, as the scene sets it
    private SceneObject? inLiftObject;
#pragma warning restore CS0414

    /// <summary>Whether the lift stands at the top, or is on its way there.</summary>
    public bool AtTop { get; private set; }

    public bool IsMoving => trip is { IsFinished: false };

    private Tween? trip;
    private bool upWhenDown;

    public void LiftUPFunction()
    {
        // A paid rider already stands in the cabin with no exit button, so a ticket that comes
        // while the lift is on its way down is kept for its arrival rather than dropped.
        if (IsMoving && !AtTop) upWhenDown = true;
        else TripUp();
    }

    public void LiftFunction(SceneObject obj)
    {
        TripUp();
        inLiftObject = obj;
    }

    public void LiftDown()
    {
        // A trip starts only from the other stop: a second call would sink the lift into the ground.
        if (AtTop && !IsMoving)
        {
            AtTop = false;
            trip = Engine.Tweens.MoveBy(SceneObject, "z", -UpAmount, new TweenSettings(time, easeType, OnComplete: nameof(HideExitPoint)));
        }
        Door(BackDoor).SetBool("Openbackdoor", false);
        Engine.Log.Info("HERE");
    }

    public void OpenFrontDoor() => Door(FrontDoor).SetBool("Opendoor", true);

    public void closeFrontDoor()
    {
        Door(FrontDoor).SetBool("Opendoor", false);
        LiftCam.SetActive(true);
    }

    public void closeFrontDoorAndOpenBackDoor()
    {
        Door(FrontDoor).SetBool("Opendoor", false);
        Door(BackDoor).SetBool("Openbackdoor", true);
        LiftCam.SetActive(false);
        GameManagerScript.instance!.ExitPlayerFromLift(this);
    }

    public void OpenBackDoor() => Door(BackDoor).SetBool("Openbackdoor", true);

    public void closeBackDoor() => Door(BackDoor).SetBool("Openbackdoor", false);

    public void HideExitPoint()
    {
        if (!upWhenDown) return;
        upWhenDown = false;
        TripUp();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.CompareTag("Player")) OpenFrontDoor();
    }

    private void TripUp()
    {
        if (AtTop || IsMoving) return;
        AtTop = true;
        trip = Engine.Tweens.MoveBy(SceneObject, "z", UpAmount, new TweenSettings(time, easeType, OnComplete: nameof(closeFrontDoorAndOpenBackDoor)));
    }

    private static AnimationPlayer Door(SceneObject door) => door.GetComponent<AnimationPlayer>()!;
}
