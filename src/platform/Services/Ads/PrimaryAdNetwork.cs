// The primary ad network, simulated: interstitial, rewarded and banner objects that load after a
// delay and show as the game's own overlay. Nothing leaves the machine.
namespace SunnyPark.Platform.Services.Ads;

public sealed class PrimaryAdNetwork
{
    private readonly List<PrimaryAd> loading = [];

    internal PrimaryAdNetwork(AdServices services) => Services = services;

    public string? AppId { get; private set; }

    public int Initializations { get; private set; }

    /// <summary>Recorded only: the desktop has nothing to pause while an ad is in front.</summary>
    public bool PausesAppWhileAdShows { get; set; }

    // Enough for a test to follow the replacements; bounded for long runs.
    private const int CreatedKept = 64;

    /// <summary>The latest ad objects made, oldest first, so tests can see what was created and destroyed.</summary>
    public List<PrimaryAd> Created { get; } = [];

    internal AdServices Services { get; }

    public void Initialize(string appId) => Services.Call("primary initialise", () =>
    {
        Services.Faults.ThrowIfAsked("initialise");
        AppId = appId;
        Initializations++;
        Services.Info($"primary network initialised with {appId}");
    });

    public PrimaryInterstitial CreateInterstitial(string unitId) => Made(new PrimaryInterstitial(this, unitId));

    public PrimaryRewardedAd CreateRewardedAd(string unitId) => Made(new PrimaryRewardedAd(this, unitId));

    public PrimaryBanner CreateBanner(string unitId, PrimaryBannerSize? size, PrimaryBannerPosition position) =>
        Made(new PrimaryBanner(this, unitId, size, position));

    internal void Track(PrimaryAd ad)
    {
        if (!loading.Contains(ad)) loading.Add(ad);
    }

    internal void Untrack(PrimaryAd ad) => loading.Remove(ad);

    internal void Step(double now)
    {
        for (int i = loading.Count - 1; i >= 0; i--)
        {
            var ad = loading[i];
            ad.StepLoad(now);
            if (ad.State != PrimaryAdState.Loading) loading.RemoveAt(i);
        }
    }

    // An ad the client failed to register is still handed out: it loads and shows like any other.
    private T Made<T>(T ad) where T : PrimaryAd
    {
        Services.Call("primary create", () =>
        {
            Services.Faults.ThrowIfAsked("create");
            if (Created.Count == CreatedKept) Created.RemoveAt(0);
            Created.Add(ad);
        });
        return ad;
    }
}
