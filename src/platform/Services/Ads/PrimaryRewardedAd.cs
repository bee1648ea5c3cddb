/*
 * Plays a loaded ad as the overlay's video and turns its result into queued events, so handlers
 * run from the services' step, not inside Show or Ended.
 */
namespace SunnyPark.Platform.Services.Ads;

/// <summary>A rewarded video; the reward comes before the close, and only when watched to the end.</summary>
public sealed class PrimaryRewardedAd : PrimaryAd
{
    internal PrimaryRewardedAd(PrimaryAdNetwork network, string unitId) : base(network, unitId) { }

    public event EventHandler? ShowFailed;

    public event EventHandler? RewardEarned;

    private protected override string KnownUnit => AdPlaceholderIds.RewardedUnit;

    private protected override string Kind => "rewarded ad";

    public void Show() => Network.Services.Call("rewarded ad show", () =>
    {
        Network.Services.Faults.ThrowIfAsked("show");
        // A refusal leaves State alone, so an ad turned away by a busy overlay stays loaded and
        // can be shown again.
        if (!IsLoaded() || !Network.Services.Overlay.TryShowVideo(AdNetworkId.Primary, Ended))
        {
            Raise(ShowFailed);
            return;
        }
        State = PrimaryAdState.Showing;
        RaiseOpening();
    });

    private void Ended(ShowResult result)
    {
        State = PrimaryAdState.Shown;
        // A failed video raises ShowFailed and no Closed; a skipped one raises only Closed.
        if (result == ShowResult.Failed)
        {
            Raise(ShowFailed);
            return;
        }
        if (result == ShowResult.Finished) Raise(RewardEarned);
        RaiseClosed();
    }
}
