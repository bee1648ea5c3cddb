namespace SunnyPark.Platform.Audio;

/// <summary>
/// A second-order filter run sample by sample: the two stages of the loudness weighting, and a plain
/// high-pass such as a small speaker is, each designed for any sample rate from its analogue prototype.
/// </summary>
public struct Biquad
{
    private readonly double b0, b1, b2, a1, a2;
    private double x1, x2, y1, y2;

    private Biquad(double b0, double b1, double b2, double a1, double a2) => (this.b0, this.b1, this.b2, this.a1, this.a2) = (b0, b1, b2, a1, a2);

    /// <summary>The weighting's first stage: +4 dB above about 1.7 kHz, for how ears favour the presence range.</summary>
    public static Biquad PresenceShelf(int sampleRate)
    {
        const double f0 = 1681.974450955533, gainDb = 3.999843853973347, q = 0.7071752369554196;
        var k = Math.Tan(Math.PI * f0 / sampleRate);
        var vh = Math.Pow(10, gainDb / 20);
        var vb = Math.Pow(vh, 0.4996667741545416);
        var a0 = 1 + k / q + k * k;
        return new((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    /// <summary>The weighting's second stage: a high-pass at about 38 Hz, for how little ears hear of deep bass.</summary>
    public static Biquad BassCut(int sampleRate)
    {
        const double f0 = 38.13547087602444, q = 0.5003270373238773;
        var k = Math.Tan(Math.PI * f0 / sampleRate);
        var a0 = 1 + k / q + k * k;
        return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    /// <summary>A flat (Butterworth) high-pass at <paramref name="cutoff"/> Hz.</summary>
    public static Biquad HighPass(double cutoff, int sampleRate)
    {
        var k = Math.Tan(Math.PI * cutoff / sampleRate);
        var q = Math.Sqrt(0.5);
        var a0 = 1 + k / q + k * k;
        return new(1 / a0, -2 / a0, 1 / a0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    public double Process(double x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        (x2, x1, y2, y1) = (x1, x, y1, y);
        return y;
    }
}
