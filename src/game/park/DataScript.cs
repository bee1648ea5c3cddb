/*
 * Offers an attraction's ticket by trigger zone: entering shows the ticket box and copies this
 * zone's fields into GameManagerScript, where they stay until another zone replaces them.
 */
using SunnyPark.Platform;
using SunnyPark.Platform.Physics;

namespace SunnyPark.Game.Park;

/// <summary>The zone of an attraction: stepping in offers its ticket, stepping out hides the box.</summary>
public class DataScript : Behaviour
{
    /// <summary>
    /// Selects the ride's start and exit steps in the manager, so it must match a case there
    /// exactly, such as "TheTrain", "Slide 1" or "BumperCar".
    /// </summary>
    public string curentObjectName = "";
    public int price;
    public SceneObject CameraObj = null!;
    public SceneObject _sceneObject = null!;
    public Placement PlayerExitPosition = null!;
    public Placement FakeCharacterPosition = null!;
    public Placement? FakeCharacterPositionYoungB_G;
    public string ObjeciveText = "";

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.SceneObject.CompareTag("Player")) return;
        var manager = GameManagerScript.instance!;
        manager.TicketBoxDialouge.SetActive(true);
        manager.AssignReferences(curentObjectName, price, CameraObj, _sceneObject, PlayerExitPosition, FakeCharacterPosition, FakeCharacterPositionYoungB_G, ObjeciveText);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        // Hides only the box; the offer held by the manager is left as it was.
        if (other.SceneObject.CompareTag("Player")) GameManagerScript.instance!.TicketBoxDialouge.SetActive(false);
    }
}
