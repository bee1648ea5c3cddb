namespace SunnyPark.Content.Sounds.Synthesis;

/// <summary>
/// The three resonances (formants) that make a voice say a vowel: centre frequencies in Hz and their
/// strengths. The named vowels are a child's.
/// </summary>
public readonly record struct Vowel(double F1, double F2, double F3, double A1 = 1, double A2 = 0.5, double A3 = 0.15)
{
    public static readonly Vowel A = new(1000, 1600, 3000);
    public static readonly Vowel E = new(650, 2300, 3200, A2: 0.4, A3: 0.1);
    // "ee" has a high second formant; it is kept weak so the vowel stays round and unshrill.
    public static readonly Vowel I = new(400, 2800, 3500, A2: 0.25, A3: 0.05);
    public static readonly Vowel O = new(600, 1000, 2900, A2: 0.6, A3: 0.1);
    public static readonly Vowel U = new(450, 1100, 2700, A2: 0.35, A3: 0.05);

    /// <summary>The vowel <paramref name="amount"/> of the way from this one to <paramref name="other"/>.</summary>
    public Vowel Toward(Vowel other, double amount) => new(
        F1 + (other.F1 - F1) * amount, F2 + (other.F2 - F2) * amount, F3 + (other.F3 - F3) * amount,
        A1 + (other.A1 - A1) * amount, A2 + (other.A2 - A2) * amount, A3 + (other.A3 - A3) * amount);

    /// <summary>How strongly a harmonic at <paramref name="hz"/> comes through this vowel's resonances.</summary>
    public double Gain(double hz) => Peak(hz, F1, A1, 90) + Peak(hz, F2, A2, 140) + Peak(hz, F3, A3, 200);

    private static double Peak(double hz, double centre, double strength, double width)
    {
        var x = (hz - centre) / width;
        return strength / (1 + x * x);
    }
}
