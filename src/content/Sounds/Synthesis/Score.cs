using System.Globalization;

namespace SunnyPark.Content.Sounds.Synthesis;

/// <summary>
/// A line of music written as text: notes one after another, separated by spaces. A note is a name or a
/// MIDI number ("E5", "64"), a chord joins notes with '+' ("C4+E4+G4"), "R" is a rest, and ":n" gives
/// the length in beats (one beat when left out). A '|' may mark a bar line; it is only for the reader.
/// </summary>
public sealed class Score
{
    private Score(IReadOnlyList<ScoreNote> notes, double beats)
    {
        Notes = notes;
        Beats = beats;
    }

    public IReadOnlyList<ScoreNote> Notes { get; }

    /// <summary>Length of the whole line in beats, rests included.</summary>
    public double Beats { get; }

    public static Score Parse(string text)
    {
        var notes = new List<ScoreNote>();
        var beat = 0.0;
        foreach (var token in text.Split([' ', '\n', '\r', '\t', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var colon = token.IndexOf(':');
            var beats = colon < 0 ? 1 : double.Parse(token.AsSpan(colon + 1), NumberStyles.Float, CultureInfo.InvariantCulture);
            if (!(beats > 0)) throw new FormatException($"note \"{token}\" has no positive length");
            var pitch = colon < 0 ? token : token[..colon];
            if (pitch != "R") notes.Add(new ScoreNote(pitch.Split('+').Select(Pitch.Midi).ToArray(), beat, beats));
            beat += beats;
        }

        return new Score(notes, beat);
    }
}
