/*
 * Offers an animal ride by trigger zone: entering shows the ticket box and hands this ride's name,
 * price, camera, seat and exit to GameManagerScript, whose BuyTicket later works from those
 * values.
 */
using SunnyPark.Platform;
using SunnyPark.Platform.Physics;

namespace SunnyPark.Game.Park;

/// <summary>The zone of an animal ride; every animal offers itself with the same message.</summary>
public class AnimalScript : Behaviour
{
    public const string Message = "Want to enjoy Animal Ride ?";

    public int price;
    public SceneObject CameraObj = null!;
    public Placement PlayerExitPosition = null!;
    public Placement FakeCharacterPosition = null!;
    public Placement? FakeCharacterPositionB_G;
    public SceneObject _sceneObject = null!;
    /// <summary>
    /// The manager's ride switch compares this text exactly, so only "Elephant" or "Horse" reaches
    /// the steps that walk the animal along its path.
    /// </summary>
    public string AnimalName = "";

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.SceneObject.CompareTag("Player")) return;
        var manager = GameManagerScript.instance!;
        manager.TicketBoxDialouge.SetActive(true);
        manager.AssignReferences(AnimalName, price, CameraObj, _sceneObject, PlayerExitPosition, FakeCharacterPosition, FakeCharacterPositionB_G, Message);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.SceneObject.CompareTag("Player")) GameManagerScript.instance!.TicketBoxDialouge.SetActive(false);
    }
}
