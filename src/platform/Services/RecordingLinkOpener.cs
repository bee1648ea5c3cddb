namespace SunnyPark.Platform.Services;

/// <summary>Keeps the addresses it is asked to open instead of opening them (tests, headless runs).</summary>
public sealed class RecordingLinkOpener : ILinkOpener
{
    private readonly List<string> opened = [];

    public IReadOnlyList<string> Opened => opened;

    /// <summary>False to act as a machine with no way to open a link: each address is reported as not opened.</summary>
    public bool CanOpen { get; set; } = true;

    public event Action<string>? CouldNotOpen;

    public void Open(string address)
    {
        opened.Add(address);
        if (!CanOpen) CouldNotOpen?.Invoke(address);
    }
}
