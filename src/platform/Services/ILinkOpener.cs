namespace SunnyPark.Platform.Services;

/// <summary>Opens a web address outside the game (the system's browser or store).</summary>
public interface ILinkOpener
{
    void Open(string address);

    /// <summary>Raised, on the game's thread, with an address that could not be handed to the system
    /// (no opener installed, or not a web address), so a screen can show it to the grown-up instead.</summary>
    event Action<string>? CouldNotOpen;
}
