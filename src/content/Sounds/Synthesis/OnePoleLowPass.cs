namespace SunnyPark.Content.Sounds.Synthesis;

/// <summary>The gentlest low-pass there is: 6 dB per octave above <c>cutoff</c>, no ringing.</summary>
public struct OnePoleLowPass
{
    private readonly float coefficient;
    private float state;

    public OnePoleLowPass(double cutoff, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cutoff);
        coefficient = (float)(1 - Math.Exp(-2 * Math.PI * cutoff / sampleRate));
    }

    public float Process(float input)
    {
        state += coefficient * (input - state);
        return state;
    }
}
