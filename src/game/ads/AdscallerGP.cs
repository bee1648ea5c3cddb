/*
 * Tries to show an interstitial when its object is activated, once CheckInternetPing_GP has judged
 * the connection. The answer arrives later in InternetResponce: a good one chooses by adLocation,
 * any other goes to the primary network unless the device is a Huawei one. That flag is static and
 * stays false until AdsIds_GP has had its first frame. The public methods can also be called
 * directly, which skips the probe.
 */
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Services.Network;

namespace SunnyPark.Game.Ads;

/// <summary>An ad caller: each activation makes one attempt to show an interstitial at its location.</summary>
public class AdscallerGP : Behaviour
{
    public enum AdLocation
    {
        MainMenu = 0,
        Selection = 1,
        Pause = 2,
        GameEnd = 3,
    }

    public AdLocation adLocation;

    protected override void OnActivated() => WaitToAdLoad();

    private void WaitToAdLoad()
    {
        if (!Engine.Device.Reachability.IsReachable) return;
        var probe = CheckInternetPing_GP._instance;
        // The static field can still hold a probe that was destroyed, so a null check alone is not
        // enough.
        if (probe is null || probe.IsDestroyed)
        {
            Engine.Log.Info("ads: no connectivity probe, so no ad is tried");
            return;
        }
        // A probe that is already busy returns without calling back, so this activation then tries
        // no ad.
        probe.CheckInternetConnection(InternetResponce);
    }

    /// <summary>
    /// The ping is null when none could be started or it failed; only the verdict is used here.
    /// </summary>
    private void InternetResponce(bool resp, IPing? ping)
    {
        if (resp) AdsCall();
        else if (!AdsIds_GP.isHuaweiDevice) PrimaryInterstitial();
    }

    private void AdsCall()
    {
        switch (adLocation)
        {
            case AdLocation.MainMenu: ShowMainMenuAd(); break;
            case AdLocation.Selection: ShowSelectionAd(); break;
            case AdLocation.Pause: ShowPauseAd(); break;
            case AdLocation.GameEnd: ShowSelectionAd(); break;
        }
    }

    public void ShowMainMenuAd()
    {
        if (AdsIds_GP.isHuaweiDevice) return;
        try { PrimaryIfReady(); }
        catch (Exception e) { Engine.Log.Exception(e, "ShowMainMenuAd"); }
    }

    public void ShowSelectionAd()
    {
        try
        {
            if (AdsIds_GP.isHuaweiDevice) SecondaryIfReady();
            else PrimaryIfReady();
        }
        catch (Exception e) { Engine.Log.Exception(e, "ShowSelectionAd"); }
    }

    public void ShowPauseAd()
    {
        try
        {
            // The order matters: the primary network is tried only when the secondary showed
            // nothing, so one pause asks for at most one ad.
            if (!SecondaryIfReady() && !AdsIds_GP.isHuaweiDevice) PrimaryIfReady();
        }
        catch (Exception e) { Engine.Log.Exception(e, "ShowPauseAd"); }
    }

    public void PrimaryInterstitial()
    {
        if (AdsIds_GP.isHuaweiDevice) return;
        try { PrimaryIfReady(); }
        catch (Exception e) { Engine.Log.Error(e.Message); }
    }

    public void SecondaryInterstitial()
    {
        try { SecondaryIfReady(); }
        catch (Exception e) { Engine.Log.Error(e.Message); }
    }

    // With house ads turned off by a grown-up, no interstitial counts as ready, on either network.
    private void PrimaryIfReady()
    {
        if (GrownUpChoices.HouseAds(Engine) && AdsManager_GP.IsInterstitialReady()) AdsManager_GP.ShowInterstitial();
    }

    /// <summary>
    /// True means Show was called and returned. If it throws, the exception goes to the caller's
    /// catch, and ShowPauseAd does not go on to the primary network.
    /// </summary>
    private bool SecondaryIfReady()
    {
        if (!GrownUpChoices.HouseAds(Engine) || !Engine.Ads.Secondary.IsReady()) return false;
        Engine.Ads.Secondary.Show();
        return true;
    }
}
