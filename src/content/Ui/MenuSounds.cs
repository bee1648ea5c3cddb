using SunnyPark.Platform.Audio;

namespace SunnyPark.Content.Ui;

/// <summary>The sounds of the menu screens.</summary>
public static class MenuSounds
{
    public static AudioClip? Music => null;
}
