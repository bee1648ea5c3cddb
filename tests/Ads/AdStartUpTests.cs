/*
 * Checks the state of the ad services after start-up: one set of objects for the whole run, the
 * device flag, and the banner layout. The first test goes through the game's launch scene, the
 * second through AdRun, and the third builds AdsIds_GP and AdsManager_GP by hand to choose the
 * settings itself. Many results are read from static fields of those classes, which keep their
 * values from one test to the next.
 */
using SunnyPark.Game.Ads;
using SunnyPark.Platform;
using SunnyPark.Platform.Services.Ads;
using SunnyPark.Platform.Services.Analytics;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Ads;

/// <summary>
/// xUnit runs the classes of one collection one after another; in parallel they would overwrite
/// each other's static ad fields.
/// </summary>
[Collection(GameSingletons.Name)]
public class AdStartUpTests
{
    [Fact]
    public void The_launch_scene_starts_the_ad_services_once_for_the_whole_run()
    {
        var engine = GameRun.Start("Launch");
        engine.Frames(1);
        var ads = engine.Ads;
        Assert.Equal(AdPlaceholderIds.PrimaryAppId, ads.Primary.AppId);
        Assert.True(ads.Primary.PausesAppWhileAdShows);
        Assert.Equal((AdPlaceholderIds.SecondaryGameId, false), (ads.Secondary.GameId, ads.Secondary.TestMode));
        // The interstitial and the rewarded ad are requested at start-up, in this order; the
        // banner waits for RequestBanner, so its view is null below.
        Assert.Equal([AdPlaceholderIds.InterstitialUnit, AdPlaceholderIds.RewardedUnit], ads.Primary.Created.Select(a => a.UnitId));
        Assert.All(ads.Primary.Created, a => Assert.Equal(PrimaryAdState.Loading, a.State));
        Assert.Equal((AdPlaceholderIds.BannerUnit, AdPlaceholderIds.InterstitialUnit, AdPlaceholderIds.RewardedUnit),
            (AdsManager_GP.bannerID, AdsManager_GP.interstitialID, AdsManager_GP.rewardedAdID));
        Assert.Equal((PrimaryBannerPosition.Bottom, PrimaryBannerSize.Banner), (AdsManager_GP.adPosition, AdsManager_GP.adSize));
        Assert.Null(AdsManager_GP.bannerView);

        // Launch comes round a second time here, which would double the services and their
        // initialization if a new set were built on each visit.
        foreach (var scene in new[] { "MainMenu", "CharcterSelection", "Launch" })
        {
            engine.Scenes.Load(scene);
            engine.Frames(2);
        }
        Assert.Single(engine.Objects.FindAll<AdsIds_GP>());
        Assert.Single(engine.Objects.FindAll<AdsManager_GP>());
        Assert.Single(engine.Objects.FindAll<Data_GP>());
        Assert.Single(engine.Objects.FindAll<CheckInternetPing_GP>());
        Assert.Equal(1, ads.Primary.Initializations);
        Assert.Equal(1, ads.Secondary.Initializations);
        Assert.Single(engine.Analytics.Events, e => e.Event == AnalyticsEvent.InitEvent);
        Assert.Equal(0, engine.Exceptions());
    }

    // The identifiers' first frame decides the flag before the facade's first requests: on such a
    // device not one object of the primary network is made.
    [Theory]
    [InlineData("SM-A515F", false)]
    [InlineData("HUAWEI P30 Pro", true)]
    [InlineData("hOnOr 8X", true)]
    [InlineData("Hua wei Honey", false)]
    public void The_device_check_keeps_the_primary_network_off_those_devices(string model, bool flagged)
    {
        var engine = AdRun.Start(model: model);
        Assert.Equal(flagged, AdsIds_GP.isHuaweiDevice);
        AdsManager_GP.RequestBanner();
        AdsManager_GP.ShowRewardedAdPrimary();
        // Unflagged, start-up makes two objects, the banner request a third, and the rewarded call
        // a fourth because the first rewarded ad is still loading. Flagged, none of these steps
        // makes one.
        Assert.Equal(flagged ? 0 : 4, engine.Ads.Primary.Created.Count);
    }

    [Theory]
    [InlineData(BannerPosition.Bottom, BannerSize.Banner, PrimaryBannerPosition.Bottom, "banner")]
    [InlineData(BannerPosition.Top, BannerSize.Leaderboard, PrimaryBannerPosition.Top, "leaderboard")]
    [InlineData(BannerPosition.BottomRight, BannerSize.SmartBanner, PrimaryBannerPosition.BottomRight, "smart banner")]
    [InlineData(BannerPosition.Center, BannerSize.IABBanner, PrimaryBannerPosition.Center, "IAB banner")]
    [InlineData((BannerPosition)7, (BannerSize)5, PrimaryBannerPosition.Top, null)]
    public void The_banner_layout_maps_by_name_and_a_value_outside_the_table_leaves_the_default(BannerPosition position, BannerSize size, PrimaryBannerPosition expected, string? sizeName)
    {
        // Known starting values are needed since the statics outlive a test: the row with 7 and 5
        // must leave Top and null untouched.
        AdsManager_GP.adSize = null;
        AdsManager_GP.adPosition = PrimaryBannerPosition.Top;
        var engine = TestEngine.WithScene(e =>
        {
            new SceneObject(e, "AdsIds").AddComponent(new AdsIds_GP { bannerPosition = position, bannerSize = size, bannerUnitId = AdPlaceholderIds.BannerUnit });
            new SceneObject(e, "AdsManager").AddComponent(new AdsManager_GP());
        });
        engine.Frames(1);
        Assert.Equal(expected, AdsManager_GP.adPosition);
        Assert.Equal(sizeName, AdsManager_GP.adSize?.Name);

        AdsManager_GP.RequestBanner();
        engine.Seconds(2.2f);
        // Without a size the banner view is still created, but it is not visible once the loading
        // time has passed.
        Assert.Equal(sizeName is not null, AdsManager_GP.bannerView!.IsVisible);
    }
}
