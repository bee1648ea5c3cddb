/*
 * Works the grown-ups' corner of the main menu through its buttons, keys and stored preferences.
 * MainMenu starts the game in that scene and runs one frame; OpenCorner then presses the padlock
 * button, answers the gate and returns the corner, and the tests that need the open panel begin
 * with these two. The tests of unusable stored values skip the screens and read the choices or
 * volumes from a bare engine. Results are read from labels, from the preferences and from the
 * log's entries.
 */
using SunnyPark.Content;
using SunnyPark.Game.Frontend;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Persistence;
using SunnyPark.Platform.Services.Analytics;
using SunnyPark.Platform.Ui;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Frontend;

[Collection(GameSingletons.Name)]
public class GrownUpsCornerTests
{
    /// <summary>
    /// The callback fills the preferences before the scene loads, so the menu starts with them in
    /// place.
    /// </summary>
    private static Engine MainMenu(Action<Preferences>? stored = null)
    {
        var engine = GameRun.Start("MainMenu", stored);
        engine.Frames(1);
        return engine;
    }

    /// <summary>
    /// Needs the main menu with its gate closed. Press and The fail the test with the scene's name
    /// when a button or the corner is missing, so a caller need not check for null.
    /// </summary>
    private static GrownUpsCorner OpenCorner(Engine engine)
    {
        engine.Press("GrownUpsButton");
        engine.AnswerGrownUpGate();
        engine.Frames(1);
        return engine.The<GrownUpsCorner>();
    }

    [Fact]
    public void The_padlock_opens_the_corner_only_after_the_gate_is_answered()
    {
        var engine = MainMenu();
        engine.Press("GrownUpsButton");
        Assert.True(engine.The<GrownUpGate>().Panel.ActiveSelf);
        // For a question such as 6 × 7 this types 43 instead of 42.
        engine.AnswerGrownUpGate(offBy: 1);
        // The corner must not exist at all yet, which is stricter than being hidden.
        Assert.Null(engine.Objects.FindFirst<GrownUpsCorner>());
        engine.Press("CloseGateButton");
        Assert.Null(engine.Objects.FindFirst<GrownUpsCorner>());
        // Calls Ui.Press directly because the Press helper would fail the test on a missing
        // button, and here false is the wanted answer.
        Assert.False(engine.Ui.Press("HouseAdsButton"));

        var corner = OpenCorner(engine);
        Assert.True(corner.Panel.ActiveSelf);
        Assert.True(corner.Pages[GrownUpsCorner.AdsPage].ActiveSelf);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void Each_choice_is_stored_at_once_and_shown_as_stored()
    {
        var engine = MainMenu();
        var corner = OpenCorner(engine);
        // Nothing is stored yet, so these are the defaults.
        Assert.Equal(("On", "On"), (corner.HouseAdsText.Text, corner.VideosText.Text));
        engine.Press("HouseAdsButton");
        engine.Press("VideosButton");
        // The second press brings the videos back to On, so the stored 1 further down shows that a
        // return to the default is written too.
        engine.Press("VideosButton");
        Assert.Equal(("Off", "On"), (corner.HouseAdsText.Text, corner.VideosText.Text));
        // The fallback of -1 is neither on nor off, so a key that was not stored cannot pass for a
        // choice.
        Assert.Equal(0, engine.Preferences.GetInt(PrefKeys.GrownUpsHouseAds, -1));
        Assert.Equal(1, engine.Preferences.GetInt(PrefKeys.GrownUpsVideos, -1));

        engine.Press("CornerPage" + GrownUpsCorner.RestPage);
        Assert.True(corner.RestMarks[0].ActiveSelf);
        engine.Press("Rest45");
        Assert.Equal(45, engine.Preferences.GetInt(PrefKeys.GrownUpsRestMinutes));
        // The whole row is compared: the fourth mark lights up and the first, lit until now, goes
        // dark.
        Assert.Equal([false, false, false, true, false], corner.RestMarks.Select(m => m.ActiveSelf));

        engine.Press("CornerPage" + GrownUpsCorner.SoundPage);
        // Setting the value is enough to reach both the audio and the preferences, with no
        // confirming press. The two sliders get different values so that a mix-up between them
        // would show.
        corner.MusicSlider.Value = 0.25f;
        corner.EffectsSlider.Value = 0.75f;
        Assert.Equal((0.25f, 0.75f), (engine.Audio.MusicVolume, engine.Audio.EffectsVolume));
        Assert.Equal((0.25f, 0.75f), (engine.Preferences.GetFloat(PrefKeys.MusicVolume), engine.Preferences.GetFloat(PrefKeys.EffectsVolume)));
        // The main volume is the settings panel's, untouched.
        Assert.False(engine.Preferences.HasKey(PrefKeys.Sound));
        Assert.Equal(1f, engine.Audio.ListenerVolume);

        // The privacy page opens inside the game, over the corner.
        engine.Press("CornerPrivacy");
        engine.Frames(1);
        // Single also checks that exactly one upright scroll view is live.
        var privacy = engine.Objects.FindAll<ScrollView>().Single(s => s.Vertical && s.SceneObject.ActiveInHierarchy);
        Assert.Contains("analytics.jsonl", string.Join(" ", privacy.Content!.SceneObject.GetComponentsInChildren<Label>().Select(l => l.Text)));
        Assert.True(corner.Panel.ActiveInHierarchy);
        // No link was opened, so the text did not come up in a browser.
        Assert.Empty(engine.Links().Opened);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void The_keys_reach_the_corner_and_back_closes_it()
    {
        var engine = MainMenu();
        var corner = OpenCorner(engine);
        // From the menu across to the page and up to its first switch.
        var path = new List<string?>();
        // Keyboard and gamepad keys are mixed on purpose of the check: both must move the same
        // focus.
        foreach (var key in new[] { Key.Down, Key.Right, Key.PadUp })
        {
            engine.Tap(key);
            // Null is recorded when nothing has the focus, so a lost focus shows in the compared
            // list instead of throwing here.
            path.Add(engine.Ui.Focused?.Name);
        }
        Assert.Equal(["CornerPage2", "VideosButton", "HouseAdsButton"], path);
        engine.Tap(Key.PadA);
        Assert.Equal("Off", corner.HouseAdsText.Text);
        // Only the corner's own buttons take the focus while it is open.
        Assert.DoesNotContain(engine.Ui.Focused!.Name, new[] { "PlayButton", "SettingsButton", "GrownUpsButton" });
        engine.Tap(Key.Escape);
        Assert.False(corner.Panel.ActiveSelf);
    }

    [Theory]
    [InlineData(PrefKeys.GrownUpsHouseAds, 7, "house ads")]
    [InlineData(PrefKeys.GrownUpsVideos, -1, "videos")]
    [InlineData(PrefKeys.GrownUpsRestMinutes, 20, "rest")]
    public void A_stored_choice_out_of_range_reads_its_default_with_one_warning(string key, int stored, string what)
    {
        var engine = TestEngine.Create();
        engine.Preferences.SetInt(key, stored);
        // Held as an object because two of the choices are bool and the third is int.
        object read = what switch
        {
            "house ads" => GrownUpChoices.HouseAds(engine),
            "videos" => GrownUpChoices.Videos(engine),
            _ => GrownUpChoices.RestMinutes(engine),
        };
        // Boxed values are equal only if type and value both agree: 0 for the rest minutes, true
        // for the switches. A stored 7 for the house ads is neither 0 nor 1, so it reads true.
        Assert.Equal(what == "rest" ? 0 : true, read);
        var warning = Assert.Single(engine.Log.Entries, e => e.Level == LogLevel.Warning);
        Assert.Contains($"\"{key}\"", warning.Text);

        // The counterpart: with nothing stored the same defaults come back, but without a warning.
        var fresh = TestEngine.Create();
        Assert.True(GrownUpChoices.HouseAds(fresh) && GrownUpChoices.Videos(fresh));
        Assert.Equal(0, GrownUpChoices.RestMinutes(fresh));
        Assert.DoesNotContain(fresh.Log.Entries, e => e.Level == LogLevel.Warning);
    }

    /// <summary>
    /// NaN needs its own case because both NaN &lt; 0 and NaN &gt; 1 are false, so a plain test for
    /// being outside the range lets it through. Zero is a valid edge and must be kept in silence.
    /// </summary>
    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(-0.1f, true)]
    [InlineData(float.NaN, true)]
    [InlineData(0f, false)]
    public void Stored_volumes_outside_0_to_1_start_at_full_with_one_warning_each(float stored, bool warned)
    {
        var engine = TestEngine.Create();
        engine.Preferences.SetFloat(PrefKeys.MusicVolume, stored);
        // Text where a number is expected, so this key brings one warning in each case: two in all
        // when the music volume is bad as well, otherwise one.
        engine.Preferences.SetString(PrefKeys.EffectsVolume, "loud");
        // Registering the game applies the stored volumes to the audio, so both must be stored
        // before this call.
        GameCatalog.Register(engine);
        Assert.Equal(warned ? 1f : stored, engine.Audio.MusicVolume);
        Assert.Equal(1f, engine.Audio.EffectsVolume);
        Assert.Equal(warned ? 2 : 1, engine.Log.Entries.Count(e => e.Level == LogLevel.Warning));
    }

    [Fact]
    public void Start_afresh_asks_first_then_erases_the_progress_and_keeps_consent_settings_and_choices()
    {
        // Each key comes with its own setter because the kept values are of different types: text,
        // float and int.
        var kept = new Dictionary<string, Action<Preferences>>
        {
            [PrefKeys.PPAccepted] = p => p.SetString(PrefKeys.PPAccepted, "Yes"),
            [PrefKeys.Sound] = p => p.SetFloat(PrefKeys.Sound, 0.5f),
            [PrefKeys.GraphicSetting] = p => p.SetInt(PrefKeys.GraphicSetting, 1),
            [PrefKeys.SelectionScreen] = p => p.SetInt(PrefKeys.SelectionScreen, 1),
            [PrefKeys.GrownUpsVideos] = p => p.SetInt(PrefKeys.GrownUpsVideos, 0),
            [PrefKeys.GrownUpsRestMinutes] = p => p.SetInt(PrefKeys.GrownUpsRestMinutes, 30),
            [PrefKeys.MusicVolume] = p => p.SetFloat(PrefKeys.MusicVolume, 0.3f),
        };
        string[] erased = [PrefKeys.Cash, PrefKeys.SelectedCharacter, PrefKeys.SelectedHatGirl, PrefKeys.BoyTexture(2), PrefKeys.KidSkin(1, 3), PrefKeys.GetWatchVideo(2), PrefKeys.Coins];
        var engine = MainMenu(prefs =>
        {
            foreach (var set in kept.Values) set(prefs);
            foreach (string key in erased) prefs.SetInt(key, 1);
            // Must follow the loop, which has just set the cash to 1. The 700 makes it plain after
            // the cancel that nothing was erased.
            prefs.SetInt(PrefKeys.Cash, 700);
        });
        OpenCorner(engine);
        engine.Press("CornerPage" + GrownUpsCorner.AfreshPage);
        engine.Press("StartAfreshButton");
        engine.Press("CancelAfreshButton");
        Assert.Equal(700, engine.Preferences.GetInt(PrefKeys.Cash));

        engine.Press("StartAfreshButton");
        // While the question is open, the button that raised it must be out of reach.
        Assert.False(engine.Ui.IsReachable(engine.Object("StartAfreshButton")));
        engine.Press("ConfirmAfreshButton");
        Assert.All(erased, key => Assert.False(engine.Preferences.HasKey(key), key));
        Assert.All(kept.Keys, key => Assert.True(engine.Preferences.HasKey(key), key));
        // No frame runs between the confirming press and this check, so the badge behind the
        // corner has to follow at once.
        Assert.Equal("0", engine.LabelText("MainMenuCanvas/CashBadge/CashText"));
        Assert.True(engine.Object("AfreshDoneText").ActiveSelf);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void Todays_play_adds_up_this_machines_record_and_skips_a_torn_line()
    {
        // Wednesday 31 December, 20:00 in a zone two hours ahead: "today" began at 22:00 UTC on the 30th.
        var zone = TimeZoneInfo.CreateCustomTimeZone("test +2", TimeSpan.FromHours(2), "test +2", "test +2");
        // The clock carries its own zone, so where the day begins does not depend on the machine
        // that runs the test.
        var clock = new FixedClock(new DateTimeOffset(2026, 12, 31, 20, 0, 0, TimeSpan.FromHours(2)), zone);
        string folder = Directory.CreateTempSubdirectory("sunnypark-play").FullName;
        try
        {
            // The last of these lines belongs to today although it sits in the older file, so a
            // count that reads only the current file comes out one minute short.
            File.WriteAllText(Path.Combine(folder, AnalyticsRecorder.OlderFileName), string.Join("\n",
                Line("2026-12-28T09:00:00.000Z", "minute"),                     // Monday: this week
                Line("2026-12-27T09:00:00.000Z", "minute"),                     // Sunday: last week
                Line("2026-12-30T21:59:00.000Z", "coin"),                       // yesterday, locally
                Line("2026-12-30T22:30:00.000Z", "minute")) + "\n");
            // The third line breaks off in the middle of a coin event. It must be dropped without
            // losing the lines after it; counted, it would make three coins.
            File.WriteAllText(Path.Combine(folder, AnalyticsRecorder.FileName), string.Join("\n",
                Line("2026-12-31T08:00:00.000Z", "minute"),
                Progression("2026-12-31T08:01:00.000Z", "start", "Ticket Train"),
                "{\"time\":\"2026-12-31T08:02:00.000Z\",\"event\":\"coi",
                Line("2026-12-31T08:03:00.000Z", "coin"),
                Line("2026-12-31T08:03:30.000Z", "coin"),
                Progression("2026-12-31T08:04:00.000Z", "complete", "Ticket Train"),
                Progression("2026-12-31T09:00:00.000Z", "start", "Ticket Train"),
                Progression("2026-12-31T09:10:00.000Z", "start", "Ticket Elephant"),
                Progression("2026-12-31T09:20:00.000Z", "start", "Mode 1"),
                Line("2026-12-31T18:30:00.000Z", "minute")) + "\n");
            var engine = MainMenu();
            engine.Clock = clock;
            // The recorder is replaced before the page is opened, so the page reads the files in
            // this folder, with the same clock setting the day.
            engine.Analytics = new AnalyticsRecorder(folder, engine.Log, clock);
            var corner = OpenCorner(engine);
            engine.Press("CornerPage" + GrownUpsCorner.TodayPage);

            // Today has the minutes of 22:30, 08:00 and 18:30 UTC, which is 3; Monday's makes 4
            // for the week. The coin of 21:59 UTC falls a minute before the local midnight, which
            // leaves 2.
            Assert.Equal(("3 minutes", "4 minutes", "2"), (corner.MinutesTodayText.Text, corner.MinutesWeekText.Text, corner.CoinsTodayText.Text));
            // The index ties each slot to its name and count, and is taken before the hidden slots
            // are filtered out; afterwards it would point to the wrong texts.
            var shown = corner.RideSlots.Select((slot, i) => (slot, i)).Where(s => s.slot.ActiveSelf)
                .Select(s => (corner.RideNames[s.i], corner.RideCounts[s.i].Text)).ToArray();
            // Only starts count: the train has two, and its "complete" adds none. The names lose
            // their "Ticket " prefix, and "Mode 1", which lacks it, is not listed as a ride.
            Assert.Equal([("Train", "\u00d72"), ("Elephant", "\u00d71")], shown);
            Assert.False(corner.NoRidesText.ActiveSelf);
            Assert.Equal(0, engine.Exceptions());
        }
        finally
        {
            // Runs after a failed assertion too, so no folder is left behind.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Doubled braces stand for literal ones. The arguments go in unescaped, so they must hold no
    /// quotes or backslashes.
    /// </summary>
    private static string Line(string time, string name) => $"{{\"time\":\"{time}\",\"event\":\"{name}\"}}";

    private static string Progression(string time, string status, string name) =>
        $"{{\"time\":\"{time}\",\"event\":\"progression\",\"status\":\"{status}\",\"name\":\"{name}\"}}";
}
