// Plays the engine's voices on the sound device. Each clip becomes one device sound the first time
// it plays; each voice is an alias of it, so one clip can sound several times at once. The device
// sounds do not loop by themselves, so a looping voice is restarted when it runs out.
using Raylib_cs;
using SunnyPark.Platform.Audio;
using SunnyPark.Platform.Diagnostics;
using static Raylib_cs.Raylib;

namespace SunnyPark.Platform.Raylib.Sound;

public sealed class RaylibAudioOutput : IAudioOutput, IDisposable
{
    private readonly Dictionary<AudioClip, Raylib_cs.Sound> clips = [];
    private readonly Dictionary<int, Voice> voices = [];
    private readonly List<int> finished = [];

    private RaylibAudioOutput() { }

    /// <summary>Opens the sound device; where there is none, a silent output, said once in the log.</summary>
    public static IAudioOutput Open(Log log)
    {
        InitAudioDevice();
        if (IsAudioDeviceReady()) return new RaylibAudioOutput();
        log.Info("audio: no sound device could be opened; the game runs silent");
        return new SilentAudioOutput();
    }

    public void Start(int voice, AudioClip clip, float volume, bool loop)
    {
        if (clip.SampleCount == 0) return;
        var alias = LoadSoundAlias(SoundOf(clip));
        SetSoundVolume(alias, volume);
        PlaySound(alias);
        voices[voice] = new Voice(alias, loop);
    }

    public void Stop(int voice)
    {
        if (!voices.Remove(voice, out var v)) return;
        StopSound(v.Sound);
        UnloadSoundAlias(v.Sound);
    }

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var v)) SetSoundVolume(v.Sound, volume);
    }

    public void SetListenerVolume(float volume) => SetMasterVolume(volume);

    /// <summary>Once a frame: restarts looping voices that ran out, and lets go of finished one-shots.</summary>
    public void Update()
    {
        foreach (var (id, v) in voices)
        {
            if (IsSoundPlaying(v.Sound)) continue;
            if (v.Loop) PlaySound(v.Sound);
            else finished.Add(id);
        }
        foreach (int id in finished) Stop(id);
        finished.Clear();
    }

    public void Dispose()
    {
        foreach (var v in voices.Values)
        {
            StopSound(v.Sound);
            UnloadSoundAlias(v.Sound);
        }
        voices.Clear();
        foreach (var sound in clips.Values) UnloadSound(sound);
        clips.Clear();
        CloseAudioDevice();
    }

    private unsafe Raylib_cs.Sound SoundOf(AudioClip clip)
    {
        if (clips.TryGetValue(clip, out var sound)) return sound;
        fixed (float* samples = clip.Samples)
        {
            // 32-bit float mono; the device copies and converts it inside the call.
            var wave = new Wave { SampleCount = (uint)clip.SampleCount, SampleRate = (uint)clip.SampleRate, SampleSize = 32, Channels = 1, Data = samples };
            sound = LoadSoundFromWave(wave);
        }
        clips[clip] = sound;
        return sound;
    }

    private readonly record struct Voice(Raylib_cs.Sound Sound, bool Loop);
}
