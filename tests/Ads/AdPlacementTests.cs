/*
 * Checks which network's ad comes up when an AdscallerGP is activated, run against an engine with
 * a scripted pinger. Ready starts the engine and waits until the ads have loaded; Caller then
 * makes an object whose activation starts one attempt: a ping, then a show if the answer allows
 * it. The tests step frames and read the result from engine.Showing(), the pinger's Started list
 * and the log. Pinger replies, reachability and faults have to be set before the caller is
 * activated or its methods are called, because the attempt starts there.
 */
using SunnyPark.Game.Ads;
using SunnyPark.Platform;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Services.Ads;
using SunnyPark.Game.Park;
using SunnyPark.Platform.Input;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Park;
using SunnyPark.Tests.Support;
using Location = SunnyPark.Game.Ads.AdscallerGP.AdLocation;

namespace SunnyPark.Tests.Ads;

/// <summary>
/// The tests reach static instances such as CheckInternetPing_GP._instance, so classes in this
/// collection must not run in parallel with each other.
/// </summary>
[Collection(GameSingletons.Name)]
public class AdPlacementTests
{
    // Both networks have an ad ready; the probe answers good (1 ms) or not (120 ms).
    private static Engine Ready(string model = "Desktop PC", bool secondaryReady = true)
    {
        // The delay goes in through the before hook, ahead of the scene that adds the ad services.
        // At 1000 s the secondary ad is still not ready after the 2.1 s below, while the rows
        // expecting Primary show that the primary ad is not held back.
        var engine = AdRun.Start(model: model, before: e => e.Ads.Settings.ReadyDelaySeconds = secondaryReady ? 1f : 1000f);
        engine.Seconds(2.1f);
        return engine;
    }

    private static AdscallerGP Caller(Engine engine, Location location, bool active = true)
    {
        var obj = new SceneObject(engine, "Caller");
        // Switched off before the component is added, so that the attempt starts at
        // SetActive(true) with adLocation already set. With active: false no attempt is made and a
        // test can call the show methods itself.
        obj.SetActive(false);
        var caller = obj.AddComponent(new AdscallerGP { adLocation = location });
        if (active) obj.SetActive(true);
        return caller;
    }

    /// <summary>
    /// On an ordinary device Pause prefers the secondary network and falls back to the primary when
    /// the secondary is not ready or the ping is bad. On a flagged device there is no such
    /// fallback: Pause without a ready secondary shows nothing, and MainMenu shows nothing even
    /// with both ready. A location outside the enum, 7, shows nothing and throws nothing.
    /// </summary>
    [Theory]
    [InlineData(Location.MainMenu, false, true, true, AdNetworkId.Primary)]
    [InlineData(Location.MainMenu, true, true, true, null)]
    [InlineData(Location.Selection, false, true, true, AdNetworkId.Primary)]
    [InlineData(Location.Selection, true, true, true, AdNetworkId.Secondary)]
    [InlineData(Location.GameEnd, false, true, true, AdNetworkId.Primary)]
    [InlineData(Location.GameEnd, true, true, true, AdNetworkId.Secondary)]
    [InlineData(Location.Pause, false, true, true, AdNetworkId.Secondary)]
    [InlineData(Location.Pause, false, true, false, AdNetworkId.Primary)]
    [InlineData(Location.Pause, true, true, true, AdNetworkId.Secondary)]
    [InlineData(Location.Pause, true, true, false, null)]
    [InlineData(Location.Pause, false, false, true, AdNetworkId.Primary)]
    [InlineData(Location.MainMenu, false, false, true, AdNetworkId.Primary)]
    [InlineData(Location.Selection, true, false, true, null)]
    [InlineData((Location)7, false, true, true, null)]
    public void Each_activation_shows_the_network_its_location_device_and_probe_answer_choose(Location location, bool flagged, bool goodPing, bool secondaryReady, AdNetworkId? expected)
    {
        var engine = Ready(flagged ? "HUAWEI Mate" : "Desktop PC", secondaryReady);
        // 120 ms is the lowest reply that counts as bad; 119 would still be good.
        engine.Pinger().ReplyMilliseconds = goodPing ? 1 : 120;
        Caller(engine, location);
        engine.Frames(1);
        Assert.Equal(expected, engine.Showing());
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void Each_activation_is_one_attempt_and_a_second_caller_in_the_same_frame_finds_the_probe_busy()
    {
        var engine = Ready();
        // Two polls keep the first ping running while the second caller activates, so that
        // caller's request is dropped and Started holds one entry.
        engine.Pinger().PollsBeforeDone = 2;
        var first = Caller(engine, Location.Selection);
        Caller(engine, Location.Selection);
        Assert.Single(engine.Pinger().Started);
        engine.Frames(3);
        Assert.Equal(AdNetworkId.Primary, engine.Showing());
        engine.Seconds(2.1f);
        engine.Press(AdOverlay.CloseButtonName);
        // The same wait as in Ready, so that an ad is loaded again for the next attempt.
        engine.Seconds(2.1f);

        // Switching the same object off and on counts as a new activation, so it pings a second
        // time.
        first.SceneObject.SetActive(false);
        first.SceneObject.SetActive(true);
        engine.Frames(3);
        Assert.Equal(2, engine.Pinger().Started.Count);
        Assert.Equal(AdNetworkId.Primary, engine.Showing());
    }

    [Fact]
    public void An_answer_that_comes_after_the_callers_scene_was_left_still_shows_its_ad()
    {
        var engine = Ready();
        // Three polls make the ping outlast the change of scene. The probe's object survives scene
        // loads, so the answer still arrives after the caller's scene is gone.
        engine.Pinger().PollsBeforeDone = 3;
        Caller(engine, Location.MainMenu);
        engine.Scenes.Register("Next", _ => { });
        engine.Scenes.Load("Next");
        engine.Frames(5);
        Assert.Equal(AdNetworkId.Primary, engine.Showing());
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void Without_reachability_nothing_is_pinged_or_shown_even_with_an_ad_loaded()
    {
        var engine = Ready();
        // Turned off only after the ads have loaded; the IsLoaded check at the end proves that a
        // missing ad is not why nothing shows.
        engine.Device.Reachability.Override = false;
        Caller(engine, Location.MainMenu);
        engine.Frames(3);
        Assert.Null(engine.Showing());
        Assert.Empty(engine.Pinger().Started);
        Assert.True(AdsManager_GP.interstitial!.IsLoaded());
    }

    [Fact]
    public void Without_a_probe_the_attempt_ends_with_one_line()
    {
        var engine = Ready();
        engine.Destroy(CheckInternetPing_GP._instance!.SceneObject);
        // The probe has to be gone before the caller activates, since activation is what asks it.
        engine.Frames(1);
        Caller(engine, Location.MainMenu);
        engine.Frames(2);
        Assert.Null(engine.Showing());
        Assert.Single(engine.Log.Entries, e => e.Text == "ads: no connectivity probe, so no ad is tried");
    }

    [Fact]
    public void A_failing_network_call_is_one_error_line_and_never_ends_the_step_that_made_it()
    {
        var engine = Ready();
        // Left inactive so that the direct calls below are the only attempts, and made after Ready
        // so that the ads loaded before the faults begin.
        var caller = Caller(engine, Location.Selection, active: false);
        engine.Ads.Faults.CallsThrow = true;
        foreach (var show in new Action[] { caller.ShowSelectionAd, caller.ShowPauseAd, caller.PrimaryInterstitial, caller.SecondaryInterstitial })
        {
            // Counted anew for each method, so one method's errors cannot stand in for another's.
            int before = engine.Log.Entries.Count;
            show();
            // One line for each call into the client that failed (a show, then the fresh ad's creation and load).
            var errors = engine.Log.Entries.Skip(before).Where(e => e.Level == LogLevel.Error).ToList();
            // Needed because Assert.All passes on an empty list.
            Assert.NotEmpty(errors);
            Assert.All(errors, e => Assert.Matches("^ads: .* failed: ads: .* failed \\(injected fault\\)$", e.Text));
        }
        Assert.Equal(0, engine.Exceptions());
        Assert.Null(engine.Showing());
    }

    [Fact]
    public void In_the_park_every_pause_and_every_ride_exit_make_one_attempt_and_the_ad_closes_over_the_paused_park()
    {
        var engine = ParkWalk.Open(6, cash: 100);
        // ParkWalk opens the engine here instead of AdRun.Start, so the test sets reachability
        // itself and waits for the ads to load.
        engine.Device.Reachability.Override = true;
        engine.Seconds(2.1f);
        engine.Press("PauseButton");
        engine.Frames(2);
        Assert.Equal(AdNetworkId.Secondary, engine.Showing());
        engine.Seconds(2.1f);
        // Held for one frame and then released, so that Escape is not still down when the game
        // resumes.
        engine.Input.SetKey(Key.Escape, true);
        engine.Frames(1);
        engine.Input.SetKey(Key.Escape, false);
        engine.Frames(1);
        Assert.Null(engine.Showing());
        // Esc closed the ad, not the pause dialog beneath it.
        Assert.Equal(0f, engine.Time.TimeScale);
        engine.Press("ResumeButton");

        engine.WalkIntoZone(engine.Object("ElephantZone"));
        engine.Press("CashTicketButton");
        engine.Seconds(1f);
        // The pause has already pinged, so the exit is measured against this count: exactly one
        // more.
        int pings = engine.Pinger().Started.Count;
        engine.Press("ExitButton");
        engine.Frames(2);
        Assert.Equal(pings + 1, engine.Pinger().Started.Count);
        Assert.Equal(AdNetworkId.Primary, engine.Showing());
        engine.Seconds(2.1f);
        // The caller object is inactive again by now, so switching it on for the next pause or
        // exit is a fresh activation.
        Assert.False(GameManagerScript.instance!.AdCallerObject.ActiveSelf);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void The_ad_loading_overlay_goes_three_tenths_of_a_second_after_it_first_shows()
    {
        var engine = GameRun.Start("ModeSelection");
        var overlay = engine.Object("ModeSelectionCanvas/AdsLoading");
        overlay.SetActive(false);
        engine.Seconds(0.2f);
        Assert.False(overlay.IsDestroyed);
        overlay.SetActive(true);
        // 0.2 s switched off plus 0.15 s switched on makes 0.35 s, past the limit of 0.3 s. A
        // timer that stopped while the overlay was inactive would have counted only 0.15 s here,
        // and the overlay would still exist.
        engine.Seconds(0.15f);
        Assert.True(overlay.IsDestroyed);
    }
}
