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
    }

    /// <summary>Plays a source from the beginning, restarting it when it already plays.</summary>
    public void PlaySfx(AudioSource ad) => ad.Play();
}
