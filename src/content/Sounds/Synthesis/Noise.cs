using System.Runtime.CompilerServices;

namespace SunnyPark.Content.Sounds.Synthesis;

/// <summary>Band-limited noise, the raw stuff of water, wind, steam and hands clapping.</summary>
public static class Noise
{
    // Noise of any band comes out at this RMS level, so volumes mean the same whatever the band:
    // its peaks then land near those of a full-scale sine.
    private const double Rms = 0.3;

    /// <summary>
    /// Fills <paramref name="output"/> with noise between the cut-offs, from <paramref name="seed"/>. A circular block
    /// repeats seamlessly: white noise has no memory, and the filters settle over the block first.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Band(Span<float> output, double lowCut, double highCut, uint seed, int sampleRate, bool circular, bool steep = false)
    {
        new Rng(seed).FillNoise(output);
        Filter.BandPass(output, lowCut, highCut, sampleRate, circular, steep);

        var sum = 0.0;
        foreach (var x in output) sum += x * x;
        if (sum == 0) return;
        var gain = (float)(Rms / Math.Sqrt(sum / output.Length));
        foreach (ref var x in output) x *= gain;
    }
}
