// One ad object of the primary network: load it, ask whether it is loaded, show it, destroy it.
// Its events come from the ad services' step, never inside the call that caused them.
namespace SunnyPark.Platform.Services.Ads;

public abstract class PrimaryAd
{
    private double loadDue;
    private PrimaryAdRequest? request;

    private protected PrimaryAd(PrimaryAdNetwork network, string unitId)
    {
        Network = network;
        UnitId = unitId;
    }

    public string UnitId { get; }

    public PrimaryAdState State { get; private protected set; } = PrimaryAdState.New;

    public bool IsDestroyed { get; private set; }

    public event EventHandler? Loaded;

    public event EventHandler? LoadFailed;

    public event EventHandler? Opened;

    public event EventHandler? Closed;

    /// <summary>Never raised: nothing in an ad leads out of the game.</summary>
    public event EventHandler? LeftGame { add { } remove { } }

    private protected PrimaryAdNetwork Network { get; }

    private protected abstract string KnownUnit { get; }

    public bool IsLoaded() => State == PrimaryAdState.Loaded && !IsDestroyed;

    public void Load(PrimaryAdRequest adRequest) => Network.Services.Call($"{Kind} load", () =>
    {
        Network.Services.Faults.ThrowIfAsked("load");
        if (IsDestroyed) return;
        request = adRequest;
        State = PrimaryAdState.Loading;
        loadDue = Network.Services.RealNow + Network.Services.Settings.LoadDelaySeconds;
        Network.Track(this);
    });

    /// <summary>A destroyed object never finishes its load; one that is showing keeps its overlay and still closes.</summary>
    public virtual void Destroy()
    {
        IsDestroyed = true;
        if (State == PrimaryAdState.Loading) State = PrimaryAdState.New;
        Network.Untrack(this);
    }

    internal void StepLoad(double now)
    {
        if (State != PrimaryAdState.Loading || now < loadDue) return;
        string? fault = LoadFault(request!);
        if (fault is null)
        {
            State = PrimaryAdState.Loaded;
            Network.Services.Info($"{Kind} {UnitId} loaded");
            Raise(Loaded);
            AfterLoaded();
        }
        else
        {
            State = PrimaryAdState.FailedToLoad;
            Network.Services.Info($"{Kind} {UnitId} failed to load: {fault}");
            Raise(LoadFailed);
        }
    }

    private protected abstract string Kind { get; }

    private protected virtual void AfterLoaded() { }

    private protected virtual string? LoadFault(PrimaryAdRequest adRequest)
    {
        if (UnitId != KnownUnit) return "unknown ad unit";
        if (!adRequest.TestDevices.Contains(Network.Services.Settings.TestDeviceId, StringComparer.Ordinal)) return "the request names no test device";
        if (Network.Services.Faults.LoadsFail) return "injected fault";
        return null;
    }

    private protected void Raise(EventHandler? handler) => Network.Services.Post($"{Kind} event", () => handler?.Invoke(this, EventArgs.Empty));

    private protected void RaiseOpening() => Raise(Opened);

    private protected void RaiseClosed() => Raise(Closed);
}
