using System.Runtime.CompilerServices;

namespace SunnyPark.Content.Sounds.Synthesis;

/// <summary>
/// The periodic waveforms. Sines come from a <see cref="Phasor"/>; the other shapes are read from tables with
/// straight-line interpolation, a few times faster than the maths functions and exact to far below hearing.
/// </summary>
public static class Oscillator
{
    // A multiple of 4 puts the triangle's corners on table entries, so it is read exactly.
    private const int TableSize = 4096;

    // How hard the sine is pushed into the square; 2.5 keeps the upper harmonics weak.
    private const double SquareDrive = 2.5;

    private static readonly float[] SineTable = Table(p => Math.Sin(2 * Math.PI * p));
    private static readonly float[] TriangleTable = Table(p => p < 0.25 ? 4 * p : p < 0.75 ? 2 - 4 * p : 4 * p - 4);
    private static readonly float[] SoftSquareTable = Table(p => Math.Tanh(SquareDrive * Math.Sin(2 * Math.PI * p)) / Math.Tanh(SquareDrive));

    /// <summary>One sample of <paramref name="wave"/> at <paramref name="phase"/> (in cycles, at least 0); the result lies in [-1, 1].</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static double Sample(Waveform wave, double phase) => Read(wave switch
    {
        Waveform.Sine => SineTable,
        Waveform.Triangle => TriangleTable,
        Waveform.SoftSquare => SoftSquareTable,
        _ => throw new ArgumentOutOfRangeException(nameof(wave), wave, "unknown waveform"),
    }, phase);

    /// <summary>
    /// The sum of harmonics of <paramref name="wave"/> at the phasor's phase: <paramref name="amplitudes"/>[k] times
    /// the waveform at k + 1 times the fundamental.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static double Harmonics(Waveform wave, ReadOnlySpan<double> amplitudes, in Phasor phasor)
    {
        if (wave == Waveform.Sine) return SineHarmonics(amplitudes, phasor.Sin, phasor.Cos);
        var sum = 0.0;
        for (var k = 0; k < amplitudes.Length; k++) sum += amplitudes[k] * Sample(wave, (k + 1) * phasor.Phase);
        return sum;
    }

    /// <summary>
    /// The same for sines, from the sine and cosine of the fundamental, by the recurrence
    /// sin((k + 1)x) = 2 cos x sin kx - sin((k - 1)x): no further sines for the harmonics, which is what
    /// makes voices and organ pipes cheap.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static double SineHarmonics(ReadOnlySpan<double> amplitudes, double sin, double cos)
    {
        if (amplitudes.Length == 0) return 0;
        var twoCos = 2 * cos;
        var previous = 0.0;
        var current = sin;
        var sum = amplitudes[0] * sin;
        for (var k = 1; k < amplitudes.Length; k++)
        {
            var next = twoCos * current - previous;
            previous = current;
            current = next;
            sum += amplitudes[k] * current;
        }

        return sum;
    }

    /// <summary>
    /// How much of a harmonic at <paramref name="hz"/> to keep under a <paramref name="ceiling"/>: all of it well below,
    /// fading to none at the ceiling. A harmonic that a pitch bend carries across the ceiling then slips away
    /// instead of dropping out with a click.
    /// </summary>
    public static double BelowCeiling(double hz, double ceiling) => Math.Clamp((ceiling - hz) / (0.3 * ceiling), 0, 1);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static double Read(float[] table, double phase)
    {
        var position = phase * TableSize;
        var index = (int)position;
        var fraction = position - index;
        var a = table[index & (TableSize - 1)];
        var b = table[(index + 1) & (TableSize - 1)];
        return a + (b - a) * fraction;
    }

    private static float[] Table(Func<double, double> wave)
    {
        var table = new float[TableSize];
        for (var i = 0; i < TableSize; i++) table[i] = (float)wave((double)i / TableSize);
        return table;
    }
}
