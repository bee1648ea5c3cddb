/*
 * Pins the names used by the ticket box, the ride zones, the lift, the swings and the coins. All
 * the classes are in the Park namespace, and NamePin checks each list by reflection against the
 * running assemblies.
 */
namespace SunnyPark.Tests.Names;

public class ParkRideNamePins
{
    private const string Park = "SunnyPark.Game.Park.";

    [Fact]
    public void Ticket_box_and_dispatch_keep_their_names()
    {
        NamePin.Operations(Park + "GameManagerScript", "AssignReferences", "BuyTicket", "BuyTicketSucessfully", "ExitButtonclicked",
            "SetIkPoints", "ChangeTrainCamera", "ExitPlayerFromLift");
        // These fields are also in the park manager's full list in FrontendNamePins, so both lists
        // need the same edit if one is renamed.
        NamePin.Fields(Park + "GameManagerScript", "CurrentObjectName", "TrainCamStatus", "CameraObj", "currentObject", "price",
            "PlayerExitPosition", "PlayerSittingPos");
        NamePin.Fields(Park + "ticketBoxScript", "priceText");
    }

    [Fact]
    public void Zones_and_the_walking_trigger_handler_keep_their_names()
    {
        // DataScript ends its second position in YoungB_G where AnimalScript below has only B_G.
        // The spellings curentObjectName and ObjeciveText are equally fixed.
        NamePin.Fields(Park + "DataScript", "curentObjectName", "price", "CameraObj", "_sceneObject", "PlayerExitPosition",
            "FakeCharacterPosition", "FakeCharacterPositionYoungB_G", "ObjeciveText");
        NamePin.Fields(Park + "AnimalScript", "price", "CameraObj", "PlayerExitPosition", "FakeCharacterPosition",
            "FakeCharacterPositionB_G", "_sceneObject", "AnimalName");
        NamePin.Fields(Park + "ArenaPosition", "AreanArea");
        NamePin.Fields(Park + "TubeSelectorScript", "tubeTransform", "pathManager", "speed", "F_force", "Up_force", "SlideNo",
            "FakeCamera", "ExitPoint", "tubePanel");
        // CarEnterTests sets three of these fields by name, fakecharacterPositin among them, so a
        // rename breaks that test's build too.
        NamePin.Fields(Park + "CarEnterScript", "CarEnterButton", "Player", "PlayerPositionTrans", "fakecharacterPositin", "CarEnterExitState");
        NamePin.Operations(Park + "CarEnterScript", "EnterInCar");
        NamePin.Fields(Park + "TriggersScript", "coinParticle", "swimming", "inWater");
    }

    [Fact]
    public void Lift_swings_and_coins_keep_their_names()
    {
        // AtTop and IsMoving, which the lift tests read, are not in this list; the compiler alone
        // guards them.
        NamePin.Fields(Park + "LiftScript", "time", "UpAmount", "easeType", "loopType", "FrontDoor", "BackDoor", "LiftCam", "inLiftObject");
        NamePin.Operations(Park + "LiftScript", "LiftUPFunction", "LiftFunction", "OpenFrontDoor", "closeFrontDoor",
            "closeFrontDoorAndOpenBackDoor", "OpenBackDoor", "closeBackDoor", "LiftDown", "HideExitPoint");
        NamePin.Fields(Park + "SwingCharacterScript", "characterPositions", "TotalCharacters");
        NamePin.Fields(Park + "CarScript", "coinParticle");
        NamePin.Operations(Park + "CoinReturn", "ActiveCointAgain");
    }
}
