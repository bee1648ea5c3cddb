/*
 * Follows the primary network's ads through the static methods of AdsManager_GP: query, show,
 * close and reward. The manager holds one interstitial and one rewarded ad in static fields and
 * replaces the object instead of reusing it, so the tests keep the old reference and compare.
 * AdRun.Start has already requested the first of each.
 */
using SunnyPark.Game.Ads;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Services.Ads;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Ads;

[Collection(GameSingletons.Name)]
public class AdsFacadeTests
{
    [Fact]
    public void A_readiness_query_restarts_a_slow_load_and_every_show_and_close_requests_a_fresh_interstitial()
    {
        var engine = AdRun.Start();
        var first = AdsManager_GP.interstitial!;
        engine.Seconds(0.5f);
        // Half a second is too short for the load, so the query answers false, destroys the
        // pending ad and starts another from zero.
        Assert.False(AdsManager_GP.IsInterstitialReady());
        var second = AdsManager_GP.interstitial!;
        Assert.True(first.IsDestroyed);
        Assert.NotSame(first, second);

        engine.Seconds(2.1f);
        Assert.True(AdsManager_GP.IsInterstitialReady());
        Assert.Same(second, AdsManager_GP.interstitial);
        AdsManager_GP.ShowInterstitial();
        // The replacement already exists when the show call returns, so it can load while the
        // shown ad is still up.
        var third = AdsManager_GP.interstitial!;
        Assert.True(second.IsDestroyed);
        Assert.Equal(PrimaryAdState.Loading, third.State);
        engine.Frames(1);
        Assert.Equal(AdNetworkId.Primary, engine.Showing());

        engine.Seconds(2.1f);
        Assert.True(third.IsLoaded());
        engine.Press(AdOverlay.CloseButtonName);
        engine.Frames(1);
        // The close replaces even the interstitial that loaded meanwhile.
        Assert.True(third.IsDestroyed);
        Assert.Equal(PrimaryAdState.Loading, AdsManager_GP.interstitial!.State);
    }

    [Fact]
    public void Without_any_interstitial_yet_the_query_answers_false_and_requests_one()
    {
        var engine = AdRun.Start();
        AdsManager_GP.interstitial = null;
        Assert.False(AdsManager_GP.IsInterstitialReady());
        Assert.Equal(AdPlaceholderIds.InterstitialUnit, AdsManager_GP.interstitial!.UnitId);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void A_primary_reward_pays_the_code_stored_last_and_its_close_loads_the_next_rewarded_ad()
    {
        var engine = AdRun.Start();
        engine.Ads.Settings.VideosFinishAtOnce = true;
        var shown = AdsManager_GP.rewardedAd!;
        // The ad is not loaded yet, so this call shows nothing and only requests a replacement.
        AdsManager_GP.ShowRewardedAdPrimary();
        Assert.NotSame(shown, AdsManager_GP.rewardedAd);
        Assert.False(engine.Ads.Overlay.IsShowing);
        var loading = AdsManager_GP.rewardedAd!;
        engine.Seconds(2.1f);

        // The code is stored after the ad was requested and read when the reward arrives. Code 1
        // pays no Cash, so no park is needed.
        Data_GP.VideoType = 1;
        AdsManager_GP.ShowRewardedAdPrimary();
        engine.Frames(2);
        Assert.True(engine.Log.Contains(LogLevel.Info, "Reward Received and Video Type1"));
        Assert.NotSame(loading, AdsManager_GP.rewardedAd);
        Assert.Equal(PrimaryAdState.Loading, AdsManager_GP.rewardedAd!.State);
    }
}
