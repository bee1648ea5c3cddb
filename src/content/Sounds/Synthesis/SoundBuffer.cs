using System.Runtime.CompilerServices;
using SunnyPark.Platform.Audio;

namespace SunnyPark.Content.Sounds.Synthesis;

/// <summary>
/// A mixing buffer a sound is built in. A loop buffer is circular: whatever runs past its end comes
/// back in at its start, so a note that rings over the seam carries on there, and the loop repeats
/// without a click. A one-shot buffer drops what runs past its end.
/// </summary>
public sealed class SoundBuffer
{
    // One-shots get a tiny fade at both ends, so even a sound that is cut short cannot click.
    private const double EdgeFadeSeconds = 0.005;

    // Levels and pitches change slowly next to the sample rate; they are worked out every so many samples.
    private const int ControlInterval = 16;

    /// <summary>The loudest a sample of a finished clip may be: about -2 dB of full scale, kind to small ears and leaving room to mix.</summary>
    public const float Ceiling = 0.8f;

    private readonly float[] samples;
    private float[] scratch = [];

    private SoundBuffer(double seconds, bool loops, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        SampleRate = sampleRate;
        Loops = loops;
        samples = new float[(int)Math.Round(seconds * sampleRate)];
    }

    public static SoundBuffer OneShot(double seconds, int sampleRate = AudioClip.DefaultSampleRate) => new(seconds, false, sampleRate);

    public static SoundBuffer Loop(double seconds, int sampleRate = AudioClip.DefaultSampleRate) => new(seconds, true, sampleRate);

    /// <summary>The rate tunes are made at: half the usual, which holds everything an instrument here plays
    /// (no partial goes past 7 kHz) at half the cost and half the memory.</summary>
    public const int TuneSampleRate = AudioClip.DefaultSampleRate / 2;

    /// <summary>
    /// A loop of a tune at <see cref="TuneSampleRate"/>, its parts (the voices) each played into a loop of its
    /// own on the thread pool and then mixed in the order given, so it takes about as long to make as its
    /// busiest part.
    /// </summary>
    public static SoundBuffer TuneOf(double seconds, params Action<SoundBuffer>[] parts)
    {
        var played = new SoundBuffer[parts.Length];
        Parallel.For(0, parts.Length, i =>
        {
            played[i] = Loop(seconds, TuneSampleRate);
            parts[i](played[i]);
        });
        var mix = Loop(seconds, TuneSampleRate);
        foreach (var part in played) Accumulate(mix.samples, part.samples);
        return mix;
    }

    public int SampleRate { get; }

    public bool Loops { get; }

    public int Length => samples.Length;

    public double Seconds => (double)samples.Length / SampleRate;

    /// <summary>What has been mixed in so far, before it is levelled into a clip.</summary>
    public ReadOnlySpan<float> Mixed => samples;

    /// <summary>
    /// The frequency nearest <paramref name="hz"/> that fits a whole number of cycles (at least one)
    /// into the buffer: steady hums and slow swells of a loop must, to join its start.
    /// </summary>
    public double WholeCycles(double hz) => Math.Max(1, Math.Round(hz * Seconds)) / Seconds;

    /// <summary>Adds <paramref name="sound"/> starting <paramref name="at"/> seconds in.</summary>
    public void Add<T>(T sound, double at)
        where T : ISoundEvent
    {
        var count = sound.SampleCount(SampleRate);
        // The buffer's own scratch, grown to its longest note: it goes with the buffer, where a shared
        // pool would keep arrays of every size for the game's whole life, on every thread that made sounds.
        if (scratch.Length < count) scratch = new float[count];
        var block = scratch.AsSpan(0, count);
        sound.Render(block, SampleRate);
        Mix(block, at);
    }

    /// <summary>Adds <paramref name="block"/> starting <paramref name="at"/> seconds in.</summary>
    public void Mix(ReadOnlySpan<float> block, double at)
    {
        var start = (int)Math.Round(at * SampleRate);
        if (!Loops)
        {
            if (start < 0)
            {
                block = block[Math.Min(block.Length, -start)..];
                start = 0;
            }

            if (start < Length) Accumulate(samples.AsSpan(start), block[..Math.Min(block.Length, Length - start)]);
            return;
        }

        var position = ((start % Length) + Length) % Length;
        while (!block.IsEmpty)
        {
            var count = Math.Min(block.Length, Length - position);
            Accumulate(samples.AsSpan(position), block[..count]);
            block = block[count..];
            position = 0;
        }
    }

    /// <summary>
    /// Adds a steady hum over the whole buffer: harmonics of <paramref name="hz"/> (<paramref name="partials"/>[k] is the
    /// amplitude of harmonic k + 1) under <paramref name="level"/>(time in seconds). The pitch is moved to the nearest
    /// that fits the buffer a whole number of cycles, so a hum in a loop runs straight through its seam.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddHum(double hz, ReadOnlySpan<double> partials, Func<double, double> level)
    {
        var phasor = new Phasor();
        var fundamental = WholeCycles(hz);
        var levels = Levels(level);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlInterval == 0) phasor.Tune(fundamental, SampleRate);
            samples[i] += (float)(Oscillator.SineHarmonics(partials, phasor.Sin, phasor.Cos) * levels[i]);
            phasor.Advance();
        }
    }

    /// <summary>Adds noise between the cut-offs over the whole buffer, shaped by <paramref name="level"/>(time in seconds); see <see cref="Filter.BandPass"/> for <paramref name="steep"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddNoiseBed(double lowCut, double highCut, uint seed, Func<double, double> level, bool steep = false)
    {
        // A bed is as long as the loop: a pooled array that size would be kept by the pool for the
        // game's whole life, once per thread that ever made one.
        var noise = new float[samples.Length];
        Noise.Band(noise, lowCut, highCut, seed, SampleRate, circular: Loops, steep);
        var levels = Levels(level);
        for (var i = 0; i < samples.Length; i++) samples[i] += noise[i] * levels[i];
    }

    /// <summary>
    /// The finished clip, brought to the loudness of its <paramref name="kind"/> with no sample louder than
    /// <see cref="Ceiling"/>.
    /// </summary>
    public AudioClip ToClip(string name, SoundKind kind) => new(name, Finished(name, kind.LoudnessTarget()), SampleRate);

    /// <summary>
    /// A finished loop with <paramref name="layer"/>, a loop of another length, playing along it
    /// <paramref name="layerBelow"/> LU quieter: the layer's calls fall on other moments of the loop each
    /// time round.
    /// </summary>
    public AudioClip ToLayeredClip(string name, SoundKind kind, SoundBuffer layer, double layerBelow)
    {
        if (!Loops || !layer.Loops) throw new InvalidOperationException($"\"{name}\": only loops play in layers");
        var longer = Math.Max(Length, layer.Length);
        var shorter = Math.Min(Length, layer.Length);
        if (longer % shorter == 0) throw new ArgumentException($"\"{name}\": a layer that divides its loop, or that it divides, only repeats with it", nameof(layer));
        var target = kind.LoudnessTarget();
        return new AudioClip(name, Finished(name, target), SampleRate)
        {
            Layer = new AudioClip(name + "Layer", layer.Finished(name + "Layer", target - layerBelow), layer.SampleRate),
        };
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float[] Finished(string name, double lufs)
    {
        var output = (float[])samples.Clone();
        if (!Loops) FadeEdges(output);

        var loudest = 0f;
        foreach (var x in output) loudest = MathF.Max(loudest, MathF.Abs(x));
        if (!(loudest > 0 && float.IsFinite(loudest))) throw new InvalidOperationException($"sound \"{name}\" came out silent or broken");

        Leveller.Level(output, SampleRate, Loops, lufs, Ceiling);
        return output;
    }

    // A level over the buffer, worked out every few samples and drawn straight between; swells are slow.
    // The last stretch of a loop leads to the level at its start, where the loop goes on.
    private float[] Levels(Func<double, double> level)
    {
        var levels = new float[samples.Length];
        var next = level(0);
        for (var start = 0; start < samples.Length; start += ControlInterval)
        {
            var current = next;
            var end = Math.Min(samples.Length, start + ControlInterval);
            next = level(end == samples.Length && Loops ? 0 : (double)end / SampleRate);
            for (var i = start; i < end; i++) levels[i] = (float)(current + (next - current) * (i - start) / (end - start));
        }

        return levels;
    }

    private static void Accumulate(Span<float> target, ReadOnlySpan<float> source)
    {
        for (var i = 0; i < source.Length; i++) target[i] += source[i];
    }

    private void FadeEdges(float[] output)
    {
        var fade = Math.Min(output.Length / 2, (int)(EdgeFadeSeconds * SampleRate));
        for (var i = 0; i < fade; i++)
        {
            var gain = (float)i / fade;
            output[i] *= gain;
            output[^(i + 1)] *= gain;
        }
    }
}
