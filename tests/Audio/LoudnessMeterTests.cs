using SunnyPark.Platform.Audio;
using Xunit;

namespace SunnyPark.Tests.Audio;

public sealed class LoudnessMeterTests
{
    private const int Rate = 48000;

    [Theory]
    [InlineData(1000, 1.0, -3.01)] // the method's own reference: a full-scale 1 kHz sine
    [InlineData(1000, 0.1, -23.01)]
    public void ReadsASteadyToneAsTheMethodDefines(double hz, double amplitude, double lufs)
    {
        var tone = Sine(hz, amplitude, 3);

        Assert.Equal(lufs, LoudnessMeter.Integrated(tone, Rate), 1);
    }

    [Fact]
    public void SilenceAndQuietStretchesDoNotPullTheReadingDown()
    {
        var tone = Sine(1000, 0.1, 2);
        var withPauses = new float[tone.Length * 6];
        tone.CopyTo(withPauses, 0);
        Sine(1000, 0.001, 4).CopyTo(withPauses, tone.Length); // 40 dB down: under the relative gate

        // Ungated, five times as long at next to nothing would read 7.8 LU lower.
        Assert.InRange(LoudnessMeter.Integrated(withPauses, Rate) - LoudnessMeter.Integrated(tone, Rate), -0.5, 0);
        Assert.Equal(double.NegativeInfinity, LoudnessMeter.Integrated(new float[Rate], Rate));
    }

    private static float[] Sine(double hz, double amplitude, double seconds) =>
        [.. Enumerable.Range(0, (int)(seconds * Rate)).Select(i => (float)(amplitude * Math.Sin(2 * Math.PI * hz * i / Rate)))];
}
