/*
 * Pins the class, field and method names of the ads code as strings, which NamePin looks up by
 * reflection. A rename that still compiles therefore fails here, with a message giving the class
 * and the missing name. A call stops at its first missing name, so later names in that list go
 * unchecked until it is restored.
 */
namespace SunnyPark.Tests.Names;

public class AdsNamePins
{
    /// <summary>
    /// The trailing dot matters, because class names are appended directly to make the full name
    /// for the lookup.
    /// </summary>
    private const string Ads = "SunnyPark.Game.Ads.";

    [Fact]
    public void The_ad_facade_and_identifiers_keep_their_names()
    {
        NamePin.Fields(Ads + "AdsManager_GP", "bannerView", "interstitial", "rewardedAd", "bannerID", "interstitialID", "appId",
            "rewardedAdID", "bannerSize", "bannerPosition", "adSize", "adPosition");
        // Methods are matched by name alone: access, parameters and return type may change, and
        // one overload is enough.
        NamePin.Operations(Ads + "AdsManager_GP", "RequestBanner", "RequestInterstitial", "CreateAdRequest", "IsInterstitialReady",
            "ShowInterstitial", "HideBanner", "DestroyBanner", "ShowRewardedAdPrimary", "CreateAndLoadRewardedAd",
            "HandleInterstitialLoaded", "HandleInterstitialFailedToLoad", "HandleInterstitialOpened", "HandleInterstitialClosed",
            "HandleInterstitialLeftApplication", "HandleRewardedAdLoaded", "HandleRewardedAdFailedToLoad", "HandleRewardedAdOpening",
            "HandleRewardedAdFailedToShow", "HandleUserEarnedReward", "HandleRewardedAdClosed", "HandleAdLoaded", "HandleAdFailedToLoad",
            "HandleAdClosed", "HandleAdLeftApplication");
        NamePin.Fields(Ads + "AdsIds_GP", "bannerPosition", "bannerSize", "adAppId", "bannerUnitId", "interstitialUnitId",
            "rewardedUnitId", "secondaryAdsId", "deviceModel", "isHuaweiDevice");
    }

    [Fact]
    public void The_placement_rewards_stores_and_probe_keep_their_names()
    {
        NamePin.Fields(Ads + "AdscallerGP", "adLocation");
        NamePin.Operations(Ads + "AdscallerGP", "WaitToAdLoad", "InternetResponce", "AdsCall", "ShowMainMenuAd", "ShowSelectionAd",
            "ShowPauseAd", "PrimaryInterstitial", "SecondaryInterstitial");
        // This must remain a field. An auto-property would give its backing field another name,
        // and the lookup would fail.
        NamePin.Fields(Ads + "Data_GP", "VideoType");
        NamePin.Operations(Ads + "Data_GP", "RewardedAdWatched");
        NamePin.Fields(Ads + "WatchVideoStore", "numberOfvideo", "reward", "watchvideoCount", "TotalWatchVideoText", "rewardText",
            "money", "erroPanel", "CurrentVideoNo", "nextvideoNo", "scrollRect");
        // ShowRewardedAd and HandleShowResult are also pinned on GameManagerScript below; each
        // class has to carry its own.
        NamePin.Operations(Ads + "WatchVideoStore", "ShowRewardedAd", "BtnClick", "HandleShowResult", "WatchStatus", "Watch1Success",
            "Watch2Success", "Watch3Success", "Watch4Success", "UpdateCashText", "ChangeScrollRectPosLeft", "ChangeScrollRectPosRight");
        NamePin.Fields(Ads + "StoreScript", "videoNumber", "TotalWatched", "VideoCountText", "currentButton");
        NamePin.Operations(Ads + "StoreScript", "WatchVideo", "RewardUser");
        NamePin.Fields(Ads + "CheckInternetPing_GP", "_instance", "timeOut", "tempTime", "busy");
        NamePin.Operations(Ads + "CheckInternetPing_GP", "CheckInternetConnection", "StartPing", "PingFinished");
        // The full name is written out because this class is in the Park namespace, outside the
        // Ads prefix.
        NamePin.Operations("SunnyPark.Game.Park.GameManagerScript", "ShowRewardedAd", "WatchVideoTicketBox", "HandleShowResult");
    }
}
