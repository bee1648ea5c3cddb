// The main menu: a big Play button, settings, the photo album, rate and more games, the exit dialog,
// the balance, the grown-ups' padlock and the menu music, with the boy and the girl waiting on the sunny stage.
using System.Numerics;
using SunnyPark.Content.Ads;
using SunnyPark.Content.Characters;
using SunnyPark.Content.Sounds;
using SunnyPark.Content.Ui;
using SunnyPark.Game.Ads;
using SunnyPark.Game.Frontend;
using SunnyPark.Platform;
using SunnyPark.Platform.Audio;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Scenes;

/// <summary>
/// Assembles the menu screen in an order that matters twice: for what covers what, and for what
/// exists when it is needed. Plain buttons come first, then the panels that must cover them, then
/// the grown-up gate that the photo page and the grown-ups' corner both use. MainMenuScript is
/// added once the dialog, loading overlay and balance text exist, and only then are the buttons
/// that call it bound. Actions meant for adults pass through the gate, while Play and Exit call the
/// script directly.
/// </summary>
public static class MainMenuScene
{
    public static void Build(Engine engine)
    {
        ScreenStage.Build(engine, new Vector3(0f, 1.9f, -6.5f), new Vector3(0f, 1.3f, 0f));
        Greeter(OutfitFigure.Boy(engine, "BoyOnStage", ChildControllers.Display), -1.7f, 200f);
        Greeter(OutfitFigure.Girl(engine, "GirlOnStage", ChildControllers.Display), 1.7f, 160f);

        // The name is taken from MainMenuScript's own constant, so the scene and the script cannot
        // disagree about what the music object is called.
        var music = new SceneObject(engine, MainMenuScript.MusicObjectName);
        music.AddComponent(new AudioSource { Clip = SoundLibrary.Shared.MenuMusic, Loop = true, Bus = AudioBus.Music });

        var canvas = UiKit.Canvas(engine, "MainMenuCanvas");
        // This one balance text is handed to both the grown-ups' corner and the menu script, so
        // the two write to the same badge.
        var cash = CashBadge.Build(canvas);
        var banner = UiKit.Panel(canvas, "TitleBanner", new Vector2(560f, 130f), new Vector2(0f, 30f), Palette.Sunny, UiKit.Top, 0.45f).SceneObject;
        UiKit.Text(banner, "Title", "Sunny Park", new Vector2(540f, 120f), Vector2.Zero, 84f);

        var play = UiKit.Button(canvas, "PlayButton", "Play!", new Vector2(340f, 140f), new Vector2(0f, -150f), Palette.Go, UiKit.Bottom, 72f);
        var rate = UiKit.Button(canvas, "RateButton", "Rate us", new Vector2(230f, 90f), new Vector2(40f, -40f), Palette.Fun, UiKit.BottomLeft, 34f);
        var more = UiKit.Button(canvas, "MoreGamesButton", "More games", new Vector2(230f, 90f), new Vector2(290f, -40f), Palette.Calm, UiKit.BottomLeft, 32f);
        var exit = UiKit.Button(canvas, "ExitButton", "Exit", new Vector2(200f, 90f), new Vector2(-40f, -40f), Palette.Back, UiKit.BottomRight, 36f);

        // The buttons before the panels, so an open panel's shade covers them.
        var settingsButton = UiKit.Button(canvas, "SettingsButton", "Settings", new Vector2(230f, 90f), new Vector2(-20f, 20f), Palette.Info, UiKit.TopRight, 34f);
        // Settings takes up 20 to 110 below the top edge, so starting at 126 leaves a gap of 16
        // between the two buttons.
        var photosButton = UiKit.Button(canvas, "PhotosButton", "Photos", new Vector2(230f, 90f), new Vector2(-20f, 126f), Palette.Sunny, UiKit.TopRight, 34f);
        var settings = SettingsPanel.Build(canvas);
        var photos = PhotosPage.Build(canvas);
        photosButton.Bind("PhotosPageScript.Open", photos.Open);
        settingsButton.Bind("show SettingsPanel", () => settings.SetActive(true));

        // The confirm button comes back unbound, because the script that handles it is created
        // further down and itself needs this dialog.
        var exitDialog = ExitDialog(canvas, out var confirm);
        var loading = LoadingOverlay.Build(canvas);
        AdCallers.ForScreen(canvas, AdscallerGP.AdLocation.MainMenu);
        // A small padlock under the balance: found by a grown-up, not in a child's way.
        var padlock = UiKit.Button(canvas, "GrownUpsButton", "", new Vector2(80f, 80f), new Vector2(20f, 104f), Palette.Calm, UiKit.TopLeft);
        var lockImage = padlock.SceneObject.GetComponent<Image>()!;
        lockImage.Texture = GrownUpsPictures.Padlock;
        lockImage.Color = Platform.Rendering.Color.White;
        // The picture is round; a textured image's border would be square.
        lockImage.Border = Platform.Rendering.Color.Clear;
        var corner = GrownUpsCornerPanel.Build(canvas, cash);
        // Built after the photo page and the corner so that it lies above them when it asks. That
        // is why both get it through their Gate property afterwards instead of while being built;
        // a new panel that needs the gate must be given it the same way.
        var grownUps = GrownUpGatePanel.Build(canvas);
        corner.Gate = grownUps;
        padlock.Bind("GrownUpsCorner.Open", corner.Open);
        photos.Gate = grownUps;
        var menu = canvas.AddComponent(new MainMenuScript { ExitDialouge = exitDialog, loading = loading, cashText = cash });
        play.Bind("MainMenuScript.PlayClicked", menu.PlayClicked);
        // The handler is passed to Ask as an action and not called here, so pressing the button
        // only puts the question. The next button works alike.
        rate.Bind("GrownUpGate.Ask(MainMenuScript.LikeClicked)", () => grownUps.Ask(menu.LikeClicked));
        more.Bind("GrownUpGate.Ask(MainMenuScript.MoreAppsClicked)", () => grownUps.Ask(menu.MoreAppsClicked));
        exit.Bind("MainMenuScript.ShowExitdialouge", menu.ShowExitdialouge);
        confirm.Bind("MainMenuScript.ConfirmExit", menu.ConfirmExit);
        LinkNoticePanel.Build(canvas);
    }

    // Dressed by the outfit-piece pickers from the stored hair, shirt and trousers.
    private static void Greeter(SceneObject figure, float x, float yaw)
    {
        // Both figures share this height, depth and scale; only side and yaw differ. The callers
        // pass -1.7 with 200 degrees and 1.7 with 160, a mirror image about 180.
        figure.Placement.Position = new Vector3(x, 0f, 0f);
        figure.Placement.Rotation = Angles.ToRotation(0f, yaw, 0f);
        figure.Placement.LocalScale = new Vector3(2.2f);
    }

    private static SceneObject ExitDialog(SceneObject canvas, out Button confirm)
    {
        var (dialog, card) = ShadedDialog.Build(canvas, "ExitDialog", new Vector2(600f, 320f), Vector2.Zero);
        UiKit.Text(card, "Question", "Leave the park?", new Vector2(540f, 80f), new Vector2(0f, 40f), 54f, Palette.Fun, UiKit.Top);
        confirm = UiKit.Button(card, "ConfirmExitButton", "Yes", new Vector2(220f, 100f), new Vector2(-130f, -40f), Palette.Back, UiKit.Bottom, 44f);
        // Staying needs no script: the toggle is given the dialog with show set to false, so it
        // closes it by itself. It is also the cancel button, which makes backing out the answer
        // that keeps the child in the park.
        UiKit.Toggle(card, "StayButton", "No, play!", new Vector2(240f, 100f), new Vector2(130f, -40f), Palette.Go, dialog, show: false, UiKit.Bottom, 40f).Cancel = true;
        // Hidden only after its contents are in place; the menu script holds the returned object
        // to bring it up.
        dialog.SetActive(false);
        return dialog;
    }
}
