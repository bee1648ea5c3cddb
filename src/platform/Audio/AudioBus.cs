namespace SunnyPark.Platform.Audio;

/// <summary>The group a source's volume is mixed under, beneath the listener volume.</summary>
public enum AudioBus
{
    Effects,
    Music,
}
