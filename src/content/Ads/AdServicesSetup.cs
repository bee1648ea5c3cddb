// The ad services that live for the whole run: the identifiers, the facade, the reward dispatch and
// the probe, and with them the stored values' accessor object. They come with the first scene loaded,
// whichever it is, and are made only when missing.
using SunnyPark.Content.State;
using SunnyPark.Game.Ads;
using SunnyPark.Platform;
using SunnyPark.Platform.Services.Ads;

namespace SunnyPark.Content.Ads;

public static class AdServicesSetup
{
    public static void Ensure(Engine engine)
    {
        GameDataSetup.Ensure(engine);
        if (engine.Objects.FindFirst<AdsManager_GP>() is not null) return;
        // The identifiers first: their first frame decides the device flag before the facade's requests.
        Survivor(engine, "AdsIds", new AdsIds_GP
        {
            bannerPosition = BannerPosition.Bottom,
            bannerSize = BannerSize.Banner,
            adAppId = AdPlaceholderIds.PrimaryAppId,
            bannerUnitId = AdPlaceholderIds.BannerUnit,
            interstitialUnitId = AdPlaceholderIds.InterstitialUnit,
            rewardedUnitId = AdPlaceholderIds.RewardedUnit,
            secondaryAdsId = AdPlaceholderIds.SecondaryGameId,
        });
        Survivor(engine, "AdsManager", new AdsManager_GP());
        Survivor(engine, "Data", new Data_GP());
        Survivor(engine, "CheckInternetPing", new CheckInternetPing_GP());
    }

    private static void Survivor(Engine engine, string name, Behaviour behaviour)
    {
        var obj = new SceneObject(engine, name);
        obj.AddComponent(behaviour);
        engine.SurviveSceneLoads(obj);
    }
}
