namespace SunnyPark.Platform.Audio;

/// <summary>Plays nothing: the headless host, and the window host on a machine without a sound device.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    public void Prepare(AudioClip clip) { }

    public void Start(int voice, AudioClip clip, float volume, bool loop) { }

    public void Stop(int voice) { }

    public void SetVolume(int voice, float volume) { }

    public void SetPan(int voice, float pan) { }

    public void SetListenerVolume(float volume) { }
}
