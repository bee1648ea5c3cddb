/*
 * Renders the grown-ups' corner and the rest picture in a window and judges them by counting
 * pixels. Game builds an engine with the game's catalogue, lets the test prepare state, loads a
 * scene and steps one frame. WindowRun.Shoot then draws a few frames and returns the picture,
 * which is checked for its colours or its difference from another. Exceptions are checked before
 * the picture, so a failure inside the game is reported with its own text.
 */
using SunnyPark.Content;
using SunnyPark.Game.Frontend;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Services.Analytics;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Window;

[Collection(WindowCollection.Name)]
public class GrownUpsWindowTests
{
    private static Engine Game(string scene, Action<Engine>? before = null)
    {
        var engine = new Engine(new Log { WriteToConsole = false });
        GameCatalog.Register(engine);
        // Runs after the catalogue is registered but before a scene is loaded, so analytics and
        // preferences set here are in place when the scene is built.
        before?.Invoke(engine);
        engine.Scenes.LoadNow(scene);
        engine.Frames(1);
        return engine;
    }

    [WindowFact]
    public void Each_page_of_the_corner_draws_a_picture_of_its_own()
    {
        string folder = Directory.CreateTempSubdirectory("sunnypark-corner").FullName;
        try
        {
            // A morning's play, so today's page has something to show.
            string now = DateTime.UtcNow.AddMinutes(-1).ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", System.Globalization.CultureInfo.InvariantCulture);
            string Event(string e) => $"{{\"time\":\"{now}\",\"event\":\"{e}\"}}\n";
            string Ride(string name) => $"{{\"time\":\"{now}\",\"event\":\"progression\",\"status\":\"start\",\"name\":\"Ticket {name}\"}}\n";
            // The log holds one JSON event per line: 23 minutes, 17 coins and 7 ride starts on six
            // attractions, with Train twice.
            File.WriteAllText(Path.Combine(folder, AnalyticsRecorder.FileName), string.Concat(
                Enumerable.Repeat(Event(PlayEvents.Minute), 23).Concat(Enumerable.Repeat(Event(PlayEvents.Coin), 17))
                    .Concat([Ride("Train"), Ride("Train"), Ride("Elephant"), Ride("Slide"), Ride("BumperCar"), Ride("Boat"), Ride("SwingCorsel")])));
            TestPicture? previous = null;
            string[] pages = ["ads", "rest", "today", "sound", "afresh"];
            for (int page = 0; page < pages.Length; page++)
            {
                // Each page gets an engine of its own, started at the main menu, so the gate has
                // to be answered again before the page's button can be pressed.
                var engine = Game("MainMenu", e => e.Analytics = new AnalyticsRecorder(folder, e.Log));
                engine.Ui.Press("GrownUpsButton");
                engine.AnswerGrownUpGate();
                engine.Ui.Press("CornerPage" + page);
                if (pages[page] == "rest") engine.Ui.Press("Rest30");
                if (pages[page] == "afresh") engine.Ui.Press("StartAfreshButton");
                var (_, picture, _) = WindowRun.Shoot(engine, frames: 6, name: "corner-" + pages[page]);
                Assert.True(engine.Exceptions() == 0, engine.ExceptionText());
                Assert.True(picture.ColourCount() > 100, $"{pages[page]}: only {picture.ColourCount()} colours");
                // Each picture is compared only with the one before it, so the first has nothing
                // to match and five pages make four comparisons.
                if (previous is not null) Assert.True(picture.Differences(previous) > 2000, $"{pages[page]} looks like the page before it");
                previous = picture;
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [WindowFact]
    public void The_rest_picture_covers_the_park_with_the_child_waving()
    {
        var engine = Game("Level1", e =>
        {
            var now = e.Clock.GetLocalNow();
            e.Preferences.SetInt(PrefKeys.GrownUpsRestMinutes, 15);
            // The day is packed into one integer with two digits each for month and day, so 7
            // March ends in 0307. It comes from the engine's own clock, so the 15 minutes played
            // count for the current day and reach the limit of 15.
            e.Preferences.SetInt(PrefKeys.GrownUpsRestDay, now.Year * 10000 + now.Month * 100 + now.Day);
            e.Preferences.SetFloat(PrefKeys.GrownUpsRestPlayed, 15f);
        });
        var (_, picture, _) = WindowRun.Shoot(engine, frames: 8, name: "rest-reminder");
        Assert.True(engine.Exceptions() == 0, engine.ExceptionText());
        // Lilac all round the edges, where the park would be.
        Assert.True(picture.Count(0, 200, 200, 500, c => c.B > 230 && c.R > 200 && c.G > 190 && c.G < 225) > 50000, "the park shows beside the picture");
        // The child's face in the middle.
        Assert.True(picture.Count(540, 200, 740, 360, c => c.R > 240 && c.G > 200 && c.G < 230 && c.B > 160 && c.B < 200) > 2000, "no child in the picture");
    }
}
