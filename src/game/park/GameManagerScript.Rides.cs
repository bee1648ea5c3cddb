// The ticket box and the start and exit of every attraction, chosen by the attraction's name.
using System.Globalization;
using SunnyPark.Game.Camera;
using SunnyPark.Game.Frontend;
using SunnyPark.Game.Rides;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Paths;
using SunnyPark.Platform.Services.Analytics;

namespace SunnyPark.Game.Park;

public partial class GameManagerScript
{
    /// <summary>
    /// Must run before BuyTicket: the start, exit and camera methods read what is stored here, so a
    /// second call during a ride redirects them to the other attraction. The price is shown as a
    /// deduction, 50 becoming "-50", in the same form under any device language.
    /// </summary>
    public void AssignReferences(string objName, int _price, SceneObject _Camobj, SceneObject _CurentObj, Placement _ExitTrans, Placement _Characterpos, Placement? _youngChTrans, string _message)
    {
        price = _price;
        PriceText.Text = "-" + _price.ToString(CultureInfo.InvariantCulture);
        CameraObj = _Camobj;
        PlayerExitPosition = _ExitTrans;
        currentObject = _CurentObj;
        PlayerSittingPos = _Characterpos;
        CurrentObjectName = objName;
        ObjectiveText.Text = _message;
    }

    /// <summary>
    /// The ride starts only from the callback handed to the wallet, so steps that depend on a paid
    /// ticket belong in BuyTicketSucessfully, not after this call.
    /// </summary>
    public void BuyTicket()
    {
        Wallet.TryBuy(Engine, price, cashText, BuyTicketSucessfully);
    }

    /// <summary>
    /// Does the steps common to all attractions first and then those of the named one, which may
    /// undo a common step: the slides and fairground rides hide the exit button again, and the
    /// vehicles switch PlayerCam back on. A name that matches no case still gets the common steps
    /// and the cheer.
    /// </summary>
    public void BuyTicketSucessfully()
    {
        CameraObj!.SetActive(true);
        SelectedCharacter!.SetActive(false);
        PlayerCam.SetActive(false);
        TicketBoxDialouge.SetActive(false);
        ExitButton.SetActive(true);
        PlayerContols.SetActive(false);
        var rider = FakeCharacter!.Placement;
        FakeCharacter.SetActive(true);
        // Parenting makes the double move with the seat; because its world placement is kept, it
        // would stay where it stood without the two copies that follow.
        rider.SetParent(PlayerSittingPos, keepWorldPlacement: true);
        rider.Position = PlayerSittingPos!.Position;
        rider.Rotation = PlayerSittingPos.Rotation;

        switch (CurrentObjectName)
        {
            case "TheTrain":
                IdleStanding();
                Sounds.StopAllSounds();
                Sounds.PlaySfx(Sounds.TrainSound);
                currentObject!.GetComponent<TrackFollower>()!.Speed = 5f;
                currentObject.GetComponent<TrainWheelsScript>()!.Enabled = true;
                TrainSecondCamButton.SetActive(true);
                // The minimap tracks a part three levels down, the first child each time, so
                // reordering the train's children would change what it follows.
                minimapController!.Tracked = currentObject.Placement.GetChild(0).GetChild(0).GetChild(0);
                Engine.Analytics.Progression(ProgressionStatus.Start, "Ticket Train");
                break;
            case "Slide 1" or "Slide 2" or "Slide 3":
                IdleStanding();
                Sounds.StopAllSounds();
                Sounds.PlaySfx(Sounds.LiftSound);
                currentObject!.GetComponent<LiftScript>()!.LiftUPFunction();
                // ExitButtonclicked has no case for the slides; the child is handed back by
                // ExitPlayerFromLift instead.
                ExitButton.SetActive(false);
                Engine.Analytics.Progression(ProgressionStatus.Start, "Ticket Slide");
                break;
            case "SwingCorsel" or "Swing":
                happyAnimFun();
                Sounds.StopAllSounds();
                Sounds.PlaySfx(Sounds.AudienceSound);
                // The swing carousel's organ plays where it stands; the swing's ropes creak for its rider.
                if (CurrentObjectName == "Swing") Sounds.PlaySfx(Sounds.SwingSound);
                Engine.Analytics.Progression(ProgressionStatus.Start, "Ticket " + CurrentObjectName);
                break;
            case "Elephant" or "Horse":
                // Walking needs both halves: PathFollower moves the animal and the "walk" flag
                // animates it. The exit undoes both.
                currentObject!.GetComponent<PathFollower>()!.StartMoving();
                AnimalAnimation().SetBool("walk", true);
                happyAnimFun();
                Sounds.StopAllSounds();
                Engine.Analytics.Progression(ProgressionStatus.Start, "Ticket " + CurrentObjectName);
                Sounds.PlaySfx(CurrentObjectName == "Elephant" ? Sounds.ElephantSound : Sounds.HorseSound);
                break;
            case "Car" or "Boat":
                StartDriving();
                break;
            case "BumperCar":
                StartBumperCar();
                break;
            // The constant names are tried first, and a null name fails the { } pattern, so
            // Contains is not reached with null. A name added to FairRideNames gets this start and
            // the matching exit without a new case.
            case { } name when FairRideNames.Contains(name):
                StartFairRide();
                break;
        }
        // Comes after the switch because several cases call StopAllSounds, which would cut the
        // cheer off.
        Sounds.PlaySfx(Sounds.CheerSound);
    }

    /// <summary>
    /// Reverses the common part of BuyTicketSucessfully, then the named attraction's own start.
    /// currentObject, CameraObj and CurrentObjectName must still be those of the ride being left.
    /// </summary>
    public void ExitButtonclicked()
    {
        CallLater(nameof(HideAdCaller), 2f);
        SelectedCharacter!.Placement.Position = PlayerExitPosition!.Position;
        CameraObj!.SetActive(false);
        ExitButton.SetActive(false);
        PlayerContols.SetActive(true);
        PlayerCam.SetActive(true);
        SelectedCharacter.SetActive(true);
        FakeCharacter!.SetActive(false);
        // Detached from the seat so that it no longer moves with it or turns inactive with it.
        FakeCharacter.Placement.SetParent(null);
        // Stays off until SetIkPoints turns it on again, so a ride without grips does not pull the
        // limbs to the last ride's points.
        FakeCharacter.GetComponent<IKScript>()!.Enabled = false;
        minimapController!.Tracked = SelectedCharacter.Placement;
        TrainSecondCam.SetActive(false);

        switch (CurrentObjectName)
        {
            case "Swing" or "SwingCorsel":
                happyAnimFun();
                Engine.Analytics.Progression(ProgressionStatus.Complete, "Ticket " + CurrentObjectName);
                Sounds.StopAllSounds();
                break;
            case "Elephant" or "Horse":
                AnimalAnimation().SetBool("walk", false);
                currentObject!.GetComponent<PathFollower>()!.StopMoving();
                Sounds.StopAllSounds();
                // Both animals report the elephant's name.
                Engine.Analytics.Progression(ProgressionStatus.Complete, "Ticket Elephant");
                break;
            case "Car":
                Sounds.StopAllSounds();
                StopCar();
                break;
            case "Boat":
                StopBoat();
                break;
            case "BumperCar":
                Sounds.StopAllSounds();
                StopBumperCar();
                break;
            case "TheTrain":
                happyAnimFun();
                Sounds.StopAllSounds();
                currentObject!.GetComponent<TrackFollower>()!.Speed = 0f;
                currentObject.GetComponent<TrainWheelsScript>()!.Enabled = false;
                Engine.Analytics.Progression(ProgressionStatus.Complete, "Ticket Train");
                TrainSecondCamButton.SetActive(false);
                break;
            case { } name when FairRideNames.Contains(name):
                StopFairRide();
                break;
        }
    }

    /// <summary>
    /// The grips live in static fields of IKScript, so one set applies at a time and each call
    /// replaces the last.
    /// </summary>
    public void SetIkPoints(IKPoints ikpoints)
    {
        FakeCharacter!.GetComponent<IKScript>()!.Enabled = true;
        ikpoints.Enabled = true;
        IKScript.leftPoint = ikpoints.leftPoint;
        IKScript.rightPoint = ikpoints.rightPoint;
        IKScript.LeftFootPoint = ikpoints.LeftFootPoint;
        IKScript.RightFootPoint = ikpoints.RightFootPoint;
    }

    public void ChangeTrainCamera()
    {
        // On a fairground ride the same button turns between the watcher's view and the seat's.
        if (fairRide is { Riding: true })
        {
            // CameraObj is the watcher's view here; SwitchView shows it and the seat camera in
            // turn, and TrainCamStatus is left untouched.
            fairRide.SwitchView(CameraObj!);
            return;
        }
        // With TrainCamStatus true, CameraObj goes off, TrainSecondCam comes on and the flag turns
        // false, so the next press reverses all three.
        CameraObj!.SetActive(!TrainCamStatus);
        TrainSecondCam.SetActive(TrainCamStatus);
        TrainCamStatus = !TrainCamStatus;
    }

    /// <summary>The lift arrived at the top: the child walks out onto the slide top.</summary>
    public void ExitPlayerFromLift() => ExitPlayerFromLift(currentObject!.GetComponent<LiftScript>()!);

    /// <summary>As <see cref="ExitPlayerFromLift()"/>, sending down the lift that arrived: a child who
    /// came into another zone on the way up would otherwise be left at the top without controls.</summary>
    public void ExitPlayerFromLift(LiftScript arrived)
    {
        var child = SelectedCharacter!.Placement;
        child.Position = PlayerExitPosition!.Position;
        child.Rotation = PlayerExitPosition.Rotation;
        SelectedCharacter.SetActive(true);
        PlayerCam.SetActive(true);
        FakeCharacter!.SetActive(false);
        // The ticket start showed the lift's camera; nothing else would hide it.
        CameraObj?.SetActive(false);
        arrived.LiftDown();
        PlayerContols.SetActive(true);
        happyAnimFun();
    }

    private static SoundManager Sounds => SoundManager.instance!;

    /// <summary>
    /// Usable only while currentObject is the elephant or the horse, as the component is taken
    /// without a null check.
    /// </summary>
    private static Platform.Animation.AnimationPlayer AnimalAnimation() =>
        currentObject!.GetComponent<Platform.Animation.AnimationPlayer>()!;
}
