namespace SunnyPark.Platform.Audio;

/// <summary>Where sound goes: the audio device of the window host, or nowhere. Voices are numbered by the engine.</summary>
public interface IAudioOutput
{
    /// <summary>Converts a clip for the device ahead of its first play (a scene loads).</summary>
    void Prepare(AudioClip clip);

    void Start(int voice, AudioClip clip, float volume, bool loop);

    void Stop(int voice);

    void SetVolume(int voice, float volume);

    /// <summary>-1 is wholly left, 0 the middle, +1 wholly right.</summary>
    void SetPan(int voice, float pan);

    void SetListenerVolume(float volume);
}
