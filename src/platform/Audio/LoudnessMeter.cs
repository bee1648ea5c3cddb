// Perceived loudness of a mono clip, measured the broadcast way: K-weighted (a high shelf for how
// ears favour the presence range, a high-pass for how little they hear of deep bass), mean square
// over 400 ms blocks overlapping by three quarters, gated at -70 LUFS and then 10 LU under the
// ungated mean. Clips are levelled by it where they are made, so a yahoo and a splash sound as loud
// as each other instead of peaking alike.
namespace SunnyPark.Platform.Audio;

public static class LoudnessMeter
{
    private const double BlockSeconds = 0.4;
    private const int BlocksPerWindow = 4;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;

    // The weighting filters forget their start within a few milliseconds; a loop's last stretch this long settles them.
    private const double SettleSeconds = 0.2;

    /// <summary>
    /// Integrated loudness in LUFS of <paramref name="samples"/> at <paramref name="sampleRate"/>. A clip
    /// shorter than one block is one block of its own length. A loop is measured as it repeats: the
    /// filters run over it once before the measured pass, so its start hears the end it follows. Silence reads
    /// negative infinity.
    /// </summary>
    public static double Integrated(ReadOnlySpan<float> samples, int sampleRate, bool loops = false)
    {
        if (samples.IsEmpty) return double.NegativeInfinity;
        var shelf = Biquad.PresenceShelf(sampleRate);
        var rumble = Biquad.BassCut(sampleRate);
        if (loops)
        {
            foreach (var x in samples[^Math.Min(samples.Length, (int)(SettleSeconds * sampleRate))..]) rumble.Process(shelf.Process(x));
        }

        // Squares summed a quarter block at a time: each block is four neighbouring quarters.
        var hop = (int)(BlockSeconds * sampleRate) / BlocksPerWindow;
        var quarters = new double[samples.Length / hop];
        var whole = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var y = rumble.Process(shelf.Process(samples[i]));
            whole += y * y;
            if (i / hop < quarters.Length) quarters[i / hop] += y * y;
        }

        if (quarters.Length < BlocksPerWindow) return Loudness(whole / samples.Length);

        var blocks = new List<double>();
        for (var q = 0; q + BlocksPerWindow <= quarters.Length; q++)
        {
            var sum = 0.0;
            for (var k = 0; k < BlocksPerWindow; k++) sum += quarters[q + k];
            blocks.Add(sum / (hop * BlocksPerWindow));
        }

        var audible = blocks.Where(ms => Loudness(ms) > AbsoluteGate).ToList();
        if (audible.Count == 0) return double.NegativeInfinity;
        var gate = Loudness(audible.Average()) + RelativeGate;
        return Loudness(audible.Where(ms => Loudness(ms) > gate).Average());
    }

    /// <summary>The loudest sample's level in dB of full scale.</summary>
    public static double PeakDecibels(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var x in samples) peak = MathF.Max(peak, MathF.Abs(x));
        return 20 * Math.Log10(peak);
    }

    private static double Loudness(double meanSquare) => -0.691 + 10 * Math.Log10(meanSquare);

    // The two stages of the weighting, designed for any sample rate from their analogue prototypes.
    private struct Biquad
    {
        private readonly double b0, b1, b2, a1, a2;
        private double x1, x2, y1, y2;

        private Biquad(double b0, double b1, double b2, double a1, double a2) => (this.b0, this.b1, this.b2, this.a1, this.a2) = (b0, b1, b2, a1, a2);

        // +4 dB above about 1.7 kHz.
        public static Biquad PresenceShelf(int sampleRate)
        {
            const double f0 = 1681.974450955533, gainDb = 3.999843853973347, q = 0.7071752369554196;
            var k = Math.Tan(Math.PI * f0 / sampleRate);
            var vh = Math.Pow(10, gainDb / 20);
            var vb = Math.Pow(vh, 0.4996667741545416);
            var a0 = 1 + k / q + k * k;
            return new((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        // A second-order high-pass at about 38 Hz.
        public static Biquad BassCut(int sampleRate)
        {
            const double f0 = 38.13547087602444, q = 0.5003270373238773;
            var k = Math.Tan(Math.PI * f0 / sampleRate);
            var a0 = 1 + k / q + k * k;
            return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        public double Process(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
