/*
 * Exercises the simulated ad networks and the overlay they share, from loading to closing, on an
 * engine forced online. Fixture supplies the engine and an empty list, Listen writes an ad's
 * events into that list, and the tests compare it with the expected order. Time matters
 * throughout: a primary ad needs about 2 s to load, the secondary network about 1 s to become
 * ready, and the close button 2 s to appear, so waits of 2.1 s or 1.1 s sit just past those
 * limits. Some events arrive on a later frame, hence the single frames between an action and its
 * check.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Services.Ads;
using SunnyPark.Platform.Ui;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Services;

public class AdNetworkTests
{
    /// <summary>
    /// Overriding reachability keeps the result independent of the machine's own connection.
    /// </summary>
    private static (Engine Engine, List<string> Heard) Fixture()
    {
        var engine = TestEngine.WithScene(_ => { });
        engine.Device.Reachability.Override = true;
        return (engine, []);
    }

    /// <summary>
    /// Events are recorded from this call on, so calling it after a load leaves "loaded" out of the
    /// list. Rewarded ads add two events that other ads lack.
    /// </summary>
    private static void Listen(PrimaryAd ad, List<string> heard)
    {
        ad.Loaded += (_, _) => heard.Add("loaded");
        ad.LoadFailed += (_, _) => heard.Add("failed to load");
        ad.Opened += (_, _) => heard.Add("opening");
        ad.Closed += (_, _) => heard.Add("closed");
        if (ad is PrimaryRewardedAd rewarded)
        {
            rewarded.ShowFailed += (_, _) => heard.Add("failed to show");
            rewarded.RewardEarned += (_, _) => heard.Add("reward");
        }
    }

    /// <summary>
    /// Names the engine's own test device; a load whose request lacks it fails.
    /// </summary>
    private static PrimaryAdRequest Request(Engine engine) => new PrimaryAdRequest().AddTestDevice(engine.Ads.Settings.TestDeviceId);

    [Fact]
    public void The_house_ad_keeps_its_title_and_tagline_clear_of_the_big_wheel()
    {
        var (engine, _) = Fixture();
        var ad = engine.Ads.Primary.CreateInterstitial(AdPlaceholderIds.InterstitialUnit);
        ad.Load(Request(engine));
        engine.Seconds(2.1f);
        ad.Show();
        engine.Frames(1);
        // Looks a part up by its path under the overlay; a wrong path ends the test with a null
        // reference instead of passing unnoticed.
        UiBox BoxOf(string path) => engine.Objects.Find("AdOverlay/" + path)!.GetComponent<UiRect>()!.ComputeBox();
        var wheelParts = engine.Objects.Find("AdOverlay/BigWheel")!.Placement.Children.Select(c => c.SceneObject.Name).ToArray();
        // Without this check, a wheel with no children would let the loops below pass without
        // comparing anything.
        Assert.NotEmpty(wheelParts);
        foreach (var text in new[] { "Title", "Tagline" })
        foreach (var part in wheelParts)
        {
            var overlap = BoxOf(text).Intersect(BoxOf("BigWheel/" + part));
            // Zero width or height counts as clear, so boxes may touch along an edge.
            Assert.True(overlap.Width * overlap.Height == 0f, $"{text} overlaps the wheel's {part}");
        }
    }

    [Fact]
    public void An_interstitial_loads_after_the_delay_shows_the_house_ad_and_closes_by_its_button_after_two_seconds()
    {
        var (engine, heard) = Fixture();
        var ad = engine.Ads.Primary.CreateInterstitial(AdPlaceholderIds.InterstitialUnit);
        Listen(ad, heard);
        // Showing before any load must do nothing: no event is heard, and the later load still
        // runs its normal course.
        ad.Show();
        ad.Load(Request(engine));
        Assert.Empty(heard);
        engine.Seconds(1.9f);
        Assert.False(ad.IsLoaded());
        engine.Seconds(0.2f);
        Assert.Equal(["loaded"], heard);

        ad.Show();
        // Show does not raise "opening" itself; the event comes with the next frame.
        Assert.Equal(["loaded"], heard);
        engine.Frames(1);
        Assert.Equal(["loaded", "opening"], heard);
        Assert.True(engine.Ads.Overlay.IsShowing);
        Assert.NotNull(engine.Objects.Find("AdOverlay/Title"));
        // Press returns false because the button is not offered yet, so the ad cannot be closed at
        // once.
        Assert.False(engine.Ui.Press(AdOverlay.CloseButtonName));
        engine.Seconds(2f);
        Assert.True(engine.Ads.Overlay.CloseButtonShown);
        var close = engine.Objects.Find("AdOverlay/" + AdOverlay.CloseButtonName)!.GetComponent<UiRect>()!.ComputeBox();
        Assert.True(close.Width >= 96f && close.Height >= 96f);
        Assert.True(engine.Ui.Press(AdOverlay.CloseButtonName));
        // Closing is deferred as well: the press is accepted here, but "closed" is heard only once
        // frames have run.
        Assert.DoesNotContain("closed", heard);
        engine.Frames(2);
        Assert.Equal(["loaded", "opening", "closed"], heard);
        Assert.False(engine.Ads.Overlay.IsShowing);
        Assert.Null(engine.Objects.Find("AdOverlay"));
        // One load pays for one showing, so the ad must be loaded again before the next.
        Assert.False(ad.IsLoaded());
    }

    [Theory]
    [InlineData("someone-elses-unit", true, false, "unknown ad unit")]
    [InlineData(AdPlaceholderIds.InterstitialUnit, false, false, "names no test device")]
    [InlineData(AdPlaceholderIds.InterstitialUnit, true, true, "injected fault")]
    public void A_load_fails_for_a_foreign_unit_a_request_without_the_test_device_or_an_injected_fault(string unit, bool testDevice, bool fault, string why)
    {
        var (engine, heard) = Fixture();
        engine.Ads.Faults.LoadsFail = fault;
        var ad = engine.Ads.Primary.CreateInterstitial(unit);
        Listen(ad, heard);
        ad.Load(testDevice ? Request(engine) : new PrimaryAdRequest());
        // Waits past the 2 s load time, so a wrongly successful load would have added "loaded" by
        // now.
        engine.Seconds(2.5f);
        Assert.Equal(["failed to load"], heard);
        // The event carries no reason into the list, so the log entry is what tells the three
        // causes apart.
        Assert.Contains(engine.Log.Entries, e => e.Text.StartsWith("ads: interstitial") && e.Text.Contains(why));
    }

    [Fact]
    public void A_banner_without_a_size_fails_and_one_with_a_size_shows_a_strip_until_it_is_hidden()
    {
        var (engine, heard) = Fixture();
        var none = engine.Ads.Primary.CreateBanner(AdPlaceholderIds.BannerUnit, null, PrimaryBannerPosition.Bottom);
        var banner = engine.Ads.Primary.CreateBanner(AdPlaceholderIds.BannerUnit, PrimaryBannerSize.Leaderboard, PrimaryBannerPosition.Bottom);
        // Only the banner without a size is listened to, which keeps the good banner's events out
        // of the list.
        Listen(none, heard);
        none.Load(Request(engine));
        banner.Load(Request(engine));
        engine.Seconds(2.5f);
        Assert.Equal(["failed to load"], heard);
        Assert.True(banner.IsVisible);
        var strip = engine.Objects.Find("AdBanner/Strip")!.GetComponent<UiRect>()!.ComputeBox();
        // The strip is centred on a 1280 by 720 screen: (1280 - 728) / 2 = 276 from the left, and
        // 720 - 90 = 630 from the top.
        Assert.Equal(new UiBox(276f, 630f, 728f, 90f), strip);
        banner.Hide();
        engine.Frames(1);
        Assert.Null(engine.Objects.Find("AdBanner"));
    }

    [Fact]
    public void A_destroyed_ad_never_finishes_loading_but_one_destroyed_while_showing_still_closes()
    {
        var (engine, heard) = Fixture();
        var loading = engine.Ads.Primary.CreateInterstitial(AdPlaceholderIds.InterstitialUnit);
        Listen(loading, heard);
        loading.Load(Request(engine));
        loading.Destroy();
        engine.Seconds(3f);
        // The list must still be empty here, because the second ad reuses it.
        Assert.Empty(heard);

        var showing = engine.Ads.Primary.CreateInterstitial(AdPlaceholderIds.InterstitialUnit);
        Listen(showing, heard);
        showing.Load(Request(engine));
        engine.Seconds(2.1f);
        showing.Show();
        // Destroyed before a frame has run, so even "opening" is still to come; the showing must
        // nevertheless play out to "closed".
        showing.Destroy();
        engine.Seconds(2.1f);
        Assert.True(engine.Ads.Overlay.IsShowing);
        engine.Input.SetKey(Key.Escape, true);
        engine.Frames(2);
        Assert.Equal(["loaded", "opening", "closed"], heard);
    }

    [Theory]
    [InlineData("watch", new[] { "opening", "reward", "closed" })]
    [InlineData("skip", new[] { "opening", "closed" })]
    [InlineData("fail", new[] { "opening", "failed to show" })]
    [InlineData("not loaded", new[] { "failed to show" })]
    public void A_rewarded_ad_pays_only_when_watched_to_the_end(string how, string[] expected)
    {
        var (engine, heard) = Fixture();
        var ad = engine.Ads.Primary.CreateRewardedAd(AdPlaceholderIds.RewardedUnit);
        if (how != "not loaded") ad.Load(Request(engine));
        engine.Seconds(2.1f);
        // Listening starts after the load, so the expected lists begin with what Show causes.
        Listen(ad, heard);
        // The fault is set after loading, so the ad is ready and only its video fails: it opens,
        // then reports the failure with neither reward nor "closed".
        engine.Ads.Faults.VideosFail = how == "fail";
        ad.Show();
        engine.Seconds(1f);
        if (how == "skip") Assert.True(engine.Ui.Press(AdOverlay.SkipButtonName));
        // Together with the second above this makes 6 s, longer than the roughly 5 s video, so an
        // unskipped one reaches its end.
        engine.Seconds(5f);
        Assert.Equal(expected, heard);
        Assert.False(engine.Ads.Overlay.IsShowing);
    }

    [Fact]
    public void The_overlay_runs_on_real_time_over_a_paused_game_takes_the_pointer_and_shows_one_ad_at_a_time()
    {
        var (engine, _) = Fixture();
        int clicks = 0;
        var canvas = new SceneObject(engine, "Below");
        canvas.AddComponent(new Canvas());
        canvas.AddComponent(new UiRect { Stretch = true });
        var below = new SceneObject(engine, "BelowButton", canvas.Placement);
        below.AddComponent(new UiRect { Size = new Vector2(400f, 400f) });
        below.AddComponent(new Button()).Bind("count", () => clicks++);
        // Game time stands still from here on, so any progress of the network or the video must
        // come from real time.
        engine.Time.TimeScale = 0f;
        var results = new List<ShowResult>();
        engine.Ads.Secondary.Initialize(AdPlaceholderIds.SecondaryGameId, testMode: false);
        engine.Seconds(1.1f);

        engine.Ads.Secondary.Show(SecondaryAdNetwork.RewardedVideoPlacement, results.Add);
        // The first video is still up, so this second request is refused with Failed and not
        // queued; its result comes before the first one's.
        engine.Ads.Secondary.Show(SecondaryAdNetwork.RewardedVideoPlacement, results.Add);
        Click(engine, new Vector2(640f, 360f));
        Assert.Equal(0, clicks);
        engine.Seconds(2.5f);
        // About 2.5 s of a 5 s video have passed, which puts progress near 0.5.
        Assert.InRange(engine.Ads.Overlay.VideoProgress, 0.45f, 0.6f);
        Assert.Equal([ShowResult.Failed], results);
        engine.Seconds(3f);
        Assert.Equal([ShowResult.Failed, ShowResult.Finished], results);
        // The same click as before now reaches the button, which shows that the overlay had
        // blocked it and not a wrong position.
        Click(engine, new Vector2(640f, 360f));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_secondary_network_is_ready_after_its_delay_and_never_offline_or_while_an_ad_shows()
    {
        var (engine, _) = Fixture();
        var secondary = engine.Ads.Secondary;
        Assert.False(secondary.IsReady());
        secondary.Initialize(AdPlaceholderIds.SecondaryGameId, testMode: false);
        engine.Seconds(0.5f);
        Assert.False(secondary.IsReady(SecondaryAdNetwork.RewardedVideoPlacement));
        engine.Seconds(0.6f);
        Assert.True(secondary.IsReady());
        Assert.True(secondary.IsReady(SecondaryAdNetwork.RewardedVideoPlacement));
        // An unknown placement is refused even while the network is ready.
        Assert.False(secondary.IsReady("somePlacement"));
        engine.Device.Reachability.Override = false;
        Assert.False(secondary.IsReady());
        engine.Device.Reachability.Override = true;

        secondary.Show();
        // No frame has run since Show, so this network's overlay is up at once.
        Assert.Equal(AdNetworkId.Secondary, engine.Ads.Overlay.Network);
        Assert.False(secondary.IsReady());
        engine.Seconds(2.1f);
        engine.Input.SetKey(Key.PadB, true);
        engine.Frames(1);
        Assert.False(engine.Ads.Overlay.IsShowing);
        // Closing does not make the network ready again straight away; it needs another wait, over
        // by 1.1 s later.
        Assert.False(secondary.IsReady());
        engine.Seconds(1.1f);
        Assert.True(secondary.IsReady());
    }

    [Fact]
    public void The_on_screen_stick_takes_no_drag_begun_on_an_ad()
    {
        var (engine, _) = Fixture();
        var canvas = new SceneObject(engine, "Controls");
        canvas.AddComponent(new Canvas());
        canvas.AddComponent(new UiRect { Stretch = true });
        var stick = new SceneObject(engine, "Stick", canvas.Placement).AddComponent(new SunnyPark.Platform.Kits.Joystick.OnScreenJoystick());
        // The stick's centre, 170 from the left edge and 170 above the bottom of the 720-high
        // screen.
        var centre = new Vector2(170f, 720f - 170f);
        engine.Ads.Secondary.Initialize(AdPlaceholderIds.SecondaryGameId, testMode: false);
        engine.Seconds(1.1f);
        engine.Ads.Secondary.Show();

        engine.Input.SetPointer(centre, true);
        engine.Frames(2);
        Assert.False(stick.IsDragged);
        // The pointer is released while the ad still covers the stick, so the press further down
        // is a new one.
        engine.Input.SetPointer(centre, false);
        engine.Seconds(2.1f);
        engine.Press(AdOverlay.CloseButtonName);
        engine.Frames(2);

        // The same point now starts a drag, which proves that the ad and not the position stopped
        // the first one.
        engine.Input.SetPointer(centre, true);
        engine.Frames(2);
        Assert.True(stick.IsDragged);
    }

    /// <summary>
    /// Press and release each get their own frame, so the interface sees the pointer go down and
    /// then up.
    /// </summary>
    private static void Click(Engine engine, Vector2 at)
    {
        engine.Input.SetPointer(at, true);
        engine.Frames(1);
        engine.Input.SetPointer(at, false);
        engine.Frames(1);
    }
}
