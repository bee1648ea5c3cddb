using System.Runtime.CompilerServices;

namespace SunnyPark.Content.Sounds.Synthesis;

/// <summary>
/// The running phase of an oscillator, kept both in cycles (for the waveform tables) and as the sine and
/// cosine of its angle, which a rotation per sample moves on: a sine for the price of four multiplications.
/// </summary>
public struct Phasor
{
    private double stepSin;
    private double stepCos = 1;
    private double step;

    public Phasor()
    {
    }

    /// <summary>Phase in cycles, in [0, 1).</summary>
    public double Phase { get; private set; }

    public double Sin { get; private set; }

    public double Cos { get; private set; } = 1;

    /// <summary>
    /// Sets the frequency for the samples that follow. Also pulls the sine and cosine back onto the unit circle,
    /// where rounding slowly moves them off, so call it now and then even when the pitch stays.
    /// </summary>
    public void Tune(double hz, int sampleRate)
    {
        step = hz / sampleRate;
        (stepSin, stepCos) = Math.SinCos(2 * Math.PI * step);
        var scale = 1 / Math.Sqrt(Sin * Sin + Cos * Cos);
        Sin *= scale;
        Cos *= scale;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Advance()
    {
        (Sin, Cos) = (Sin * stepCos + Cos * stepSin, Cos * stepCos - Sin * stepSin);
        var phase = Phase + step;
        Phase = phase >= 1 ? phase - 1 : phase;
    }
}
