/*
 * Drives the video store through a running game: open it, press its buttons, then read the labels
 * and the stored preferences. OpenStore gives each test an engine with the store open and a
 * balance of 40, online and with videos that finish at once; tests of other conditions change
 * these settings afterwards. Watch plays one video for an offer. Offers are numbered from 1 in
 * button names and preference keys, but the label lists and Rewards start at 0, so offer 2 is read
 * at index 1.
 */
using SunnyPark.Content.Ads;
using SunnyPark.Game.Ads;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Ui;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Ads;

/// <summary>
/// The tests reach static state such as Data_GP.VideoType and GameData.Instance. Sharing one
/// collection keeps xUnit from running them in parallel with other tests of that collection.
/// </summary>
[Collection(GameSingletons.Name)]
public class VideoStoreTests
{
    /// <summary>
    /// Seeds saved counts through the callback given to GameRun.Start, but sets Cash only after the
    /// start, so a Cash value written by the callback would be replaced by 40.
    /// </summary>
    private static (Engine Engine, WatchVideoStore Store) OpenStore(Action<Platform.Persistence.Preferences>? stored = null)
    {
        var engine = GameRun.Start("CharcterSelection", stored);
        // The screen hands out its opening balance when it opens.
        engine.Preferences.SetInt(PrefKeys.Cash, 40);
        engine.Device.Reachability.Override = true;
        engine.Ads.Settings.VideosFinishAtOnce = true;
        engine.Seconds(1.1f);
        engine.Press("StoreButton");
        engine.Frames(1);
        return (engine, engine.The<WatchVideoStore>());
    }

    [Fact]
    public void The_close_button_sits_clear_of_the_offers_frame_inside_the_card()
    {
        var (_, store) = OpenStore();
        UiBox Box(string path) => store.Placement.Find(path)!.SceneObject.GetComponent<UiRect>()!.ComputeBox();
        var close = Box("Card/StoreCloseButton");
        var offers = Box("Card/OfferScroll");
        var card = Box("Card");
        // Y grows downwards here: the button must start at least 8 units below the bottom of the
        // offers' frame, and the next check keeps its own bottom edge within the card.
        Assert.True(close.Y >= offers.Y + offers.Height + 8f, $"Close at {close.Y}, the offers' frame ends at {offers.Y + offers.Height}");
        Assert.True(close.Y + close.Height <= card.Y + card.Height);
    }

    /// <summary>
    /// Relies on VideosFinishAtOnce: the three frames are enough for the video to end and the count
    /// and labels to follow, with no playing time to wait out.
    /// </summary>
    private static void Watch(Engine engine, int offer)
    {
        engine.Seconds(1.1f);
        engine.Press("WatchButton" + offer);
        engine.Frames(3);
    }

    [Fact]
    public void The_store_opens_with_each_offers_count_need_and_reward()
    {
        var (engine, store) = OpenStore(prefs => prefs.SetInt(PrefKeys.GetWatchVideo(3), 2));
        Assert.Equal(["0", "0", "2", "0", "0"], store.watchvideoCount.Select(l => l.Text));
        Assert.Equal([" / 1", " / 2", " / 3", " / 5", " / 10"], store.TotalWatchVideoText.Select(l => l.Text));
        Assert.Equal(VideoStorePanel.Rewards.Select(r => r.ToString()), store.rewardText.Select(l => l.Text));
        Assert.Equal("40", store.money.Text);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void An_offer_pays_its_reward_exactly_when_its_count_reaches_the_need_then_starts_again()
    {
        var (engine, store) = OpenStore();
        Watch(engine, 2);
        // Offer 2 needs two videos. The first only raises the count to 1; the second reaches the
        // need, adds 250 to the 40 and puts both the label and the stored count back to 0.
        Assert.Equal(("1", 40), (store.watchvideoCount[1].Text, engine.Preferences.GetInt(PrefKeys.Cash)));
        Watch(engine, 2);
        Assert.Equal(("0", 290), (store.watchvideoCount[1].Text, engine.Preferences.GetInt(PrefKeys.Cash)));
        Assert.Equal(0, engine.Preferences.GetInt(PrefKeys.GetWatchVideo(2)));
        Assert.Equal("290", engine.LabelText("CharacterSelectionCanvas/CashBadge/CashText"));
        Watch(engine, 5);
        Assert.Equal(1, engine.Preferences.GetInt(PrefKeys.GetWatchVideo(5)));
    }

    [Fact]
    public void A_balance_stored_below_zero_counts_as_nothing_when_an_offer_pays()
    {
        var (engine, store) = OpenStore();
        engine.Preferences.SetInt(PrefKeys.Cash, -500);
        Watch(engine, 1);
        // Offer 1 needs a single video, so this one pays. The negative balance is raised to zero
        // first; plain addition would leave 500 less than the reward.
        Assert.Equal(VideoStorePanel.Rewards[0], engine.Preferences.GetInt(PrefKeys.Cash));
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void A_count_already_past_the_need_keeps_rising_and_never_pays()
    {
        var (engine, store) = OpenStore(prefs => prefs.SetInt(PrefKeys.GetWatchVideo(1), 3));
        Watch(engine, 1);
        // The payout depends on the count being equal to the need, not at or above it: 3 stored
        // becomes 4 against a need of 1, so Cash stays at 40.
        Assert.Equal(("4", 40), (store.watchvideoCount[0].Text, engine.Preferences.GetInt(PrefKeys.Cash)));
    }

    [Fact]
    public void Offline_the_watch_button_shows_the_error_panel_and_no_video()
    {
        var (engine, store) = OpenStore();
        engine.Device.Reachability.Override = false;
        engine.Press("WatchButton1");
        engine.Frames(2);
        Assert.True(store.erroPanel.ActiveSelf);
        Assert.False(engine.Ads.Overlay.IsShowing);
        Assert.Equal(5, Data_GP.VideoType);
        engine.Press("StoreErrorCloseButton");
        Assert.False(store.erroPanel.ActiveSelf);
        store.BtnClick(5);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void A_video_that_ends_after_the_store_closed_is_lost()
    {
        var (engine, _) = OpenStore();
        engine.Ads.Settings.VideosFinishAtOnce = false;
        engine.Seconds(1.1f);
        engine.Press("WatchButton1");
        engine.Press("StoreCloseButton");
        // Long enough for the video to run out with the store already closed. Neither the count
        // nor Cash may change, and the log must say why.
        engine.Seconds(5.5f);
        Assert.Equal(40, engine.Preferences.GetInt(PrefKeys.Cash));
        Assert.Equal(0, engine.Preferences.GetInt(PrefKeys.GetWatchVideo(1)));
        Assert.Contains(engine.Log.Entries, e => e.Text.Contains("no video store is open"));
    }

    [Fact]
    public void The_arrows_scroll_the_offers_by_a_quarter()
    {
        var (engine, store) = OpenStore();
        engine.Press("StoreRightButton");
        engine.Press("StoreRightButton");
        Assert.Equal(0.5f, store.scrollRect.HorizontalNormalizedPosition, 3);
        engine.Press("StoreLeftButton");
        Assert.Equal(0.25f, store.scrollRect.HorizontalNormalizedPosition, 3);
    }

    [Fact]
    public void The_older_completions_count_and_pay_into_coins_not_into_Cash()
    {
        var (engine, store) = OpenStore();
        store.Watch1Success();
        // Offer 1 completes with one video, so its count is back at 0 and 100 goes to Coins. The
        // money label then shows Coins, not the 40 in Cash.
        Assert.Equal((100, 40), (engine.Preferences.GetInt(PrefKeys.Coins), engine.Preferences.GetInt(PrefKeys.Cash)));
        Assert.Equal(("0", "100"), (store.watchvideoCount[0].Text, store.money.Text));
        store.Watch3Success();
        Assert.Equal(1, GameData.Instance!.GetWatchVideo3());
        Assert.Equal(0, engine.Exceptions());
    }
}
