namespace SunnyPark.Platform.Services;

/// <summary>Opens a web address outside the game (the system's browser or store).</summary>
public interface ILinkOpener
{
    void Open(string address);
}
