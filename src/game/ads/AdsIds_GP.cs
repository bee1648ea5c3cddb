using SunnyPark.Platform;

namespace SunnyPark.Game.Ads;

/// <summary>Hands the ad identifiers and the banner layout to the facade, starts analytics and the
/// secondary network, and decides whether the primary network is used on this device.</summary>
public class AdsIds_GP : Behaviour
{
    public static bool isHuaweiDevice;

    public BannerPosition bannerPosition;
    public BannerSize bannerSize;
    public string adAppId = "";
    public string bannerUnitId = "";
    public string interstitialUnitId = "";
    public string rewardedUnitId = "";
    public string secondaryAdsId = "";
    private string deviceModel = "";

    protected override void OnCreated()
    {
        Engine.Analytics.Initialize();
        AdsManager_GP.bannerPosition = bannerPosition;
        AdsManager_GP.bannerSize = bannerSize;
        Engine.Ads.Secondary.Initialize(secondaryAdsId, false);
        AdsManager_GP.bannerID = bannerUnitId;
        AdsManager_GP.interstitialID = interstitialUnitId;
        AdsManager_GP.rewardedAdID = rewardedUnitId;
        AdsManager_GP.appId = adAppId;
    }

    protected override void OnFirstFrame()
    {
        deviceModel = Engine.Device.ModelName.ToLowerInvariant();
        isHuaweiDevice = deviceModel.Contains("huawei", StringComparison.Ordinal) || deviceModel.Contains("honor", StringComparison.Ordinal);
    }
}
