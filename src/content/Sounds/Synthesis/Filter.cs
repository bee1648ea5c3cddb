using System.Runtime.CompilerServices;

namespace SunnyPark.Content.Sounds.Synthesis;

/// <summary>Filters applied in place to whole blocks of samples.</summary>
public static class Filter
{
    // Time constants of run-in before a circular block: the filter's memory of its zero start has then
    // faded to e^-20 of the signal, far below anything audible.
    private const double SettleTimeConstants = 20;

    /// <summary>
    /// Keeps the band between the cut-offs: two low-passes at <paramref name="highCut"/>, so noise comes out soft
    /// rather than hissy, less a low-pass at <paramref name="lowCut"/>; a <paramref name="steep"/> band takes two
    /// more low-passes, for water and wind that must not hiss. A circular block is one period of a loop: the
    /// filters first run over its end to settle, so its output joins its own start without a step.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void BandPass(Span<float> samples, double lowCut, double highCut, int sampleRate, bool circular, bool steep = false)
    {
        var top1 = new OnePoleLowPass(highCut, sampleRate);
        var top2 = new OnePoleLowPass(highCut, sampleRate);
        var top3 = new OnePoleLowPass(highCut, sampleRate);
        var top4 = new OnePoleLowPass(highCut, sampleRate);
        var bottom = new OnePoleLowPass(lowCut, sampleRate);
        float Top(float x)
        {
            var soft = top2.Process(top1.Process(x));
            return steep ? top4.Process(top3.Process(soft)) : soft;
        }

        if (circular)
        {
            // Runs in over the end of the block, round and round if the block is shorter than the run-in.
            var settle = (int)Math.Ceiling(SettleTimeConstants * sampleRate / (2 * Math.PI * Math.Min(lowCut, highCut)));
            for (var j = -settle; j < 0; j++) bottom.Process(Top(samples[((j % samples.Length) + samples.Length) % samples.Length]));
        }

        for (var i = 0; i < samples.Length; i++)
        {
            var soft = Top(samples[i]);
            samples[i] = soft - bottom.Process(soft);
        }
    }
}
