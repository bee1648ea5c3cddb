using System.Numerics;
using SunnyPark.Content.Ui;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Park.Hud;

/// <summary>The rest reminder's full-screen picture, "Time for a rest!" with the child waving, and the
/// grown-up gate that alone goes on from it. Built last on the park's canvas so it covers the whole park.</summary>
public static class RestPicture
{
    public static RestReminder Build(SceneObject canvas)
    {
        var picture = UiKit.Fill(canvas, "RestPicture", Color.FromHex("#dcd2ff"));
        UiKit.Text(picture, "RestTitle", "Time for a rest!", new Vector2(900f, 100f), new Vector2(0f, 36f), 80f, Palette.Calm, UiKit.Top);
        var child = UiKit.Panel(picture, "ChildWaving", new Vector2(380f, 380f), new Vector2(0f, -6f), Color.White, roundness: 0.2f);
        child.Texture = GrownUpsPictures.ChildWaving;
        child.Border = Palette.Calm;
        UiKit.Text(picture, "RestHint", "Grown-ups:", new Vector2(300f, 40f), new Vector2(0f, -128f), 28f, Palette.Ink, UiKit.Bottom, outline: false);
        var more = UiKit.Button(picture, "TenMoreMinutesButton", "10 more minutes", new Vector2(330f, 90f), new Vector2(-180f, -30f), Palette.Go, UiKit.Bottom, 36f);
        var home = UiKit.Button(picture, "RestHomeButton", "Main menu", new Vector2(330f, 90f), new Vector2(180f, -30f), Palette.Info, UiKit.Bottom, 36f);
        picture.SetActive(false);
        var gate = GrownUpGatePanel.Build(canvas);
        var reminder = new SceneObject(canvas.Engine, "RestReminder").AddComponent(new RestReminder { Picture = picture, Gate = gate });
        more.Bind("RestReminder.AskForMoreMinutes", reminder.AskForMoreMinutes);
        home.Bind("RestReminder.AskToGoHome", reminder.AskToGoHome);
        return reminder;
    }
}
