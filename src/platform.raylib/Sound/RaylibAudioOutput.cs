// Plays the engine's voices on the sound device. Each clip becomes one device sound when a scene
// loads, never on the frame it first plays; a one-shot voice is an alias of it, so one clip can
// sound several times at once. A looping voice is a stream of its own that is fed the clip chunk by
// chunk, wrapping at the clip's end inside a chunk, so the seam has no gap; two chunks stay queued,
// which covers any frame shorter than a chunk.
using Raylib_cs;
using SunnyPark.Platform.Audio;
using SunnyPark.Platform.Diagnostics;
using static Raylib_cs.Raylib;

namespace SunnyPark.Platform.Raylib.Sound;

public sealed class RaylibAudioOutput : IAudioOutput, IDisposable
{
    // Frames per queued chunk of a looping stream: about 93 ms at 44.1 kHz.
    private const int ChunkFrames = 4096;

    private readonly Dictionary<AudioClip, Raylib_cs.Sound> clips = [];
    private readonly Dictionary<int, Raylib_cs.Sound> oneShots = [];
    private readonly Dictionary<int, LoopingVoice> loops = [];
    private readonly List<int> finished = [];
    private readonly short[] chunk = new short[ChunkFrames];

    private RaylibAudioOutput() { }

    /// <summary>Opens the sound device; where there is none, a silent output, said once in the log.</summary>
    public static IAudioOutput Open(Log log)
    {
        InitAudioDevice();
        if (IsAudioDeviceReady())
        {
            SetAudioStreamBufferSizeDefault(ChunkFrames);
            return new RaylibAudioOutput();
        }
        log.Info("audio: no sound device could be opened; the game runs silent");
        return new SilentAudioOutput();
    }

    public void Prepare(AudioClip clip)
    {
        if (clip.SampleCount > 0) SoundOf(clip);
    }

    public void Start(int voice, AudioClip clip, float volume, bool loop)
    {
        if (clip.SampleCount == 0) return;
        if (loop)
        {
            StartLoop(voice, clip, volume);
            return;
        }
        var alias = LoadSoundAlias(SoundOf(clip));
        SetSoundVolume(alias, volume);
        PlaySound(alias);
        oneShots[voice] = alias;
    }

    public void Stop(int voice)
    {
        if (oneShots.Remove(voice, out var alias))
        {
            StopSound(alias);
            UnloadSoundAlias(alias);
        }
        else if (loops.Remove(voice, out var looping))
        {
            StopAudioStream(looping.Stream);
            UnloadAudioStream(looping.Stream);
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (oneShots.TryGetValue(voice, out var alias)) SetSoundVolume(alias, volume);
        else if (loops.TryGetValue(voice, out var looping)) SetAudioStreamVolume(looping.Stream, volume);
    }

    // The device's pan runs from 1, wholly left, through 0.5 to 0, wholly right.
    public void SetPan(int voice, float pan)
    {
        var devicePan = 0.5f - 0.5f * Math.Clamp(pan, -1f, 1f);
        if (oneShots.TryGetValue(voice, out var alias)) SetSoundPan(alias, devicePan);
        else if (loops.TryGetValue(voice, out var looping)) SetAudioStreamPan(looping.Stream, devicePan);
    }

    public void SetListenerVolume(float volume) => SetMasterVolume(volume);

    /// <summary>Once a frame: tops up the looping streams and lets go of finished one-shots.</summary>
    public void Update()
    {
        foreach (var looping in loops.Values) TopUp(looping);
        foreach (var (id, alias) in oneShots)
        {
            if (!IsSoundPlaying(alias)) finished.Add(id);
        }
        foreach (int id in finished) Stop(id);
        finished.Clear();
    }

    public void Dispose()
    {
        foreach (int id in oneShots.Keys.Concat(loops.Keys).ToArray()) Stop(id);
        foreach (var sound in clips.Values) UnloadSound(sound);
        clips.Clear();
        CloseAudioDevice();
    }

    private void StartLoop(int voice, AudioClip clip, float volume)
    {
        var stream = LoadAudioStream((uint)clip.SampleRate, 16, 1);
        var looping = new LoopingVoice(stream, new LoopFeed(clip));
        SetAudioStreamVolume(stream, volume);
        TopUp(looping);
        PlayAudioStream(stream);
        loops[voice] = looping;
    }

    private unsafe void TopUp(LoopingVoice looping)
    {
        while (IsAudioStreamProcessed(looping.Stream))
        {
            looping.Feed.Fill(chunk);
            fixed (short* data = chunk) UpdateAudioStream(looping.Stream, data, ChunkFrames);
        }
    }

    private unsafe Raylib_cs.Sound SoundOf(AudioClip clip)
    {
        if (clips.TryGetValue(clip, out var sound)) return sound;
        fixed (short* samples = clip.ToSamples())
        {
            // 16-bit mono; the device copies and converts it inside the call, so the unpacked samples go at once.
            var wave = new Wave { SampleCount = (uint)clip.SampleCount, SampleRate = (uint)clip.SampleRate, SampleSize = 16, Channels = 1, Data = samples };
            sound = LoadSoundFromWave(wave);
        }
        clips[clip] = sound;
        return sound;
    }

    private sealed record LoopingVoice(AudioStream Stream, LoopFeed Feed);
}
