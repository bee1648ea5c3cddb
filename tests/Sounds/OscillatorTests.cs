/*
 * Checks the tone generator from single waveform samples up to whole rendered notes. Shapes and
 * harmonics are compared with values worked out by Math.Sin and Math.Cos. Pitch is measured from
 * outside: Render turns a Tone into samples and Crossings counts their sign changes over a stretch
 * of time.
 */
using SunnyPark.Content.Sounds.Synthesis;
using Xunit;

namespace SunnyPark.Tests.Sounds;

public sealed class OscillatorTests
{
    private const int Rate = 44100;

    /// <summary>
    /// Phase counts cycles, not radians, and wraps past 1: 1.75 is the same point as 0.75, the
    /// trough.
    /// </summary>
    [Theory]
    [InlineData(Waveform.Sine, 0.25, 1)]
    [InlineData(Waveform.Sine, 0.75, -1)]
    [InlineData(Waveform.Triangle, 0.25, 1)]
    [InlineData(Waveform.Triangle, 0.5, 0)]
    [InlineData(Waveform.Triangle, 0.875, -0.5)]
    [InlineData(Waveform.SoftSquare, 0.25, 1)]
    [InlineData(Waveform.SoftSquare, 1.75, -1)]
    public void WaveformsHaveTheirShape(Waveform wave, double phase, double expected) =>
        Assert.Equal(expected, Oscillator.Sample(wave, phase), 5);

    [Fact]
    public void TheSoftSquareIsFlatterThanASineButStaysInRange()
    {
        var values = Enumerable.Range(0, 1000).Select(i => Oscillator.Sample(Waveform.SoftSquare, i / 1000.0)).ToArray();

        Assert.All(values, v => Assert.InRange(v, -1, 1));
        Assert.True(Oscillator.Sample(Waveform.SoftSquare, 0.1) > Math.Sin(2 * Math.PI * 0.1) + 0.1);
    }

    [Fact]
    public void SineHarmonicsAddUpLikeSeparateSines()
    {
        double[] amplitudes = [1, 0.5, 0, 0.3, 0.2, 0.1, 0.05];
        foreach (var phase in new[] { 0.0, 0.1, 0.37, 0.5, 0.93 })
        {
            var x = 2 * Math.PI * phase;
            // Index k holds harmonic k + 1, so the 0 at index 2 silences the third harmonic
            // without shifting those after it.
            var expected = amplitudes.Select((a, k) => a * Math.Sin((k + 1) * x)).Sum();
            Assert.Equal(expected, Oscillator.SineHarmonics(amplitudes, Math.Sin(x), Math.Cos(x)), 9);
        }
    }

    [Fact]
    public void APhasorStaysInTuneOverALongLoop()
    {
        var phasor = new Phasor();
        for (var n = 0; n < 20 * Rate; n++)
        {
            // Retuning every 16 samples must not disturb the phase already reached, or the error
            // would grow over the 882,000 steps.
            if (n % 16 == 0) phasor.Tune(440, Rate);
            phasor.Advance();
        }

        var angle = 2 * Math.PI * 440.0 * 20 * Rate / Rate;
        Assert.Equal(Math.Sin(angle), phasor.Sin, 6);
        Assert.Equal(Math.Cos(angle), phasor.Cos, 6);
        // 440 Hz for 20 s is 8800 whole cycles, so the phase ends next to 0 or, by rounding, just
        // below 1. Taking the nearer side accepts both.
        Assert.True(Math.Min(phasor.Phase, 1 - phasor.Phase) < 1e-6);
    }

    [Fact]
    public void ToneSoundsAtItsPitchAndGlidesWhereTold()
    {
        var organ = new Instrument(Waveform.Sine, Adsr.Swell(0.01, 0.01));
        var steady = Render(organ.Note(440, 1));
        var glide = Render(organ.Note(220, 1) with { Contour = PitchContour.Glide(12, 0.5) });

        // A sine crosses zero twice a cycle, so 0.8 s at 440 Hz gives 704 crossings; 3 either way
        // allows for the cut ends.
        Assert.InRange(Crossings(steady, 0.1, 0.9), 0.8 * 2 * 440 - 3, 0.8 * 2 * 440 + 3);
        // Twelve semitones double 220 Hz to 440 Hz, and counting starts at 0.6 s, after the 0.5 s
        // glide is over.
        Assert.InRange(Crossings(glide, 0.6, 0.9), 0.3 * 2 * 440 - 3, 0.3 * 2 * 440 + 3);
    }

    [Fact]
    public void HarmonicsAboveTheCeilingAreLeftOut()
    {
        // Only the fourth harmonic sounds, so 500 Hz gives a tone at 2 kHz that passes.
        var bright = new Instrument(Waveform.Sine, Adsr.Swell(0.01, 0.01)) { Partials = [0, 0, 0, 1] };

        var high = Render(bright.Note(2000, 0.2)); // its only harmonic would sound at 8 kHz
        var low = Render(bright.Note(500, 0.2));

        Assert.All(high, x => Assert.Equal(0, x));
        Assert.Contains(low, x => Math.Abs(x) > 0.5);
    }

    private static float[] Render(Tone tone)
    {
        var samples = new float[tone.SampleCount(Rate)];
        tone.Render(samples, Rate);
        return samples;
    }

    private static int Crossings(float[] samples, double from, double to)
    {
        var count = 0;
        for (var i = (int)(from * Rate); i < (int)(to * Rate); i++)
        {
            // Zero counts as positive, so a sample of exactly 0 between two signs is counted once.
            // Reading i + 1 requires the samples to run on past the end of the range.
            if ((samples[i] < 0) != (samples[i + 1] < 0)) count++;
        }

        return count;
    }
}
