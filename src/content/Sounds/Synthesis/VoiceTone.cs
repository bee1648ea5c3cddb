using System.Runtime.CompilerServices;

namespace SunnyPark.Content.Sounds.Synthesis;

/// <summary>
/// A sung or called syllable: a pitch of harmonics shaped by a vowel that slides from <see cref="From"/> to
/// <see cref="To"/> over the note. Cheers, "wheee" and laughs are built from these.
/// </summary>
public readonly record struct VoiceTone(double Frequency, double Seconds, Adsr Envelope, Vowel From, Vowel To) : ISoundEvent
{
    // A voice has little worth hearing above this, and leaving it out keeps children's voices soft.
    private const double HighestHarmonic = 4000;

    // Room for the harmonics of a voice bent down as far as 50 Hz.
    private const int MostHarmonics = (int)(HighestHarmonic / 50);

    // The vowel and the pitch move slowly next to the sample rate; they are worked out every few samples.
    private const int ControlInterval = 32;

    public PitchContour? Contour { get; init; }

    public Vibrato Vibrato { get; init; }

    public double Volume { get; init; } = 1;

    public int SampleCount(int sampleRate) => Envelope.SampleCount(Seconds, sampleRate);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> output, int sampleRate)
    {
        // The harmonics' strengths glide from one control point to the next; stepping them would buzz faintly.
        var gains = new double[MostHarmonics];
        var slopes = new double[MostHarmonics];
        var span = (double)output.Length / sampleRate;
        var phasor = new Phasor();
        for (var start = 0; start < output.Length; start += ControlInterval)
        {
            var frequency = FrequencyAt((double)start / sampleRate);
            var nextTime = (double)(start + ControlInterval) / sampleRate;
            var next = FrequencyAt(nextTime);
            var vowel = From.Toward(To, Math.Min(1, nextTime / span));
            var count = Math.Min(MostHarmonics, (int)(HighestHarmonic / Math.Min(frequency, next)));
            for (var h = 0; h < count; h++)
                slopes[h] = (vowel.Gain((h + 1) * next) * Oscillator.BelowCeiling((h + 1) * next, HighestHarmonic) - gains[h]) / ControlInterval;

            phasor.Tune(frequency, sampleRate);
            var audible = gains.AsSpan(0, count);
            var end = Math.Min(output.Length, start + ControlInterval);
            for (var i = start; i < end; i++)
            {
                output[i] = (float)(Oscillator.SineHarmonics(audible, phasor.Sin, phasor.Cos) * Volume);
                phasor.Advance();
                for (var h = 0; h < count; h++) audible[h] += slopes[h];
            }
        }

        Envelope.Apply(output, sampleRate, Seconds);
    }

    private double FrequencyAt(double time) => Frequency * Math.Pow(2, ((Contour?.Semitones(time) ?? 0) + Vibrato.Semitones(time)) / 12);
}
