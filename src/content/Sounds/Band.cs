using SunnyPark.Content.Sounds.Synthesis;

namespace SunnyPark.Content.Sounds;

/// <summary>The instruments and the soft drum kit that the tunes are played on.</summary>
internal static class Band
{
    /// <summary>A fairground organ pipe: strong low harmonics and a slight wobble.</summary>
    public static readonly Instrument Organ = new(Waveform.Sine, new Adsr(0.02, 0.1, 0.8, 0.08), 0.5)
    {
        Partials = [1, 0.5, 0.35, 0.15, 0.1, 0.05],
        Vibrato = new Vibrato(6, 0.08),
    };

    /// <summary>Little metal bars struck softly, to sparkle above a tune; a pure tone, since it plays high.</summary>
    public static readonly Instrument Glockenspiel = new(Waveform.Sine, Adsr.Pluck(0.3, 0.05), 0.12);

    /// <summary>A round, flute-like lead that sings a little on long notes.</summary>
    public static readonly Instrument Lead = new(Waveform.Triangle, new Adsr(0.01, 0.2, 0.5, 0.1), 0.45)
    {
        Partials = [1, 0.2],
        Vibrato = new Vibrato(5, 0.1, 0.15),
    };

    /// <summary>A bouncy, plucked bass.</summary>
    public static readonly Instrument Bass = new(Waveform.Triangle, new Adsr(0.01, 0.15, 0.4, 0.08), 0.5) { Partials = [1, 0.3] };

    /// <summary>Soft strummed chords between the bass notes.</summary>
    public static readonly Instrument Strum = new(Waveform.Triangle, Adsr.Pluck(0.2, 0.05), 0.12);

    /// <summary>A music box: a clear, slowly dying ping.</summary>
    public static readonly Instrument MusicBox = new(Waveform.Sine, Adsr.Pluck(0.8, 0.1), 0.25) { Partials = [1, 0, 0.15, 0.05] };

    /// <summary>Slow, soft held chords.</summary>
    public static readonly Instrument Pad = new(Waveform.Sine, Adsr.Swell(0.6, 1.0), 0.05) { Partials = [1, 0.3] };

    /// <summary>K: a soft bass drum; S: a gentle snare; h: a quiet shaker.</summary>
    public static readonly IReadOnlyDictionary<char, Action<SoundBuffer, double>> Kit = new Dictionary<char, Action<SoundBuffer, double>>
    {
        ['K'] = (buffer, at) => SoundParts.Thump(buffer, at, 110, 0.15, 0.35),
        ['S'] = (buffer, at) =>
        {
            buffer.Add(new NoiseBurst(0.08, Adsr.Pluck(0.08, 0.03), 400, 3000, 71) { Volume = 0.2 }, at);
            SoundParts.Thump(buffer, at, 200, 0.05, 0.1);
        },
        ['h'] = (buffer, at) => buffer.Add(new NoiseBurst(0.03, Adsr.Pluck(0.03, 0.02), 1500, 4500, 72) { Volume = 0.08 }, at),
    };
}
