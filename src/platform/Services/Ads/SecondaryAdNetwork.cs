// The secondary ad network, simulated: a default placement (an interstitial) and "rewardedVideo".
// It is ready a while after start-up and after each show, never while an overlay is up or the
// machine has no network, so an offline store button finds no video.
namespace SunnyPark.Platform.Services.Ads;

public sealed class SecondaryAdNetwork
{
    public const string RewardedVideoPlacement = "rewardedVideo";

    private double readyAt = double.PositiveInfinity;

    internal SecondaryAdNetwork(AdServices services) => Services = services;

    public string? GameId { get; private set; }

    public bool TestMode { get; private set; }

    public int Initializations { get; private set; }

    internal AdServices Services { get; }

    public void Initialize(string gameId, bool testMode) => Services.Call("secondary initialise", () =>
    {
        Services.Faults.ThrowIfAsked("initialise");
        GameId = gameId;
        TestMode = testMode;
        Initializations++;
        readyAt = gameId == AdPlaceholderIds.SecondaryGameId ? Services.RealNow + Services.Settings.ReadyDelaySeconds : double.PositiveInfinity;
        Services.Info(gameId == AdPlaceholderIds.SecondaryGameId ? $"secondary network initialised with {gameId}" : $"secondary network: unknown game id {gameId}, no ads");
    });

    /// <summary>Whether the default placement is ready.</summary>
    public bool IsReady() => IsReady(null);

    public bool IsReady(string? placementId) => Services.Call("secondary readiness query", false, () =>
    {
        Services.Faults.ThrowIfAsked("readiness query");
        return (placementId is null || placementId == RewardedVideoPlacement)
            && Services.RealNow >= readyAt
            && !Services.Overlay.IsShowing
            && Services.Engine.Device.Reachability.IsReachable;
    });

    /// <summary>Shows the default placement; it takes no callback.</summary>
    public void Show() => Show(null, null);

    /// <summary>Shows a placement; the callback hears finished, skipped or failed once, when it closes.</summary>
    public void Show(string? placementId, Action<ShowResult>? callback)
    {
        bool taken = Services.Call("secondary show", false, () =>
        {
            Services.Faults.ThrowIfAsked("show");
            ShowPlacement(placementId, callback);
            return true;
        });
        // A show the client failed still closes once, as failed, for whoever waits on it.
        if (!taken) Report(callback, ShowResult.Failed);
    }

    private void ShowPlacement(string? placementId, Action<ShowResult>? callback)
    {
        string name = placementId ?? "default placement";
        if (!IsReady(placementId))
        {
            Services.Info($"secondary {name} is not ready");
            Report(callback, ShowResult.Failed);
            return;
        }
        void Ended(ShowResult result)
        {
            readyAt = Services.RealNow + Services.Settings.ReadyDelaySeconds;
            Report(callback, result);
        }
        bool shown = placementId is null
            ? Services.Overlay.TryShowInterstitial(AdNetworkId.Secondary, Ended)
            : Services.Overlay.TryShowVideo(AdNetworkId.Secondary, Ended);
        if (shown) readyAt = double.PositiveInfinity;
    }

    private void Report(Action<ShowResult>? callback, ShowResult result)
    {
        if (callback is not null) Services.Post("secondary video result", () => callback(result));
    }
}
