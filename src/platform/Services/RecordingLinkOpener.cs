namespace SunnyPark.Platform.Services;

/// <summary>Keeps the addresses it is asked to open instead of opening them (tests, headless runs).</summary>
public sealed class RecordingLinkOpener : ILinkOpener
{
    private readonly List<string> opened = [];

    public IReadOnlyList<string> Opened => opened;

    public void Open(string address) => opened.Add(address);
}
