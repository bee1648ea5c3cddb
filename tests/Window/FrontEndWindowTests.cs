/*
 * Draws the main menu, the screen behind its RateButton and the character selection in a window
 * and judges them by their pixels. Each test first brings an engine into the wanted state, by
 * loading a scene, running a frame and then focusing or pressing buttons, and only then hands it
 * to WindowRun.Shoot, which runs the window host on it and reads the screenshot back. The closing
 * exception count catches errors that leave the picture looking full.
 */
using SunnyPark.Content;
using SunnyPark.Game.Frontend;
using SunnyPark.Platform;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Window;

[Collection(WindowCollection.Name)]
public class FrontEndWindowTests
{
    private static Engine MainMenu()
    {
        var engine = new Engine(new Log { WriteToConsole = false });
        GameCatalog.Register(engine);
        engine.Scenes.LoadNow("MainMenu");
        engine.Frames(1);
        return engine;
    }

    [WindowFact]
    public void The_focus_ring_is_drawn_around_the_focused_button()
    {
        var engine = MainMenu();
        var play = engine.Objects.FindAll<Button>().Single(b => b.Name == "PlayButton");
        engine.Ui.Focus(play.SceneObject);
        var (_, picture, _) = WindowRun.Shoot(engine, frames: 6, name: "focus-ring");
        // Canvas units serve directly as picture pixels here because Shoot defaults to 1280 by
        // 720, where the canvas scale is 1 and the offset zero.
        var box = play.SceneObject.GetComponent<UiRect>()!.ComputeBox();
        // Just left of the button, half way down: the ring's sunny yellow, which no button there has.
        var ring = picture.At((int)(box.X - 8f), (int)(box.Y + box.Height / 2f));
        Assert.True(ring.R > 220 && ring.G > 190 && ring.B < 120, $"no ring at the button's left edge: {ring}");
        // Further out the same colour test must fail, so a yellow background cannot pass for a
        // ring.
        var beside = picture.At((int)(box.X - 40f), (int)(box.Y + box.Height / 2f));
        Assert.False(beside.R > 220 && beside.G > 190 && beside.B < 120, $"the ring is not just around the button: {beside}");
        Assert.Equal(0, engine.Exceptions());
    }

    [WindowFact]
    public void The_grown_up_gate_and_the_kid_screen_draw()
    {
        var engine = MainMenu();
        engine.Ui.Press("RateButton");
        var (_, gatePicture, _) = WindowRun.Shoot(engine, frames: 6, name: "grown-up-gate");
        Assert.True(gatePicture.ColourCount() > 50);
        Assert.Equal(0, engine.Exceptions());

        // A second engine, so nothing opened in the first one carries over.
        var kids = new Engine(new Log { WriteToConsole = false });
        GameCatalog.Register(kids, selection: "kids");
        kids.Scenes.LoadNow("CharcterSelection");
        kids.Frames(1);
        kids.Ui.Press("RosaButton");
        kids.Ui.Press("Skin3");
        var (_, kidPicture, _) = WindowRun.Shoot(kids, frames: 10, name: "kid-screen");
        Assert.True(kidPicture.ColourCount() > 300);
        Assert.Equal(0, kids.Exceptions());
    }
}
