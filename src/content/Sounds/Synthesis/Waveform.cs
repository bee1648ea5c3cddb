namespace SunnyPark.Content.Sounds.Synthesis;

/// <summary>The periodic shapes an <see cref="Oscillator"/> makes; noise comes from <see cref="Rng"/>.</summary>
public enum Waveform
{
    Sine,
    Triangle,

    /// <summary>A square with rounded edges: hollow like a square, without its buzzy top end.</summary>
    SoftSquare,
}
