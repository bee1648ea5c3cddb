namespace SunnyPark.Platform.Services.Ads;

/// <summary>What a load asks the primary network for: only the test devices, nothing about the player.</summary>
public sealed class PrimaryAdRequest
{
    public List<string> TestDevices { get; } = [];

    public PrimaryAdRequest AddTestDevice(string id)
    {
        TestDevices.Add(id);
        return this;
    }
}
