// Keeps every playing voice (main clips and one-shots), advances them in real time and tells the
// output what to start and stop. The listener volume scales everything; below it, each source
// sounds under the volume of its bus (music or effects), and a spatial source is also made quieter
// and panned by where it stands from the camera the player sees through, once a frame.
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Platform.Audio;

public sealed class AudioSystem
{
    // Changes smaller than these are not heard, and a device call a frame per voice is not free.
    private const float HeardVolumeStep = 0.002f;
    private const float HeardPanStep = 0.01f;

    private readonly List<PlayingVoice> voices = [];
    private readonly HashSet<AudioClip> prepared = [];
    private readonly List<Camera> cameras = [];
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
            // A newly set output knows nothing yet, so it gets the current volume and each clip
            // prepared so far.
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

    /// <summary>
    /// Where the game is heard from now, if anywhere: the live camera that draws the world over the whole
    /// window on top of the others (the highest depth; of equals, the newest), as the player sees it.
    /// </summary>
    public Camera? Listener
    {
        get
        {
            Camera? best = null;
            foreach (var camera in cameras)
            {
                if (camera is { Target: null, Viewport: null, Orthographic: false } && (best is null || camera.Depth >= best.Depth)) best = camera;
            }
            return best;
        }
    }

    /// <summary>The volume and pan the main voice of <paramref name="source"/> reaches the listener with; silence when it plays nothing.</summary>
    public (float Volume, float Pan) Heard(AudioSource source)
    {
        var voice = voices.Find(v => v.IsMain && v.Source == source);
        return voice is null ? (0f, 0f) : (VolumeOf(voice), voice.Pan);
    }

    /// <summary>Has the output prepare the clips of what was just built (a scene, a template copy).</summary>
    internal void PrepareClipsUnder(IEnumerable<SceneObject> roots)
    {
        foreach (var clip in SceneClips.Under(roots))
        {
            // Add returns false for a clip already in the set, so clips shared between scenes are
            // not converted again.
            if (prepared.Add(clip)) output.Prepare(clip);
        }
    }

    internal void PlayMain(AudioSource source, AudioClip clip)
    {
        StopMain(source);
        int voice = nextVoice++;
        source.Voice = voice;
        source.Time = 0f;
        Start(new PlayingVoice(voice, source, clip, 1f, source.Loop, IsMain: true));
        if (source.Loop && clip.Layer is { } layer) Start(new PlayingVoice(nextVoice++, source, layer, 1f, Loop: true, IsMain: false) { LayerOf = voice });
    }

    internal void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale)
    {
        int voice = nextVoice++;
        Start(new PlayingVoice(voice, source, clip, volumeScale, Loop: false, IsMain: false));
    }

    internal void StopMain(AudioSource source)
    {
        if (source.Voice == 0) return;
        var main = source.Voice;
        Remove(main);
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].LayerOf != main) continue;
            output.Stop(voices[i].Voice);
            voices.RemoveAt(i);
        }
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
            if (v.Source == source) output.SetVolume(v.Voice, VolumeOf(v));
        }
    }

    internal void CameraChanged(Camera camera, bool live)
    {
        cameras.Remove(camera);
        if (live) cameras.Add(camera);
    }

    private void BusChanged(AudioBus bus)
    {
        foreach (var v in voices)
        {
            if (v.Source.Bus == bus) output.SetVolume(v.Voice, VolumeOf(v));
        }
    }

    private float BusVolume(AudioBus bus) => bus == AudioBus.Music ? musicVolume : effectsVolume;

    internal void Advance(float realSeconds)
    {
        var listener = Listener;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (v.Source.Spatial) Place(v, listener, tell: true);
            v.Elapsed += realSeconds;
            if (v.IsMain) v.Source.Time = v.Loop && v.Clip.Length > 0f ? v.Elapsed % (float)v.Clip.Length : v.Elapsed;
            if (v.Loop || v.Elapsed < (float)v.Clip.Length) continue;
            output.Stop(v.Voice);
            voices.RemoveAt(i);
            if (v.IsMain && v.Source.Voice == v.Voice) v.Source.Voice = 0;
        }
    }

    private void Start(PlayingVoice v)
    {
        voices.Add(v);
        if (v.Source.Spatial) Place(v, Listener, tell: false);
        output.Start(v.Voice, v.Clip, VolumeOf(v), v.Loop);
        if (v.Source.Spatial) output.SetPan(v.Voice, v.Pan);
    }

    private void Place(PlayingVoice v, Camera? listener, bool tell)
    {
        var (gain, pan) = listener is { Owner: { } ears }
            ? SpatialHearing.Of(ears.Placement.Position, ears.Placement.Right, v.Source.Owner!.Placement.Position, v.Source.FullVolumeDistance, v.Source.AudibleDistance)
            : (1f, 0f);
        var volumeMoved = Math.Abs(gain - v.Gain) * v.Source.Volume * v.VolumeScale > HeardVolumeStep;
        var panMoved = Math.Abs(pan - v.Pan) > HeardPanStep;
        if (volumeMoved) v.Gain = gain;
        if (panMoved) v.Pan = pan;
        if (!tell) return;
        if (volumeMoved) output.SetVolume(v.Voice, VolumeOf(v));
        if (panMoved) output.SetPan(v.Voice, v.Pan);
    }

    private float VolumeOf(PlayingVoice v) => v.Source.Volume * v.VolumeScale * v.Gain * BusVolume(v.Source.Bus);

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

        /// <summary>What distance leaves of the volume: 1 for a source that is not spatial.</summary>
        public float Gain { get; set; } = 1f;

        public float Pan { get; set; }

        /// <summary>The main voice this one is the layer of; 0 for none.</summary>
        public int LayerOf { get; init; }
    }
}
