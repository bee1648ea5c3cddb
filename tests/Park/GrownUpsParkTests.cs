/*
 * Checks what the grown-ups' settings change in a running park: house ads, video offers, the rest
 * reminder and the recorded minutes of play. Settings reach the game either as preferences written
 * before the scene opens or through GrownUpChoices while it runs. The tests then advance simulated
 * time and look at the ads shown, the buttons within reach, the time scale or the analytics
 * events. Paused time is run on purpose in the timing tests, to show that it does not count.
 */
using SunnyPark.Game.Frontend;
using SunnyPark.Game.Park;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Persistence;
using SunnyPark.Platform.Services.Ads;
using SunnyPark.Tests.Ads;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Park;

[Collection(GameSingletons.Name)]
public class GrownUpsParkTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_house_ads_off_neither_the_pause_nor_a_ride_exit_shows_an_interstitial(bool houseAds)
    {
        var engine = ParkWalk.Open(6, cash: 100);
        // Forces the network to read as reachable, so that the outcome depends on the house ads
        // setting and not on the connection.
        engine.Device.Reachability.Override = true;
        engine.Seconds(2.1f);
        // Turned off while the park is open: the next attempt already hears that no ad is ready.
        GrownUpChoices.SetHouseAds(engine, houseAds);
        // Counted after the setting is changed, so the later check for two more covers exactly the
        // pause and the ride exit.
        int pings = engine.Pinger().Started.Count;
        engine.Press("PauseButton");
        engine.Frames(2);
        // With house ads on, the pause is served by the secondary network and the later ride exit
        // by the primary one; with them off, both attempts show nothing.
        Assert.Equal(houseAds ? AdNetworkId.Secondary : null, engine.Showing());
        if (houseAds)
        {
            engine.Seconds(2.1f);
            engine.Press(AdOverlay.CloseButtonName);
        }
        engine.Press("ResumeButton");

        engine.WalkIntoZone(engine.Object("ElephantZone"));
        engine.Press("CashTicketButton");
        engine.Seconds(1f);
        engine.Press("ExitButton");
        engine.Frames(2);
        Assert.Equal(houseAds ? AdNetworkId.Primary : null, engine.Showing());
        // Each attempt still asks the probe; only the answer "ready" changes.
        Assert.Equal(pings + 2, engine.Pinger().Started.Count);
        Assert.Equal(0, engine.Exceptions());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_videos_off_no_video_button_is_offered_in_the_park_or_on_the_selection_screen(bool videos)
    {
        // The preference is written before the park opens, so the buttons are judged in a scene
        // that started with it.
        var engine = ParkWalk.Open(6, cash: 100, prefs => prefs.SetInt(PrefKeys.GrownUpsVideos, videos ? 1 : 0));
        Assert.Equal(videos, Offered(engine, "FreeCashButton"));
        engine.WalkIntoZone(engine.Object("ElephantZone"));
        // The cash ticket must be reachable in both cases, which shows that the dialog is open and
        // that a missing video button is due to the setting.
        Assert.True(engine.Ui.IsReachable(engine.Object("CashTicketButton")));
        Assert.Equal(videos, Offered(engine, "VideoTicketButton"));
        GameManagerScript.instance!.TubeSelectionPanel.SetActive(true);
        engine.Frames(1);
        Assert.True(engine.Object("TubeButton1").ActiveInHierarchy);
        Assert.Equal(videos, Offered(engine, "TubeVideoButton1"));
        Assert.Equal(0, engine.Exceptions());

        // The selection screen runs in an engine of its own and needs the preference set again.
        var selection = GameRun.Start("CharcterSelection", prefs => prefs.SetInt(PrefKeys.GrownUpsVideos, videos ? 1 : 0));
        selection.Frames(1);
        Assert.Equal(videos, Offered(selection, "StoreButton"));
    }

    /// <summary>
    /// Opens the park with a stored rest state: the allowance in minutes, the day it applies to,
    /// and the minutes already played on that day. All three must be in the preferences before the
    /// scene starts.
    /// </summary>
    private static Engine ParkWithRest(int minutes, int day, float played) => ParkWalk.Open(6, cash: 0, prefs =>
    {
        prefs.SetInt(PrefKeys.GrownUpsRestMinutes, minutes);
        prefs.SetInt(PrefKeys.GrownUpsRestDay, day);
        prefs.SetFloat(PrefKeys.GrownUpsRestPlayed, played);
    });

    /// <summary>
    /// Packs the engine's local date into one integer, the form in which the rest day is stored.
    /// Year 1999, month 12 and day 31 give 19990000 + 1200 + 31 = 19991231.
    /// </summary>
    private static int Today(Engine engine)
    {
        var now = engine.Clock.GetLocalNow();
        return now.Year * 10000 + now.Month * 100 + now.Day;
    }

    [Fact]
    public void The_rest_reminder_comes_after_its_minutes_of_unpaused_play_and_only_the_gate_goes_on()
    {
        // Six seconds of today's fifteen minutes are left.
        var engine = ParkWithRest(15, Today(TestEngine.Create()), 15f - 0.1f);
        var reminder = engine.The<RestReminder>();
        engine.Press("PauseButton");
        engine.Seconds(20f);
        engine.Press("ResumeButton");
        engine.Seconds(5f);
        Assert.False(reminder.Picture.ActiveSelf);
        engine.Seconds(1.2f);
        Assert.True(reminder.Picture.ActiveSelf);
        Assert.Equal(0f, engine.Time.TimeScale);
        Assert.True(engine.Preferences.GetFloat(PrefKeys.GrownUpsRestPlayed) >= 15f);

        // Back and the park's own buttons do nothing under the picture.
        engine.Tap(Key.Escape);
        Assert.True(reminder.Picture.ActiveSelf);
        Assert.False(engine.Ui.IsReachable(engine.Object("PauseButton")));
        Assert.Equal(0f, engine.Time.TimeScale);

        engine.Press("TenMoreMinutesButton");
        // An answer that is off by one must leave the picture up, and the gate must still accept
        // the right answer afterwards.
        engine.AnswerGrownUpGate(offBy: 1);
        Assert.True(reminder.Picture.ActiveSelf);
        engine.AnswerGrownUpGate();
        Assert.False(reminder.Picture.ActiveSelf);
        Assert.Equal(1f, engine.Time.TimeScale);
        // The extra ten minutes are granted by lowering the count from 15 to 5, not by raising the
        // allowance.
        Assert.Equal(5f, reminder.MinutesPlayed, 0.01f);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void A_used_up_day_greets_the_park_with_the_picture_and_the_gate_leads_home_while_a_new_day_starts_afresh()
    {
        // With 31 of 30 minutes used today, the picture has to be up as soon as the park opens,
        // without any further play.
        var spent = ParkWithRest(30, Today(TestEngine.Create()), 31f);
        Assert.True(spent.The<RestReminder>().Picture.ActiveSelf);
        spent.Press("RestHomeButton");
        spent.AnswerGrownUpGate();
        spent.Frames(2);
        Assert.Equal("MainMenu", spent.Scenes.CurrentName);
        Assert.Equal(1f, spent.Time.TimeScale);

        // The stored day differs from today, so the old 31 minutes are discarded. Two seconds of
        // play then read as 2 / 60, about 0.033 minutes.
        var yesterday = ParkWithRest(30, 19991231, 31f);
        yesterday.Seconds(2f);
        var reminder = yesterday.The<RestReminder>();
        Assert.False(reminder.Picture.ActiveSelf);
        Assert.InRange(reminder.MinutesPlayed, 0.03f, 0.04f);
        Assert.Equal(0, spent.Exceptions() + yesterday.Exceptions());
    }

    [Fact]
    public void A_minute_of_play_is_recorded_for_each_minute_of_unpaused_time_in_the_park()
    {
        var engine = ParkWalk.Open(6, cash: 0);
        int Minutes() => engine.Analytics.Events.Count(e => e.Event == PlayEvents.Minute);
        engine.Press("PauseButton");
        engine.Seconds(70f);
        engine.Press("ResumeButton");
        // The 70 s of pause alone would exceed a minute if they counted. After 58 s of play there
        // is still no event, and 2.5 s more make 60.5 s and exactly one.
        engine.Seconds(58f);
        Assert.Equal(0, Minutes());
        engine.Seconds(2.5f);
        Assert.Equal(1, Minutes());
    }

    // A button a player can press now, by keys or pointer.
    private static bool Offered(Engine engine, string name) => engine.Objects.Find(name) is { } button && engine.Ui.IsReachable(button);
}
