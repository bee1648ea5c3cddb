// Keeps every playing voice (main clips and one-shots), advances them in real time and tells the
// output what to start and stop. The listener volume scales everything; below it, each source
// sounds under the volume of its bus (music or effects).
namespace SunnyPark.Platform.Audio;

public sealed class AudioSystem
{
    private readonly List<PlayingVoice> voices = [];
    private readonly HashSet<AudioClip> prepared = [];
    private int nextVoice = 1;
    private float listenerVolume = 1f;
    private float musicVolume = 1f;
    private float effectsVolume = 1f;
    private IAudioOutput output = new SilentAudioOutput();

    // Made by the engine only.
    internal AudioSystem() { }

    public IAudioOutput Output
    {
        get => output;
        set
        {
            output = value;
            output.SetListenerVolume(listenerVolume);
            foreach (var clip in prepared) output.Prepare(clip);
        }
    }

    /// <summary>The global volume, 0 to 1.</summary>
    public float ListenerVolume
    {
        get => listenerVolume;
        set
        {
            listenerVolume = Math.Clamp(value, 0f, 1f);
            output.SetListenerVolume(listenerVolume);
        }
    }

    /// <summary>The volume of every source on the music bus, 0 to 1, under the listener volume.</summary>
    public float MusicVolume
    {
        get => musicVolume;
        set
        {
            musicVolume = Math.Clamp(value, 0f, 1f);
            BusChanged(AudioBus.Music);
        }
    }

    /// <summary>The volume of every source on the effects bus, 0 to 1, under the listener volume.</summary>
    public float EffectsVolume
    {
        get => effectsVolume;
        set
        {
            effectsVolume = Math.Clamp(value, 0f, 1f);
            BusChanged(AudioBus.Effects);
        }
    }

    /// <summary>How many voices sound now; tests read it to hear without a device.</summary>
    public int PlayingCount => voices.Count;

    public IEnumerable<AudioClip> PlayingClips => voices.Select(v => v.Clip);

    /// <summary>Has the output prepare the clips of what was just built (a scene, a template copy).</summary>
    internal void PrepareClipsUnder(IEnumerable<SceneObject> roots)
    {
        foreach (var clip in SceneClips.Under(roots))
        {
            if (prepared.Add(clip)) output.Prepare(clip);
        }
    }

    internal void PlayMain(AudioSource source, AudioClip clip)
    {
        StopMain(source);
        int voice = nextVoice++;
        source.Voice = voice;
        source.Time = 0f;
        voices.Add(new PlayingVoice(voice, source, clip, 1f, source.Loop, IsMain: true));
        output.Start(voice, clip, source.Volume * BusVolume(source.Bus), source.Loop);
    }

    internal void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale)
    {
        int voice = nextVoice++;
        voices.Add(new PlayingVoice(voice, source, clip, volumeScale, Loop: false, IsMain: false));
        output.Start(voice, clip, source.Volume * volumeScale * BusVolume(source.Bus), loop: false);
    }

    internal void StopMain(AudioSource source)
    {
        if (source.Voice == 0) return;
        Remove(source.Voice);
        source.Voice = 0;
    }

    internal void StopAll(AudioSource source)
    {
        source.Voice = 0;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Source == source)
            {
                output.Stop(voices[i].Voice);
                voices.RemoveAt(i);
            }
        }
    }

    internal void VolumeChanged(AudioSource source)
    {
        foreach (var v in voices)
        {
            if (v.Source == source) output.SetVolume(v.Voice, VoiceVolume(v));
        }
    }

    private void BusChanged(AudioBus bus)
    {
        foreach (var v in voices)
        {
            if (v.Source.Bus == bus) output.SetVolume(v.Voice, VoiceVolume(v));
        }
    }

    private float BusVolume(AudioBus bus) => bus == AudioBus.Music ? musicVolume : effectsVolume;

    private float VoiceVolume(PlayingVoice v) => v.Source.Volume * v.VolumeScale * BusVolume(v.Source.Bus);

    internal void Advance(float realSeconds)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            v.Elapsed += realSeconds;
            if (v.IsMain) v.Source.Time = v.Loop && v.Clip.Length > 0f ? v.Elapsed % (float)v.Clip.Length : v.Elapsed;
            if (v.Loop || v.Elapsed < (float)v.Clip.Length) continue;
            output.Stop(v.Voice);
            voices.RemoveAt(i);
            if (v.IsMain && v.Source.Voice == v.Voice) v.Source.Voice = 0;
        }
    }

    private void Remove(int voice)
    {
        int index = voices.FindIndex(v => v.Voice == voice);
        if (index < 0) return;
        output.Stop(voice);
        voices.RemoveAt(index);
    }

    private sealed record PlayingVoice(int Voice, AudioSource Source, AudioClip Clip, float VolumeScale, bool Loop, bool IsMain)
    {
        public float Elapsed { get; set; }
    }
}
