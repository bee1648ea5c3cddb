using System.Globalization;

namespace SunnyPark.Content.Sounds.Synthesis;

/// <summary>Note names and MIDI note numbers: "C4" is middle C, number 60; "A4" is 440 Hz, number 69.</summary>
public static class Pitch
{
    private static readonly int[] NaturalSteps = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G above C

    public static double Hz(double midi) => 440 * Math.Pow(2, (midi - 69) / 12);

    /// <summary>The MIDI number of a note name ("C4", "F#3", "Bb5") or of a number written as digits ("67").</summary>
    public static int Midi(string note)
    {
        ArgumentException.ThrowIfNullOrEmpty(note);
        if (int.TryParse(note, NumberStyles.None, CultureInfo.InvariantCulture, out var number)) return number;

        var letter = char.ToUpperInvariant(note[0]);
        if (letter is < 'A' or > 'G') throw new FormatException($"\"{note}\" is not a note name");
        var step = NaturalSteps[letter - 'A'];
        var rest = note.AsSpan(1);
        if (rest.Length > 0 && rest[0] is '#' or 'b')
        {
            step += rest[0] == '#' ? 1 : -1;
            rest = rest[1..];
        }

        if (!int.TryParse(rest, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var octave))
            throw new FormatException($"\"{note}\" has no octave number");
        return (octave + 1) * 12 + step;
    }
}
