using System.Runtime.CompilerServices;

namespace SunnyPark.Content.Sounds.Synthesis;

/// <summary>
/// Attack, decay, sustain, release. Times in seconds, <see cref="Sustain"/> a level in [0, 1].
/// The attack is an S-curve and the release ends exactly at zero, so a note never starts or stops with a click.
/// </summary>
public readonly record struct Adsr(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>A struck sound that dies away over about <paramref name="decay"/> seconds.</summary>
    public static Adsr Pluck(double decay, double release = 0.03) => new(0.004, decay, 0, release);

    /// <summary>A sound that fades in, holds while the note is held, and fades out.</summary>
    public static Adsr Swell(double attack, double release) => new(attack, 0, 1, release);

    /// <summary>Samples until a note held for <paramref name="held"/> seconds has died away.</summary>
    public int SampleCount(double held, int sampleRate) => (int)Math.Ceiling((AudibleHold(held) + Release) * sampleRate);

    /// <summary>Level at <paramref name="time"/> seconds into a note held for <paramref name="held"/> seconds.</summary>
    public double Level(double time, double held)
    {
        if (time < 0) return 0;
        if (time <= held) return HeldLevel(time);
        var r = (time - held) / Release;
        return r >= 1 ? 0 : HeldLevel(held) * (1 - r) * (1 - r);
    }

    /// <summary>
    /// Shapes <paramref name="samples"/>, a note held for <paramref name="held"/> seconds, by the envelope. The level is
    /// worked out exactly every few samples and drawn straight between: an envelope moves slowly next to the
    /// sample rate, and its exponentials are costly.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(Span<float> samples, int sampleRate, double held)
    {
        const int step = 16;
        held = AudibleHold(held);
        var next = Level(0, held);
        for (var start = 0; start < samples.Length; start += step)
        {
            var current = next;
            next = Level((double)(start + step) / sampleRate, held);
            var slope = (next - current) / step;
            var end = Math.Min(samples.Length, start + step);
            for (var i = start; i < end; i++) samples[i] *= (float)(current + slope * (i - start));
        }
    }

    // A struck sound with no sustain is below -80 dB two decay times after its attack, however long the
    // note is held; there is no point working out the silence after that.
    private double AudibleHold(double held) => Sustain == 0 && Decay > 0 ? Math.Min(held, Attack + 2 * Decay) : held;

    private double HeldLevel(double time)
    {
        if (time < Attack)
        {
            var a = Math.Sin(0.5 * Math.PI * time / Attack);
            return a * a;
        }

        if (Decay <= 0) return Sustain;
        // Exponential fall: reaches within 1% of the sustain level after Decay seconds.
        return Sustain + (1 - Sustain) * Math.Exp(-5 * (time - Attack) / Decay);
    }
}
