// The drivable rides: the car, the boat and the bumper car with the computer's cars.
using System.Numerics;
using SunnyPark.Game.Camera;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Vehicles;
using SunnyPark.Platform.Services.Analytics;

namespace SunnyPark.Game.Park;

public partial class GameManagerScript
{
    /// <summary>
    /// Car i starts at spawn position i, so aiSpawnPositions needs at least as many entries as
    /// aiCars; extra positions stay unused. The copies are kept in allAiCars so that StopAiCars can
    /// find them again.
    /// </summary>
    public void StartAiCars(SceneObject car)
    {
        for (int i = 0; i < aiCars.Length; i++)
        {
            var spawn = aiSpawnPositions[i];
            var aiCar = Engine.CreateCopy(aiCars[i], spawn.Position, spawn.Rotation);
            aiCar.GetComponent<VehicleController>()!.PlayerControl = true;
            allAiCars.Add(aiCar);
        }
        // The scene must hold an AiWaypointContainer, since the result is used without a null
        // check.
        Engine.Objects.FindFirst<AiWaypointContainer>()!.Target = car.Placement;
    }

    /// <summary>
    /// Clearing the list after destroying keeps the next bumper car ride from destroying the same
    /// cars again.
    /// </summary>
    public void StopAiCars()
    {
        foreach (var aiCar in allAiCars) Engine.Destroy(aiCar);
        allAiCars.Clear();
    }

    /// <summary>The car's start steps; the boat runs the same ones under its own name, then quietens two of its sounds.</summary>
    private void StartDriving()
    {
        // BuyTicketSucessfully has just switched this camera off, so this has to come after the
        // common steps.
        PlayerCam.SetActive(true);
        Engine.Analytics.Progression(ProgressionStatus.Start, "Ticket " + CurrentObjectName);
        // StopBoat leaves the boat inactive, so a second ride has to show it again.
        currentObject!.SetActive(true);
        minimapController.Tracked = currentObject.Placement;
        Vehicle().PlayerControl = true;
        PlayerContols.SetActive(false);
        CarControls.SetActive(true);
        FollowRide(currentObject, FollowCameraMode.SmoothFollow);
        SetIkPoints(currentObject.GetComponent<IKPoints>()!);
        DrivingAnimFun();
        if (CurrentObjectName != "Boat")
        {
            Sounds.StopAllSounds();
            Sounds.PlaySfx(Sounds.CarSound);
            return;
        }
        // Reached by the boat alone, since the car returned above. The two sounds are picked by
        // child position, so the group needs at least seven children in their present order.
        var sounds = currentObject.Placement.Find("All Audio Sources")!;
        sounds.GetChild(0).SceneObject.SetActive(false);
        sounds.GetChild(6).SceneObject.SetActive(false);
    }

    private void StartBumperCar()
    {
        PlayerCam.SetActive(true);
        Engine.Analytics.Progression(ProgressionStatus.Start, "Ticket BumperCar");
        currentObject!.SetActive(true);
        StartAiCars(currentObject);
        Vehicle().PlayerControl = true;
        PlayerContols.SetActive(false);
        CarControls.SetActive(true);
        // The double is slightly larger for this ride; StopBumperCar sets 1.6 again, the value
        // RiderScale gives it after a slide.
        FakeCharacter!.Placement.LocalScale = new Vector3(1.7f);
        FollowRide(currentObject, FollowCameraMode.SmoothFollow);
        SetIkPoints(currentObject.GetComponent<IKPoints>()!);
        DrivingAnimFun();
        Sounds.StopAllSounds();
        Sounds.PlaySfx(Sounds.BumperCarSound);
    }

    /// <summary>The car stays where it was left.</summary>
    private void StopCar()
    {
        // With PlayerControl off, a CarScript on the car also stops collecting coins, so a parked
        // car earns nothing.
        Vehicle().PlayerControl = false;
        FollowRide(SelectedCharacter!, FollowCameraMode.MouseOrbit);
        CarControls.SetActive(false);
        Engine.Analytics.Progression(ProgressionStatus.Complete, "Ticket Car");
    }

    private void StopBoat()
    {
        Vehicle().PlayerControl = false;
        CarControls.SetActive(false);
        currentObject!.SetActive(false);
        RideFollower().Target = SelectedCharacter!.Placement;
        Engine.Analytics.Progression(ProgressionStatus.Complete, "Ticket Boat");
        RideFollower().Mode = FollowCameraMode.MouseOrbit;
    }

    private void StopBumperCar()
    {
        StopAiCars();
        happyAnimFun();
        Vehicle().PlayerControl = false;
        CarControls.SetActive(false);
        // ExitButtonclicked has already detached the double, so this local scale is not multiplied
        // by that of a seat.
        FakeCharacter!.Placement.LocalScale = new Vector3(1.6f);
        currentObject!.SetActive(false);
        RideFollower().Target = SelectedCharacter!.Placement;
        Engine.Analytics.Progression(ProgressionStatus.Complete, "Ticket BumperCar");
        RideFollower().Mode = FollowCameraMode.MouseOrbit;
    }

    /// <summary>
    /// Looks the component up afresh, so it follows whatever currentObject was stored last; valid
    /// only for rides that carry a VehicleController.
    /// </summary>
    private static VehicleController Vehicle() => currentObject!.GetComponent<VehicleController>()!;

    private static VehicleFollowCamera RideFollower() => CameraObj!.GetComponent<VehicleFollowCamera>()!;

    private static void FollowRide(SceneObject target, FollowCameraMode mode)
    {
        RideFollower().Target = target.Placement;
        RideFollower().Mode = mode;
    }
}
