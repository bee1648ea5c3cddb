/*
 * Runs the automatic tour from the launch scene to its end and then inspects what it left behind.
 * The tour drives the game itself; the tests only set preferences before the start and advance
 * frames until Tour.Finished. Afterwards they read the preferences, the analytics events and the
 * log, where the advertising steps leave their messages.
 */
using SunnyPark.Game.State;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Services.Analytics;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Park;

[Collection(GameSingletons.Name)]
public class TourTests
{
    /// <summary>
    /// Runs once with the stored acceptance and once without it, so the tour has to cope with both
    /// ways through the launch.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tour_plays_from_the_launch_scene_into_the_park_and_home_again(bool acceptedBefore)
    {
        var engine = GameRun.Start("Launch", prefs => { if (acceptedBefore) prefs.SetString(PrefKeys.PPAccepted, "Yes"); }, tour: true);
        // The limit is 14400 frames, four minutes at 60 a second. The message is built after the
        // run, so it names the step where the tour stuck.
        Assert.True(engine.RunUntil(() => engine.Tour.Finished, 60 * 240), "the tour did not end; last step: " + engine.Tour.Step);
        Assert.Null(engine.Tour.Failure);
        Assert.Equal("MainMenu", engine.Scenes.CurrentName);
        Assert.Equal("", engine.ExceptionText());
        Assert.Equal(1, engine.Preferences.GetInt(PrefKeys.SelectedCharacter));
        Assert.Equal(12, engine.Preferences.GetInt(PrefKeys.ModeNo));
        // Events without a status are filtered out first, which lets Value be read from the rest.
        var progress = engine.Analytics.Events.Where(e => e.Status is not null).Select(e => (e.Status!.Value, e.Name)).ToArray();
        Assert.Contains((ProgressionStatus.Start, "Mode 1"), progress);
        (string, string)[] rides =
        [
            ("Ticket Train", "Ticket Train"), ("Ticket Elephant", "Ticket Elephant"), ("Ticket SwingCorsel", "Ticket SwingCorsel"),
            ("Ticket Car", "Ticket Car"), ("Ticket Boat", "Ticket Boat"), ("Ticket BumperCar", "Ticket BumperCar"),
        ];
        // Contains asks only that both events exist, not in which order or how often they came.
        foreach (var (started, completed) in rides)
        {
            Assert.Contains((ProgressionStatus.Start, started), progress);
            Assert.Contains((ProgressionStatus.Complete, completed), progress);
        }
        Assert.Contains((ProgressionStatus.Start, "Ticket Slide"), progress);
        // Every ad was closed by its button; one video was watched to the end, one skipped.
        Assert.Single(engine.Analytics.Events, e => e.Event == AnalyticsEvent.InitEvent);
        Assert.True(engine.Log.Contains(LogLevel.Info, "ads: interstitial closed"));
        Assert.Single(engine.Log.Entries, e => e.Text == "ads: video watched to the end");
        Assert.Single(engine.Log.Entries, e => e.Text == "ads: video skipped");
        Assert.False(engine.Ads.Overlay.IsShowing);
    }

    /// <summary>
    /// Each row turns off one of the two settings and leaves the other on, so a mix-up between them
    /// shows.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_tour_passes_by_what_a_grown_up_turned_off(bool houseAds, bool videos)
    {
        var engine = GameRun.Start("Launch", prefs =>
        {
            prefs.SetInt(PrefKeys.GrownUpsHouseAds, houseAds ? 1 : 0);
            prefs.SetInt(PrefKeys.GrownUpsVideos, videos ? 1 : 0);
        }, tour: true);
        Assert.True(engine.RunUntil(() => engine.Tour.Finished, 60 * 240), "the tour did not end; last step: " + engine.Tour.Step);
        Assert.Null(engine.Tour.Failure);
        Assert.Equal("", engine.ExceptionText());
        // Checked both ways: the message must appear when the setting is on and be absent when it
        // is off. The video prefix below matches watched and skipped videos alike.
        Assert.Equal(houseAds, engine.Log.Entries.Any(e => e.Text.StartsWith("ads: interstitial of the", StringComparison.Ordinal)));
        Assert.Equal(videos, engine.Log.Entries.Any(e => e.Text.StartsWith("ads: video", StringComparison.Ordinal)));
    }
}
