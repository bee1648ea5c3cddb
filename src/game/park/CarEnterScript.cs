/*
 * Lets the player drive a parked car by a button that the trigger zone shows and hides. EnterInCar
 * serves both directions and flips one flag to tell which is due. It works on the rider double and
 * walking character held in GameManagerScript's static fields, so the manager must have set them
 * before the first press.
 */
using SunnyPark.Game.Camera;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Vehicles;
using SunnyPark.Platform.Physics;

namespace SunnyPark.Game.Park;

/// <summary>On a car a child may get into without a ticket: its button appears nearby, and each
/// press gets the rider double in behind the wheel or out again.</summary>
public class CarEnterScript : Behaviour
{
    public SceneObject CarEnterButton = null!;
    public SceneObject? Player;
    public Placement PlayerPositionTrans = null!;
    public Placement fakecharacterPositin = null!;

    private bool CarEnterExitState;

    public void EnterInCar()
    {
        // The flag starts false, so the first press makes it true and gets in; the second makes it
        // false and gets out.
        CarEnterExitState = !CarEnterExitState;
        Engine.Log.Info(CarEnterExitState.ToString());
        var controller = GetComponent<VehicleController>()!;
        var rider = GameManagerScript.FakeCharacter!;
        if (CarEnterExitState)
        {
            controller.PlayerControl = true;
            Engine.Objects.FindFirst<CarChaseCamera>()!.Car = controller;
            rider.SetActive(true);
            // Parenting makes the double travel with the car; the next two lines then snap it onto
            // the seat.
            rider.Placement.SetParent(fakecharacterPositin, keepWorldPlacement: true);
            rider.Placement.Position = fakecharacterPositin.Position;
            rider.Placement.Rotation = fakecharacterPositin.Rotation;
            rider.GetComponent<IKScript>()!.Enabled = true;
            GameManagerScript.instance!.DrivingAnimFun();
            return;
        }
        controller.PlayerControl = false;
        GameManagerScript.SelectedCharacter!.Placement.Position = PlayerPositionTrans.Position;
        CarEnterButton.SetActive(false);
        rider.SetActive(false);
        rider.GetComponent<IKScript>()!.Enabled = false;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.CompareTag("Player")) CarEnterButton.SetActive(true);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.SceneObject.CompareTag("Player")) CarEnterButton.SetActive(false);
    }
}
