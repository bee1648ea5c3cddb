using SunnyPark.Platform.Services;

namespace SunnyPark.Platform;

/// <summary>Facts about the installation and the machine the game runs on, and its way to the outside world.</summary>
public sealed class Device
{
    public string PackageIdentifier { get; set; } = "com.sunnypark.game";

    public string ModelName { get; set; } = Environment.OSVersion.Platform.ToString();

    /// <summary>Opens links; records them until a host installs the system's opener, so no test or headless run starts a browser.</summary>
    public ILinkOpener Links { get; set; } = new RecordingLinkOpener();
}
