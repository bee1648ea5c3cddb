namespace SunnyPark.Content.Sounds.Synthesis;

/// <summary>A wobble of the pitch: <see cref="Rate"/> in Hz, <see cref="Depth"/> in semitones, starting after <see cref="Delay"/> seconds.</summary>
public readonly record struct Vibrato(double Rate, double Depth, double Delay = 0)
{
    // Fading the wobble in keeps it from starting with a jolt.
    private const double FadeInSeconds = 0.2;

    public double Semitones(double time)
    {
        if (Depth == 0 || time <= Delay) return 0;
        var t = time - Delay;
        return Depth * Math.Min(1, t / FadeInSeconds) * Math.Sin(2 * Math.PI * Rate * t);
    }
}
