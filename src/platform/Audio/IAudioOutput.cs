namespace SunnyPark.Platform.Audio;

/// <summary>Where sound goes: the audio device of the window host, or nowhere. Voices are numbered by the engine.</summary>
public interface IAudioOutput
{
    void Start(int voice, AudioClip clip, float volume, bool loop);

    void Stop(int voice);

    void SetVolume(int voice, float volume);

    void SetListenerVolume(float volume);
}
