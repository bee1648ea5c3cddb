using System.Runtime.CompilerServices;

namespace SunnyPark.Content.Sounds.Synthesis;

/// <summary>
/// One note of an instrument: held for <see cref="Seconds"/>, then it rings out over the envelope's release.
/// <see cref="Contour"/> bends its pitch over time; <see cref="Volume"/> scales it (how hard it is struck).
/// </summary>
public readonly record struct Tone(Instrument Instrument, double Frequency, double Seconds) : ISoundEvent
{
    // Harmonics above this are left out: they would only add shrillness (and, near half the rate, aliasing).
    private const double HighestPartial = 7000;

    // Pitch changes are slow next to the sample rate, so they are worked out every few samples.
    private const int ControlInterval = 16;

    public PitchContour? Contour { get; init; }

    public double Volume { get; init; } = 1;

    public int SampleCount(int sampleRate) => Instrument.Envelope.SampleCount(Seconds, sampleRate);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> output, int sampleRate)
    {
        var partials = Instrument.Partials;
        var amplitudes = new double[partials.Count];
        var wave = Instrument.Wave;
        var vibrato = Instrument.Vibrato;
        var gain = Instrument.Volume * Volume;
        var bends = Contour is not null || vibrato.Depth != 0;

        var phasor = new Phasor();
        var frequency = Frequency;
        for (var start = 0; start < output.Length; start += ControlInterval)
        {
            if (bends)
            {
                var time = (double)start / sampleRate;
                frequency = Frequency * Math.Pow(2, ((Contour?.Semitones(time) ?? 0) + vibrato.Semitones(time)) / 12);
            }

            phasor.Tune(frequency, sampleRate);
            var count = 0;
            while (count < partials.Count && (count + 1) * frequency < HighestPartial)
            {
                amplitudes[count] = partials[count] * Oscillator.BelowCeiling((count + 1) * frequency, HighestPartial);
                count++;
            }

            var audible = amplitudes.AsSpan(0, count);
            var end = Math.Min(output.Length, start + ControlInterval);
            for (var i = start; i < end; i++)
            {
                output[i] = (float)(Oscillator.Harmonics(wave, audible, phasor) * gain);
                phasor.Advance();
            }
        }

        Instrument.Envelope.Apply(output, sampleRate, Seconds);
    }
}
