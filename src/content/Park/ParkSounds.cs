/*
 * Passes on clips from the one shared sound library under the park's own names, so code that plays
 * a sound depends on this list and not on the library's spelling. The properties keep nothing:
 * each read goes through Library to SoundLibrary.Shared again and returns what it holds at that
 * moment.
 */
using SunnyPark.Content.Sounds;
using SunnyPark.Platform.Audio;

namespace SunnyPark.Content.Park;

/// <summary>The park's sounds: the ride sounds, the coin and the music, from the shared library.</summary>
public static class ParkSounds
{
    /// <summary>
    /// A property, not a stored field, so merely loading this class does not touch the library.
    /// </summary>
    private static SoundLibrary Library => SoundLibrary.Shared;

    public static AudioClip Coin => Library.Coin;
    public static AudioClip Elephant => Library.ElephantSound;
    public static AudioClip Horse => Library.HorseSound;
    public static AudioClip Slide => Library.SlidSound;
    public static AudioClip SlideEnd => Library.SlideEndSound;
    public static AudioClip Swimming => Library.SwimmingSound;
    public static AudioClip Audience => Library.AudienceSound;
    /// <summary>
    /// The lower-case spelling is the library's own member name and has to match it exactly.
    /// </summary>
    public static AudioClip Yahoo => Library.yahooosound;
    public static AudioClip Lift => Library.LiftSound;
    public static AudioClip Train => Library.TrainSound;
    public static AudioClip Car => Library.CarSound;
    public static AudioClip Boat => Library.BoatSound;
    public static AudioClip BumperCar => Library.BumperCarSound;
    public static AudioClip Swing => Library.SwingSound;
    public static AudioClip SwingCarousel => Library.SwingCarouselSound;
    public static AudioClip FairBeat => Library.FairBeatSound;
    public static AudioClip BigWheel => Library.BigWheelSound;
    public static AudioClip Cheer => Library.Cheer;
    public static AudioClip Splash => Library.Splash;
    public static AudioClip Music => Library.ParkMusic;
    public static AudioClip TrainWhistle => Library.TrainWhistle;
    public static AudioClip ElephantToot => Library.ElephantToot;
}
