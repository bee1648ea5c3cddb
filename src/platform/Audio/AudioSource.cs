// A sound player on a scene object. Its playing state is kept by the engine from the clip's
// length, so "is playing" reads the same with or without a sound device.
namespace SunnyPark.Platform.Audio;

public sealed class AudioSource : Component
{
    private float volume = 1f;

    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (Owner is not null) Engine.Audio.VolumeChanged(this);
        }
    }

    public bool Loop { get; set; }

    /// <summary>Heard from where its object stands: quieter with distance from the listener, and panned to its side.</summary>
    public bool Spatial { get; set; }

    /// <summary>A spatial source sounds at its full volume up to this many metres from the listener.</summary>
    public float FullVolumeDistance { get; set; } = 4f;

    /// <summary>A spatial source is silent from this many metres away.</summary>
    public float AudibleDistance { get; set; } = 40f;

    /// <summary>Which of the listener's two volumes, music or effects, this source sounds under.</summary>
    public AudioBus Bus { get; set; }

    /// <summary>Starts the clip when the source goes live (a scene opens, the object is shown).</summary>
    public bool PlayOnActivate { get; set; }

    public bool IsPlaying => Voice != 0;

    /// <summary>Seconds into the clip of the main voice.</summary>
    public float Time { get; internal set; }

    internal int Voice { get; set; }

    /// <summary>Plays the clip from its start, replacing what this source played (not its one-shots).</summary>
    public void Play()
    {
        if (Clip is null || !IsLive) return;
        Engine.Audio.PlayMain(this, Clip);
    }

    public void Stop() => Engine.Audio.StopMain(this);

    /// <summary>Plays a clip once on top of whatever the source is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (!IsLive) return;
        Engine.Audio.PlayOneShot(this, clip, volumeScale);
    }

    private protected override void HandleLiveChanged(bool live)
    {
        if (live && PlayOnActivate) Play();
        else if (!live) Engine.Audio.StopAll(this);
    }
}
