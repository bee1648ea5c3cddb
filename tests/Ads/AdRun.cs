using SunnyPark.Content.Ads;
using SunnyPark.Platform;
using SunnyPark.Platform.Services.Ads;
using SunnyPark.Platform.Services.Network;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Ads;

/// <summary>A scene of the test's own with the ad services the game adds to every scene, on a machine with a network.</summary>
internal static class AdRun
{
    public static Engine Start(Action<Engine>? build = null, string model = "Desktop PC", Action<Engine>? before = null)
    {
        var engine = TestEngine.Create();
        engine.Device.ModelName = model;
        engine.Device.Reachability.Override = true;
        before?.Invoke(engine);
        engine.Scenes.Building += AdServicesSetup.Ensure;
        engine.Scenes.Register("Ads", e => build?.Invoke(e));
        engine.Scenes.LoadNow("Ads");
        engine.Frames(1);
        return engine;
    }

    public static ScriptedPinger Pinger(this Engine engine) => (ScriptedPinger)engine.Device.Pinger;

    /// <summary>The network whose ad is up, or null when none is.</summary>
    public static AdNetworkId? Showing(this Engine engine) => engine.Ads.Overlay.IsShowing ? engine.Ads.Overlay.Network : null;
}
