using SunnyPark.Platform;
using SunnyPark.Platform.Audio;

namespace SunnyPark.Game.Frontend;

/// <summary>The park's ride sounds: every ride stops them all before its own starts, so one plays at a time.</summary>
public class SoundManager : Behaviour
{
    public static SoundManager? instance;

    public AudioSource ElephantSound = null!;
    public AudioSource HorseSound = null!;
    public AudioSource SlidSound = null!;
    public AudioSource SlideEndSound = null!;
    public AudioSource SwimmingSound = null!;
    public AudioSource AudienceSound = null!;
    public AudioSource yahooosound = null!;
    public AudioSource LiftSound = null!;
    public AudioSource TrainSound = null!;
    public AudioSource SwingSound = null!;
    public AudioSource CarSound = null!;
    public AudioSource BumperCarSound = null!;

    /// <summary>A ride has started: children cheer.</summary>
    public AudioSource CheerSound = null!;

    /// <summary>The child drops into the pool from its tube.</summary>
    public AudioSource SplashSound = null!;

    protected override void OnCreated() => instance = this;

    public void StopAllSounds()
    {
        ElephantSound.Stop();
        HorseSound.Stop();
        SlidSound.Stop();
        SlideEndSound.Stop();
        SwimmingSound.Stop();
        AudienceSound.Stop();
        yahooosound.Stop();
        LiftSound.Stop();
        TrainSound.Stop();
        SwingSound.Stop();
        CarSound.Stop();
        BumperCarSound.Stop();
        CheerSound.Stop();
        SplashSound.Stop();
    }

    /// <summary>Plays a source from the beginning, restarting it when it already plays.</summary>
    public void PlaySfx(AudioSource ad) => ad.Play();
}
