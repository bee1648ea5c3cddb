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
}
