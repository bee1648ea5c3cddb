/*
 * Starts the game in the Launch scene with chosen stored preferences, then checks whether the
 * consent panel or the scene switcher is active and which scene is current after stepping game
 * time. Each test builds its own engine through GameRun.Start, which applies the preferences
 * before it loads the scene, so the gate finds them in place. The delays are game time stepped in
 * frames, not waits on a real clock.
 */
using SunnyPark.Game.Frontend;
using SunnyPark.Game.State;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Frontend;

[Collection(GameSingletons.Name)]
public class ConsentGateTests
{
    [Fact]
    public void First_launch_waits_for_consent_then_opens_the_main_menu_two_seconds_after_accepting()
    {
        var engine = GameRun.Start("Launch");
        var gate = engine.The<PrivacyPolicy>();
        Assert.True(gate.ppPanel.ActiveSelf);
        Assert.False(gate.switchScene.ActiveSelf);

        engine.Seconds(10f);
        Assert.Equal("Launch", engine.Scenes.CurrentName);

        engine.Press("AcceptButton");
        Assert.Equal("Yes", engine.Preferences.GetString(PrefKeys.PPAccepted));
        Assert.False(gate.ppPanel.ActiveSelf);
        Assert.True(gate.switchScene.ActiveSelf);
        // 1.8 s and then 0.4 s bracket the two-second delay: the scene must still be Launch at 1.8
        // and must have changed by 2.2. A check at exactly 2 would hang on how Seconds rounds to
        // whole frames.
        engine.Seconds(1.8f);
        Assert.Equal("Launch", engine.Scenes.CurrentName);
        engine.Seconds(0.4f);
        Assert.Equal("MainMenu", engine.Scenes.CurrentName);
        Assert.Equal(0, engine.Exceptions());
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("No", true)]
    [InlineData("Yes", false)]
    [InlineData("no", false)]
    [InlineData("", false)]
    public void Only_a_stored_No_or_nothing_shows_the_panel(string? stored, bool panelShown)
    {
        // Null writes no key at all, which is the first-launch case. Stored text is compared
        // exactly: "No" shows the panel, while "no" goes on to the menu.
        var engine = GameRun.Start("Launch", prefs => { if (stored is not null) prefs.SetString(PrefKeys.PPAccepted, stored); });
        var gate = engine.The<PrivacyPolicy>();
        Assert.Equal(panelShown, gate.ppPanel.ActiveSelf);
        Assert.Equal(!panelShown, gate.switchScene.ActiveSelf);
        engine.Seconds(2.2f);
        Assert.Equal(panelShown ? "Launch" : "MainMenu", engine.Scenes.CurrentName);
    }

    [Fact]
    public void Quitting_before_accepting_shows_the_panel_again_next_launch()
    {
        var first = GameRun.Start("Launch");
        first.Seconds(1f);
        Assert.False(first.Preferences.HasKey(PrefKeys.PPAccepted));
        // Preferences are not carried over from the first engine. Giving the second one only Cash
        // matches a relaunch because the line above proved that no consent key had been written.
        var second = GameRun.Start("Launch", prefs => prefs.SetInt("Cash", 3));
        Assert.True(second.The<PrivacyPolicy>().ppPanel.ActiveSelf);
    }

    [Fact]
    public void The_policy_button_opens_the_policy_page_after_the_grown_up_gate()
    {
        var engine = GameRun.Start("Launch");
        engine.Press("PrivacyPolicyButton");
        Assert.Empty(engine.Links().Opened);
        engine.AnswerGrownUpGate();
        Assert.Equal([LinkSettings.PrivacyPolicyAddress], engine.Links().Opened);
        Assert.Equal("Launch", engine.Scenes.CurrentName);
    }
}
