namespace SunnyPark.Content.Sounds.Synthesis;

/// <summary>
/// How a note sounds: the waveform, its harmonics, the envelope, an optional vibrato and a volume.
/// <see cref="Partials"/> holds the amplitude of harmonic 1, 2, 3, ... (the default is the plain waveform).
/// </summary>
public sealed record Instrument(Waveform Wave, Adsr Envelope, double Volume = 1)
{
    public IReadOnlyList<double> Partials { get; init; } = [1.0];

    public Vibrato Vibrato { get; init; }

    /// <summary>A note of this instrument at <paramref name="frequency"/> Hz, held for <paramref name="seconds"/>.</summary>
    public Tone Note(double frequency, double seconds) => new(this, frequency, seconds);
}
