/*
 * Keeps one banner, one interstitial and one rewarded ad in static fields and drives them through
 * load, show and reload. AdsIds_GP fills in the identifiers and layout choices, then the first
 * frame starts the network and preloads the two full-screen ads; banners wait for RequestBanner.
 * Callers use the static methods, which reach the network through the services stored at creation.
 * Closing an interstitial or a rewarded ad triggers the next request. On devices flagged by
 * AdsIds_GP, the request methods return without doing anything.
 */
using SunnyPark.Platform;
using SunnyPark.Platform.Services.Ads;

namespace SunnyPark.Game.Ads;

/// <summary>The facade over the primary ad network: the one banner, interstitial and rewarded ad of the run.</summary>
public class AdsManager_GP : Behaviour
{
    public static PrimaryBanner? bannerView;
    public static PrimaryInterstitial? interstitial;
    public static PrimaryRewardedAd? rewardedAd;
    public static string bannerID = "";
    public static string interstitialID = "";
    public static string appId = "";
    public static string rewardedAdID = "";
    public static BannerSize bannerSize;
    public static BannerPosition bannerPosition;
    public static PrimaryBannerSize? adSize;
    public static PrimaryBannerPosition adPosition = PrimaryBannerPosition.Top;

    // The network of the engine this facade started in.
    private static AdServices? services;

    // Known from creation: an ad caller of the same scene may ask before the start-up has run.
    protected override void OnCreated() => services = Engine.Ads;

    /// <summary>
    /// Relies on values set during creation: services from this class, and the app and unit
    /// identifiers from AdsIds_GP. The object then survives scene loads.
    /// </summary>
    protected override void OnFirstFrame()
    {
        services!.Primary.PausesAppWhileAdShows = true;
        services.Primary.Initialize(appId);
        Engine.SurviveSceneLoads(SceneObject);
        // Translates the game's own enum into the network's. A value not listed keeps the current
        // position, which starts as Top.
        adPosition = bannerPosition switch
        {
            BannerPosition.Bottom => PrimaryBannerPosition.Bottom,
            BannerPosition.Top => PrimaryBannerPosition.Top,
            BannerPosition.TopLeft => PrimaryBannerPosition.TopLeft,
            BannerPosition.TopRight => PrimaryBannerPosition.TopRight,
            BannerPosition.BottomLeft => PrimaryBannerPosition.BottomLeft,
            BannerPosition.BottomRight => PrimaryBannerPosition.BottomRight,
            BannerPosition.Center => PrimaryBannerPosition.Center,
            _ => adPosition,
        };
        // Here an unlisted value keeps the current size, which is null until something sets it.
        adSize = bannerSize switch
        {
            BannerSize.Banner => PrimaryBannerSize.Banner,
            BannerSize.SmartBanner => PrimaryBannerSize.SmartBanner,
            BannerSize.MediumRectangle => PrimaryBannerSize.MediumRectangle,
            BannerSize.IABBanner => PrimaryBannerSize.IABBanner,
            BannerSize.Leaderboard => PrimaryBannerSize.Leaderboard,
            _ => adSize,
        };
        // Both are requested ahead of time, since an ad can be shown only after its load has
        // finished.
        RequestInterstitial();
        CreateAndLoadRewardedAd();
    }

    /// <summary>
    /// Replaces any earlier banner: the old one is destroyed first, then the new one gets its
    /// handlers before Load, so that no early event is missed.
    /// </summary>
    public static void RequestBanner()
    {
        if (AdsIds_GP.isHuaweiDevice) return;
        bannerView?.Destroy();
        bannerView = Network.CreateBanner(bannerID, adSize, adPosition);
        bannerView.Loaded += HandleAdLoaded;
        bannerView.LoadFailed += HandleAdFailedToLoad;
        bannerView.Closed += HandleAdClosed;
        bannerView.LeftGame += HandleAdLeftApplication;
        bannerView.Load(CreateAdRequest());
    }

    /// <summary>
    /// Same order as for the banner: destroy, create, subscribe, load. The new ad is not loaded yet
    /// when this returns.
    /// </summary>
    private static void RequestInterstitial()
    {
        if (AdsIds_GP.isHuaweiDevice) return;
        interstitial?.Destroy();
        interstitial = Network.CreateInterstitial(interstitialID);
        interstitial.Loaded += HandleInterstitialLoaded;
        interstitial.LoadFailed += HandleInterstitialFailedToLoad;
        interstitial.Opened += HandleInterstitialOpened;
        interstitial.Closed += HandleInterstitialClosed;
        interstitial.LeftGame += HandleInterstitialLeftApplication;
        interstitial.Load(CreateAdRequest());
    }

    private static PrimaryAdRequest CreateAdRequest() => new PrimaryAdRequest().AddTestDevice(services!.Settings.TestDeviceId);

    /// <summary>Without a loaded interstitial (or any yet) this requests a fresh one and answers false.</summary>
    public static bool IsInterstitialReady()
    {
        // A request takes time, so the call that finds nothing loaded answers false, and a later
        // call can answer true. On a flagged device the request does nothing.
        if (interstitial is not null && interstitial.IsLoaded()) return true;
        RequestInterstitial();
        return false;
    }

    /// <summary>
    /// The field must already hold an ad, as Show is called without a null check. Ask
    /// IsInterstitialReady first, as AdscallerGP does.
    /// </summary>
    public static void ShowInterstitial()
    {
        interstitial!.Show();
        RequestInterstitial();
    }

    public static void HideBanner() => bannerView?.Hide();

    // The field keeps the destroyed banner.
    public static void DestroyBanner() => bannerView?.Destroy();

    /// <summary>
    /// Shows the ad only if it is loaded; otherwise this call just starts a load, and the player
    /// has to ask again later. The caller is not told which of the two happened.
    /// </summary>
    public static void ShowRewardedAdPrimary()
    {
        if (rewardedAd is not null && rewardedAd.IsLoaded()) rewardedAd.Show();
        else CreateAndLoadRewardedAd();
    }

    /// <summary>
    /// Also public, so a load can be started ahead of the moment the ad is wanted.
    /// </summary>
    public static void CreateAndLoadRewardedAd()
    {
        if (AdsIds_GP.isHuaweiDevice) return;
        rewardedAd = Network.CreateRewardedAd(rewardedAdID);
        rewardedAd.Loaded += HandleRewardedAdLoaded;
        rewardedAd.LoadFailed += HandleRewardedAdFailedToLoad;
        rewardedAd.Opened += HandleRewardedAdOpening;
        rewardedAd.ShowFailed += HandleRewardedAdFailedToShow;
        rewardedAd.RewardEarned += HandleUserEarnedReward;
        rewardedAd.Closed += HandleRewardedAdClosed;
        rewardedAd.Load(CreateAdRequest());
    }

    public static void HandleInterstitialLoaded(object? sender, EventArgs args) { }

    public static void HandleInterstitialFailedToLoad(object? sender, EventArgs args) { }

    public static void HandleInterstitialOpened(object? sender, EventArgs args) { }

    /// <summary>
    /// Keeps the cycle going: a closed ad is spent, so the next one starts loading at once.
    /// </summary>
    public static void HandleInterstitialClosed(object? sender, EventArgs args) => RequestInterstitial();

    public static void HandleInterstitialLeftApplication(object? sender, EventArgs args) { }

    public static void HandleRewardedAdLoaded(object? sender, EventArgs args) { }

    public static void HandleRewardedAdFailedToLoad(object? sender, EventArgs args) { }

    public static void HandleRewardedAdOpening(object? sender, EventArgs args) { }

    public static void HandleRewardedAdFailedToShow(object? sender, EventArgs args) { }

    /// <summary>
    /// The reward hangs on this event alone. Closing the ad only loads the next one, so an ad
    /// closed without earning grants nothing.
    /// </summary>
    public static void HandleUserEarnedReward(object? sender, EventArgs args) => Data_GP.RewardedAdWatched();

    public static void HandleRewardedAdClosed(object? sender, EventArgs args) => CreateAndLoadRewardedAd();

    public static void HandleAdLoaded(object? sender, EventArgs args) { }

    public static void HandleAdFailedToLoad(object? sender, EventArgs args) { }

    public static void HandleAdClosed(object? sender, EventArgs args) { }

    public static void HandleAdLeftApplication(object? sender, EventArgs args) { }

    /// <summary>
    /// Usable only after OnCreated has stored the services; before that it throws a
    /// NullReferenceException.
    /// </summary>
    private static PrimaryAdNetwork Network => services!.Primary;
}
