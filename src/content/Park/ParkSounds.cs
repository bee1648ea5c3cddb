using SunnyPark.Platform.Audio;

namespace SunnyPark.Content.Park;

/// <summary>The park's sounds: the nine ride sounds and the coin.</summary>
public static class ParkSounds
{
    public static AudioClip Coin => Silence;
    public static AudioClip? Elephant => null;
    public static AudioClip? Horse => null;
    public static AudioClip? Slide => null;
    public static AudioClip? SlideEnd => null;
    public static AudioClip? Swimming => null;
    public static AudioClip? Audience => null;
    public static AudioClip? Yahoo => null;
    public static AudioClip? Lift => null;
    public static AudioClip? Train => null;

    private static readonly AudioClip Silence = new("silence", new float[441]);
}
