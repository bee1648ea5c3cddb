namespace SunnyPark.Content.Sounds.Synthesis;

/// <summary>Plays scores and drum patterns into a <see cref="SoundBuffer"/> at a tempo in beats per minute.</summary>
public static class Sequencer
{
    /// <summary>
    /// Plays <paramref name="score"/> from <paramref name="startBeat"/>, each note held for <paramref name="legato"/>
    /// of its length (the rest of it is the gap before the next note) and moved by <paramref name="transpose"/> semitones.
    /// </summary>
    public static void Play(SoundBuffer buffer, Score score, double bpm, Instrument instrument, double startBeat = 0, double legato = 0.9, int transpose = 0)
    {
        var secondsPerBeat = 60 / bpm;
        foreach (var note in score.Notes)
        {
            foreach (var key in note.Keys)
                buffer.Add(instrument.Note(Pitch.Hz(key + transpose), note.Beats * legato * secondsPerBeat), (startBeat + note.Beat) * secondsPerBeat);
        }
    }

    /// <summary>
    /// Plays <paramref name="pattern"/>, one character a step, <paramref name="stepsPerBeat"/> steps a beat, over and
    /// over until the buffer is full. Each character is looked up in <paramref name="kit"/>, which adds its hit at
    /// the given time in seconds; a character the kit lacks ('.' by custom) is a silent step.
    /// </summary>
    public static void Drums(SoundBuffer buffer, string pattern, double bpm, int stepsPerBeat, IReadOnlyDictionary<char, Action<SoundBuffer, double>> kit)
    {
        ArgumentException.ThrowIfNullOrEmpty(pattern);
        var secondsPerStep = 60 / bpm / stepsPerBeat;
        var steps = (int)Math.Round(buffer.Seconds / secondsPerStep);
        for (var step = 0; step < steps; step++)
        {
            if (kit.TryGetValue(pattern[step % pattern.Length], out var hit)) hit(buffer, step * secondsPerStep);
        }
    }
}
