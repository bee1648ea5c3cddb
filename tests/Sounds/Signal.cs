namespace SunnyPark.Tests.Sounds;

/// <summary>Measurements on samples, written apart from the synthesiser so the tests do not check it against itself.</summary>
internal static class Signal
{
    public static double Energy(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var x in samples) sum += (double)x * x;
        return sum;
    }

    /// <summary>A steep (fourth-order Butterworth-like) high-pass: two second-order sections at <paramref name="cutoff"/>.</summary>
    public static float[] HighPass(float[] samples, double cutoff, int sampleRate) =>
        Biquad(Biquad(samples, cutoff, sampleRate), cutoff, sampleRate);

    /// <summary>
    /// The step across a loop's seam (last sample to first) against the 99th percentile of the steps
    /// between neighbours inside it: a seamless loop's seam is one more ordinary step.
    /// </summary>
    public static double SeamJumpRatio(ReadOnlySpan<float> samples)
    {
        var steps = new double[samples.Length - 1];
        for (var i = 0; i < steps.Length; i++) steps[i] = Math.Abs(samples[i + 1] - samples[i]);
        Array.Sort(steps);
        var typical = steps[(int)(steps.Length * 0.99)];
        return Math.Abs(samples[0] - samples[^1]) / Math.Max(typical, 1e-9);
    }

    // The common second-order high-pass with Q = 1/sqrt(2).
    private static float[] Biquad(float[] x, double cutoff, int sampleRate)
    {
        var w = 2 * Math.PI * cutoff / sampleRate;
        var alpha = Math.Sin(w) / Math.Sqrt(2);
        var cos = Math.Cos(w);
        var a0 = 1 + alpha;
        double b0 = (1 + cos) / 2 / a0, b1 = -(1 + cos) / a0, b2 = b0, a1 = -2 * cos / a0, a2 = (1 - alpha) / a0;
        var y = new float[x.Length];
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var v = b0 * x[i] + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x[i], y1, v);
            y[i] = (float)v;
        }

        return y;
    }
}
