// The fairground rides the child can buy: seated on a free seat of the moving ride, holding on by
// the seat's markers, with the exit offered after one full cycle.
using SunnyPark.Game.Camera;
using SunnyPark.Platform;
using SunnyPark.Platform.Services.Analytics;

namespace SunnyPark.Game.Park;

public partial class GameManagerScript
{
    /// <summary>The attraction names of the fairground rides, each dispatched the same way.</summary>
    public static readonly string[] FairRideNames = ["BigWheel", "Cups", "Breakdancer", "Octopus", "Topscan", "Topspin", "Frisbee", "Carousel"];

    private FairRideScript? fairRide;

    private void StartFairRide()
    {
        var ride = currentObject!.GetComponent<FairRideScript>()!;
        fairRide = ride;
        var seat = ride.TakeSeat();
        var rider = FakeCharacter!.Placement;
        rider.SetParent(seat, keepWorldPlacement: true);
        rider.Position = seat.Position;
        rider.Rotation = seat.Rotation;
        SetIkPoints(seat.SceneObject.GetComponent<IKPoints>()!);
        happyAnimFun();
        Sounds.StopAllSounds();
        ride.StartRide(seat);
        ExitButton.SetActive(false);
        TrainSecondCamButton.SetActive(true);
        Engine.Analytics.Progression(ProgressionStatus.Start, "Ticket " + CurrentObjectName);
    }

    private void StopFairRide()
    {
        // The child leaves at the gate looking out to the path, not back at the ride.
        SelectedCharacter!.Placement.Rotation = PlayerExitPosition!.Rotation;
        fairRide!.StopRide();
        fairRide = null;
        TrainSecondCamButton.SetActive(false);
        Engine.Analytics.Progression(ProgressionStatus.Complete, "Ticket " + CurrentObjectName);
    }
}
