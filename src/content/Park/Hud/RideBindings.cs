// The ride buttons' bindings: the ticket box's Cash and video buttons, the exit button and the train camera button.
using SunnyPark.Game.Park;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Park.Hud;

public static class RideBindings
{
    public static void Wire(GameManagerScript manager, RidePanels panels)
    {
        panels.TicketBox.AddComponent(new ticketBoxScript { priceText = panels.PriceText });
        Button(panels.TicketBox, "CashTicketButton").Bind("GameManagerScript.BuyTicket", manager.BuyTicket);
        Button(panels.TicketBox, "VideoTicketButton").Bind("GameManagerScript.WatchVideoTicketBox", manager.WatchVideoTicketBox);
        // The ride's end is an ad point: the caller goes active first, and the exit hides it 2 s later.
        panels.ExitButton.GetComponent<Button>()!.Bind("activate AdCaller", () => manager.AdCallerObject.SetActive(true));
        panels.ExitButton.GetComponent<Button>()!.Bind("GameManagerScript.ExitButtonclicked", manager.ExitButtonclicked);
        panels.TrainCameraButton.GetComponent<Button>()!.Bind("GameManagerScript.ChangeTrainCamera", manager.ChangeTrainCamera);
    }

    private static Button Button(Platform.SceneObject panel, string name) => panel.Placement.Find("Card/" + name)!.SceneObject.GetComponent<Button>()!;
}
