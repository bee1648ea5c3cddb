namespace SunnyPark.Platform;

/// <summary>Facts about the installation and the machine the game runs on.</summary>
public sealed class Device
{
    public string PackageIdentifier { get; set; } = "com.sunnypark.game";

    public string ModelName { get; set; } = Environment.OSVersion.Platform.ToString();
}
