using SunnyPark.Platform.Services;
using SunnyPark.Platform.Services.Network;

namespace SunnyPark.Platform;

/// <summary>Facts about the installation and the machine the game runs on, and its way to the outside world.</summary>
public sealed class Device
{
    public string PackageIdentifier { get; set; } = "com.sunnypark.game";

    public string ModelName { get; set; } = Environment.OSVersion.Platform.ToString();

    /// <summary>Opens links; records them until a host installs the system's opener, so no test or headless run starts a browser.</summary>
    public ILinkOpener Links { get; set; } = new RecordingLinkOpener();

    public Reachability Reachability { get; } = new();

    /// <summary>Pings; a scripted one that sends nothing until a host installs the system's.</summary>
    public IPinger Pinger { get; set; } = new ScriptedPinger();

    /// <summary>Developer tools (the store's erase key) work only when this is on; off for players.</summary>
    public bool DeveloperMode { get; set; }
}
