// The panels the attractions use: the ticket box (a dialog that dims the bar under it), the exit button, the driving
// controls and the train camera button. All hidden while walking; the rides show them.
using System.Numerics;
using SunnyPark.Content.Ui;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;
using SunnyPark.Game.Ads;

namespace SunnyPark.Content.Park.Hud;

public sealed class RidePanels
{
    public required SceneObject TicketBox { get; init; }
    public required Label ObjectiveText { get; init; }
    public required Label PriceText { get; init; }
    /// <summary>
    /// Must carry a Button, as must TrainCameraButton: RideBindings fetches it from the object
    /// without a null check.
    /// </summary>
    public required SceneObject ExitButton { get; init; }
    /// <summary>
    /// One parent for the steering and pedal buttons, so a single SetActive shows or hides all
    /// four.
    /// </summary>
    public required SceneObject CarControls { get; init; }
    public required SceneObject TrainCameraButton { get; init; }

    /// <summary>The ticket offer goes on <paramref name="dialogs"/>, above the play screen's bar; the rest on <paramref name="canvas"/>.</summary>
    public static RidePanels Build(SceneObject canvas, SceneObject dialogs)
    {
        var (offer, ticket) = ShadedDialog.Build(dialogs, "TicketBoxDialog", new Vector2(560f, 330f), new Vector2(0f, 30f));
        ShadedDialog.CloseButton(ticket, offer);
        var objective = UiKit.Text(ticket, "ObjectiveText", "", new Vector2(520f, 80f), new Vector2(0f, 24f), 42f, Palette.Ink, UiKit.Top, outline: false);
        var price = UiKit.Text(ticket, "PriceText", "", new Vector2(300f, 60f), new Vector2(0f, 110f), 44f, Palette.Back, UiKit.Top);
        UiKit.Button(ticket, "CashTicketButton", "Pay Cash", new Vector2(230f, 90f), new Vector2(-130f, -30f), Palette.Go, UiKit.Bottom, 36f);
        UiKit.Button(ticket, "VideoTicketButton", "Watch video", new Vector2(230f, 90f), new Vector2(130f, -30f), Palette.Calm, UiKit.Bottom, 32f)
            .SceneObject.AddComponent(new VideoOffer());
        offer.SetActive(false);

        var exit = UiKit.Button(canvas, "ExitButton", "Get off", new Vector2(220f, 96f), new Vector2(-30f, -40f), Palette.Back, UiKit.BottomRight, 40f).SceneObject;
        exit.SetActive(false);

        var car = UiKit.Group(canvas, "CarControls", new Vector2(1280f, 200f), Vector2.Zero, UiKit.Bottom);
        UiKit.Button(car, "SteerLeftButton", "<", new Vector2(130f, 130f), new Vector2(40f, -30f), Palette.Info, UiKit.BottomLeft, 64f);
        UiKit.Button(car, "SteerRightButton", ">", new Vector2(130f, 130f), new Vector2(190f, -30f), Palette.Info, UiKit.BottomLeft, 64f);
        UiKit.Button(car, "GasButton", "Go", new Vector2(150f, 150f), new Vector2(-280f, -30f), Palette.Go, UiKit.BottomRight, 54f);
        UiKit.Button(car, "BrakeButton", "Stop", new Vector2(130f, 110f), new Vector2(-450f, -30f), Palette.Back, UiKit.BottomRight, 40f);
        // Held while driving, where the arrow keys steer: no focus for them.
        foreach (var pedal in car.GetComponentsInChildren<Button>(includeInactive: true)) pedal.Navigable = false;
        car.SetActive(false);

        var trainCamera = UiKit.Button(canvas, "TrainCameraButton", "Camera", new Vector2(200f, 84f), new Vector2(-30f, -150f), Palette.Info, UiKit.BottomRight, 36f).SceneObject;
        trainCamera.SetActive(false);

        return new RidePanels
        {
            TicketBox = offer,
            ObjectiveText = objective,
            PriceText = price,
            ExitButton = exit,
            CarControls = car,
            TrainCameraButton = trainCamera,
        };
    }
}
