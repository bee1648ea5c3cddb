// The simulated ad networks and the overlay they show on. Their events and results are queued and
// delivered from one step of the frame on the main thread, never inside the call that caused them.
// Ad activity goes to the log as "ads: ..." lines.
namespace SunnyPark.Platform.Services.Ads;

public sealed class AdServices
{
    private readonly List<(string Description, Action Action)> queued = [];
    private readonly List<(string Description, Action Action)> running = [];

    internal AdServices(Engine engine)
    {
        Engine = engine;
        Primary = new PrimaryAdNetwork(this);
        Secondary = new SecondaryAdNetwork(this);
        Overlay = new AdOverlay(this);
        Banners = new BannerDisplay(this);
    }

    public AdSettings Settings { get; } = new();

    public AdFaults Faults { get; } = new();

    public PrimaryAdNetwork Primary { get; }

    public SecondaryAdNetwork Secondary { get; }

    public AdOverlay Overlay { get; }

    internal BannerDisplay Banners { get; }

    internal Engine Engine { get; }

    internal double RealNow => Engine.Time.RealNow;

    internal void Info(string text) => Engine.Log.Info("ads: " + text);

    internal void Post(string description, Action action) => queued.Add((description, action));

    /// <summary>Runs one call into a network's client. A client that fails is one error line and the
    /// call answers <paramref name="failed"/>: an ad never ends the step of the game that asked for it.</summary>
    internal T Call<T>(string call, T failed, Func<T> body)
    {
        try
        {
            return body();
        }
        catch (Exception e)
        {
            Engine.Log.Error($"ads: {call} failed: {e.Message}");
            return failed;
        }
    }

    internal void Call(string call, Action body) => Call(call, false, () => { body(); return true; });

    /// <summary>Runs once a frame, after the game's sequences: the overlay's clock, finished loads, then the queued events.</summary>
    internal void Step()
    {
        Overlay.Step(Engine.Time.UnscaledDeltaTime);
        Primary.Step(RealNow);
        if (queued.Count == 0) return;
        running.AddRange(queued);
        queued.Clear();
        foreach (var (description, action) in running) Engine.Guard.Run("ads: " + description, action);
        running.Clear();
    }
}
