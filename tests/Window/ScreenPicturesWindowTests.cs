/*
 * Looks at single screens of the real game: the loading picture, the pause dialog and the privacy
 * page. Open loads a scene by name from the game's catalogue, the test presses a button, and
 * WindowRun.Shoot takes the picture. Where an element lies is asked of its computed box, and that
 * box is used directly as pixel coordinates, which works only while a canvas unit equals a pixel,
 * as the default window size is meant to give.
 */
using SunnyPark.Content;
using SunnyPark.Platform;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Window;

[Collection(WindowCollection.Name)]
public class ScreenPicturesWindowTests
{
    private static Engine Open(string scene)
    {
        var engine = new Engine(new Log { WriteToConsole = false });
        GameCatalog.Register(engine);
        engine.Scenes.LoadNow(scene);
        // Frames run before anything is pressed or measured, so the scene's objects have had their
        // first updates.
        engine.Frames(2);
        return engine;
    }

    private static int Brightness(Color c) => c.R + c.G + c.B;

    [WindowFact]
    public void The_loading_screen_covers_the_menu_and_moves()
    {
        var engine = Open("MainMenu");
        // Measured while the menu is still in front, because the spot is needed after the loading
        // screen has covered it.
        var rate = engine.Object("RateButton").GetComponent<UiRect>()!.ComputeBox();
        engine.Ui.Press("PlayButton");
        var (_, first, _) = WindowRun.Shoot(engine, frames: 10, name: "loading-1");
        // Carries on with the same engine, so this picture comes 40 frames after the first and any
        // movement has had time to show.
        var (_, later, _) = WindowRun.Shoot(engine, frames: 40, name: "loading-2");
        // The park's grass where the Rate button was: a screen of its own, not a shade over the menu.
        var under = first.At((int)rate.Center.X, (int)rate.Center.Y);
        Assert.True(under.G > 180 && under.R < 150 && under.B < 130, $"the menu shows through the loading screen: {under}");
        Assert.True(first.Differences(later) > 2000, "the loading picture stood still");
        // The scene must not have changed yet; otherwise the second picture might show the park
        // and differ for the wrong reason.
        Assert.Equal("MainMenu", engine.Scenes.CurrentName);
        Assert.Equal(0, engine.Exceptions());
    }

    [WindowFact]
    public void The_pause_dialog_dims_the_bar_and_the_minimap()
    {
        var engine = Open("Level1");
        // The centres are taken once and used on both pictures, so the same pixels are compared
        // before and after the pause.
        var spots = new[] { "CashBadge", "FreeCashButton", "MinimapPlan" }.Select(n => engine.Object(n).GetComponent<UiRect>()!.ComputeBox().Center).ToArray();
        var (_, playing, _) = WindowRun.Shoot(engine, frames: 6, name: "park-playing");
        engine.Ui.Press("PauseButton");
        var (_, paused, _) = WindowRun.Shoot(engine, frames: 6, name: "park-paused");
        foreach (var at in spots)
        {
            var before = playing.At((int)at.X, (int)at.Y);
            var after = paused.At((int)at.X, (int)at.Y);
            // A spot must lose more than a quarter of its brightness: 600 has to fall below 450. A
            // pure black spot would fail, since 0 is not below 0.
            Assert.True(Brightness(after) < Brightness(before) * 0.75f, $"not dimmed at {at}: {before} then {after}");
        }
        Assert.Equal(0, engine.Exceptions());
    }

    [WindowFact]
    public void The_privacy_page_shows_its_words_clipped_to_its_view()
    {
        var engine = Open("Launch");
        engine.Ui.Press("ReadPrivacyHereButton");
        var view = engine.Object("PageScroll").GetComponent<UiRect>()!.ComputeBox();
        var (_, picture, _) = WindowRun.Shoot(engine, frames: 6, name: "privacy-page");
        // Matches dark brown letters and leaves out the lighter page behind them.
        static bool Ink(Color c) => c.R < 120 && c.G < 90 && c.B < 60;
        Assert.True(picture.Count((int)view.X, (int)view.Y, (int)(view.X + view.Width), (int)(view.Y + view.Height), Ink) > 2000, "no words on the page");
        // Below the view, above the OK button: the words that do not fit stay clipped.
        Assert.Equal(0, picture.Count((int)view.X, (int)(view.Y + view.Height + 4), (int)(view.X + view.Width), (int)(view.Y + view.Height + 24), Ink));
        Assert.Equal(0, engine.Exceptions());
    }
}
