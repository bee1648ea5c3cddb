/*
 * Runs the main menu scene and checks its opening state, the delayed move to character selection,
 * the gated store links, the exit dialog and the rewarded cash. The tests press buttons by name
 * and read the results from the menu script, the preferences and the recorded links. The last test
 * replaces the real scene with a hand-built one, to show what the menu's start does when the music
 * object is missing.
 */
using SunnyPark.Content;
using SunnyPark.Game.Frontend;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Audio;
using SunnyPark.Platform.Ui;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Frontend;

[Collection(GameSingletons.Name)]
public class MainMenuTests
{
    [Fact]
    public void Opening_plays_the_music_and_shows_the_balance()
    {
        var engine = GameRun.Start("MainMenu", prefs => prefs.SetInt(PrefKeys.Cash, 1234));
        engine.Frames(1);
        var menu = engine.The<MainMenuScript>();
        Assert.Same(menu, MainMenuScript.instance);
        Assert.Equal("1234", menu.cashText.Text);
        Assert.True(engine.Object(MainMenuScript.MusicObjectName).GetComponent<AudioSource>()!.IsPlaying);
    }

    [Fact]
    public void Play_shows_the_loading_overlay_at_once_and_changes_scene_four_seconds_later()
    {
        var engine = GameRun.Start("MainMenu");
        engine.Frames(1);
        var menu = engine.The<MainMenuScript>();
        Assert.False(menu.loading.ActiveSelf);
        engine.Press("PlayButton");
        Assert.True(menu.loading.ActiveSelf);
        // 3.9 s and a further 0.2 s bracket the four-second wait, so a scene change that comes too
        // early or too late fails the test.
        engine.Seconds(3.9f);
        Assert.Equal("MainMenu", engine.Scenes.CurrentName);
        engine.Seconds(0.2f);
        // Scenes are loaded by name, so the spelling CharcterSelection has to stay the same
        // wherever the scene is named.
        Assert.Equal("CharcterSelection", engine.Scenes.CurrentName);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void Rate_and_more_games_open_the_store_pages_after_the_grown_up_gate()
    {
        var engine = GameRun.Start("MainMenu");
        engine.Frames(1);
        engine.Press("RateButton");
        Assert.Empty(engine.Links().Opened);
        engine.AnswerGrownUpGate();
        // The gate asks again for the second link, since one right answer opens one address. The
        // recorded list must hold both in the order they were pressed.
        engine.Press("MoreGamesButton");
        engine.AnswerGrownUpGate();
        Assert.Equal([LinkSettings.StoreLinkPrefix + LinkSettings.PackageIdentifier, LinkSettings.DeveloperPage], engine.Links().Opened);
    }

    [Fact]
    public void Exit_asks_first_and_quits_on_confirm()
    {
        var engine = GameRun.Start("MainMenu");
        engine.Frames(1);
        var menu = engine.The<MainMenuScript>();
        engine.Press("ExitButton");
        Assert.True(menu.ExitDialouge.ActiveSelf);
        // Staying must close the dialog without requesting a quit, and must leave it able to open
        // again for the second round.
        engine.Press("StayButton");
        Assert.False(menu.ExitDialouge.ActiveSelf);
        Assert.False(engine.QuitRequested);
        engine.Press("ExitButton");
        engine.Press("ConfirmExitButton");
        Assert.True(engine.QuitRequested);
    }

    /// <summary>
    /// A missing balance counts as 0, so the first row ends at 500, and a stored 100 ends at 600.
    /// The method has to update both the preference and the label.
    /// </summary>
    [Theory]
    [InlineData(null, 500)]
    [InlineData(100, 600)]
    public void Rewarded_video_cash_adds_500(int? stored, int expected)
    {
        var engine = GameRun.Start("MainMenu", prefs => { if (stored is int cash) prefs.SetInt(PrefKeys.Cash, cash); });
        engine.Frames(1);
        var menu = engine.The<MainMenuScript>();
        menu.AddCashOnRewardedVideo();
        Assert.Equal(expected, engine.Preferences.GetInt(PrefKeys.Cash));
        Assert.Equal(expected.ToString(), menu.cashText.Text);
    }

    [Fact]
    public void Without_the_music_object_the_start_ends_before_the_balance_is_shown()
    {
        MainMenuScript menu = null!;
        // This scene has no object named MusicObjectName. The start sets instance first and then
        // fails on the music before it reaches the balance, so the label keeps the marker text
        // "unset".
        var engine = TestEngine.WithScene(e =>
        {
            var label = new SceneObject(e, "Cash").AddComponent(new Label { Text = "unset" });
            menu = new SceneObject(e, "Menu").AddComponent(new MainMenuScript { cashText = label, loading = new SceneObject(e, "Loading"), ExitDialouge = new SceneObject(e, "Exit") });
        });
        engine.Preferences.SetInt(PrefKeys.Cash, 7);
        engine.Frames(2);
        Assert.Same(menu, MainMenuScript.instance);
        Assert.Equal("unset", menu.cashText.Text);
        // Two frames have run but just one exception is counted, so the failed start is not tried
        // again on the second frame.
        Assert.Equal(1, engine.Exceptions());
    }
}
