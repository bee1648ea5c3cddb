namespace SunnyPark.Platform.Services.Ads;

/// <summary>A full-screen house ad shown through the overlay; closed by its close button, Esc or the gamepad's B.</summary>
public sealed class PrimaryInterstitial : PrimaryAd
{
    internal PrimaryInterstitial(PrimaryAdNetwork network, string unitId) : base(network, unitId) { }

    private protected override string KnownUnit => AdPlaceholderIds.InterstitialUnit;

    private protected override string Kind => "interstitial";

    /// <summary>Does nothing unless loaded.</summary>
    public void Show() => Network.Services.Call("interstitial show", () =>
    {
        Network.Services.Faults.ThrowIfAsked("show");
        if (!IsLoaded()) return;
        if (!Network.Services.Overlay.TryShowInterstitial(AdNetworkId.Primary, _ => { State = PrimaryAdState.Shown; RaiseClosed(); })) return;
        State = PrimaryAdState.Showing;
        RaiseOpening();
    });
}
