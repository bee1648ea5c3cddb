using SunnyPark.Platform.Audio;

namespace SunnyPark.Content.Sounds.Synthesis;

/// <summary>
/// Brings a finished sound to a loudness without letting any sample past a ceiling. Where the gain that
/// the loudness asks for would push a transient (a splash's first slap, a thump) over the ceiling, the
/// gain dips smoothly around that transient alone, over a few milliseconds either side, too quickly to
/// hear as a change of level and too slowly to distort.
/// </summary>
internal static class Leveller
{
    // How far either side of a peak the gain starts to dip.
    private const double DipSeconds = 0.004;

    // The dip takes back a little loudness, which the next rounds make up.
    private const int Rounds = 6;

    public static void Level(float[] samples, int sampleRate, bool loops, double targetLufs, float ceiling)
    {
        for (var round = 0; round < Rounds; round++)
        {
            var loudness = LoudnessMeter.Integrated(samples, sampleRate, loops);
            if (!double.IsFinite(loudness)) throw new InvalidOperationException("a silent sound cannot be levelled");
            var gain = (float)Math.Pow(10, (targetLufs - loudness) / 20);
            for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
            // Scaling moves the loudness exactly; only a dip needs another look.
            if (!LimitPeaks(samples, sampleRate, loops, ceiling)) break;
        }

        foreach (ref var x in samples.AsSpan()) x = Math.Clamp(x, -ceiling, ceiling);
    }

    // The gain each sample needs to stay under the ceiling, then the least of it within the dip's reach
    // (so the gain is already down when a peak arrives), then averaged over the same reach: the average
    // of minima that all include a peak cannot rise above what that peak needs.
    private static bool LimitPeaks(float[] samples, int sampleRate, bool loops, float ceiling)
    {
        var needed = new float[samples.Length];
        var over = false;
        for (var i = 0; i < samples.Length; i++)
        {
            var size = MathF.Abs(samples[i]);
            needed[i] = size > ceiling ? ceiling / size : 1f;
            over |= size > ceiling;
        }

        if (!over) return false;
        var reach = Math.Max(1, (int)(DipSeconds * sampleRate));
        var smooth = Average(Least(needed, reach, loops), reach, loops);
        for (var i = 0; i < samples.Length; i++) samples[i] *= smooth[i];
        return true;
    }

    private static float[] Least(float[] values, int reach, bool loops)
    {
        var result = new float[values.Length];
        // A queue of candidate positions whose values rise from front to back.
        var queue = new int[values.Length + 2 * reach];
        int front = 0, back = 0;
        for (var j = -reach; j < values.Length + reach; j++)
        {
            var value = At(values, j, loops);
            while (back > front && At(values, queue[back - 1], loops) >= value) back--;
            queue[back++] = j;
            var centre = j - reach;
            if (centre < 0) continue;
            while (queue[front] < centre - reach) front++;
            result[centre] = At(values, queue[front], loops);
        }

        return result;
    }

    private static float[] Average(float[] values, int reach, bool loops)
    {
        var result = new float[values.Length];
        var sum = 0.0;
        for (var j = -reach; j <= reach; j++) sum += At(values, j, loops);
        var width = 2 * reach + 1;
        for (var i = 0; i < values.Length; i++)
        {
            result[i] = (float)(sum / width);
            sum += At(values, i + reach + 1, loops) - At(values, i - reach, loops);
        }

        return result;
    }

    // Past the ends, a loop goes round; a one-shot is silence, which needs no dip.
    private static float At(float[] values, int index, bool loops)
    {
        if (index >= 0 && index < values.Length) return values[index];
        return loops ? values[((index % values.Length) + values.Length) % values.Length] : 1f;
    }
}
