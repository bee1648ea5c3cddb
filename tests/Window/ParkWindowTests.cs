/*
 * Draws the park level and the main menu from the real game catalog and checks that each picture
 * is rich in colour and not ruled by a single one. Every scene gets its own engine, so neither can
 * affect the other.
 */
using SunnyPark.Content;
using SunnyPark.Platform;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Window;

[Collection(WindowCollection.Name)]
public class ParkWindowTests
{
    [WindowFact]
    public void The_park_and_the_main_menu_draw_full_pictures_in_the_window_with_no_exception()
    {
        foreach (var scene in new[] { "Level1", "MainMenu" })
        {
            var engine = new Engine(new Log { WriteToConsole = false });
            GameCatalog.Register(engine);
            engine.Scenes.LoadNow(scene);

            var (_, picture, _) = WindowRun.Shoot(engine, frames: 10, name: scene);

            // Checked before the colours, so a failure reports the exception text rather than a
            // mere colour count.
            Assert.True(engine.Exceptions() == 0, engine.ExceptionText());
            Assert.True(picture.ColourCount() > 300, $"{scene}: only {picture.ColourCount()} colours");
            // Neither the sky nor the ground alone: no colour fills more than half the picture.
            Assert.True(picture.LargestShare() < 0.5, $"{scene}: one colour covers {picture.LargestShare():P0}");
        }
    }
}
