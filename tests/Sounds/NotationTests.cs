/*
 * Checks how note text becomes numbers: Pitch.Midi reads a name or a plain number, Pitch.Hz gives
 * its frequency, and Score.Parse places notes on a timeline counted in beats.
 */
using SunnyPark.Content.Sounds.Synthesis;
using Xunit;

namespace SunnyPark.Tests.Sounds;

public sealed class NotationTests
{
    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("F#3", 54)]
    [InlineData("Bb5", 82)]
    [InlineData("B4", 71)]
    [InlineData("C-1", 0)]
    [InlineData("67", 67)]
    public void NoteNamesAndNumbersGiveMidiNumbers(string note, int midi) => Assert.Equal(midi, Pitch.Midi(note));

    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#")]
    [InlineData("Cx4")]
    public void NonsenseIsNoNote(string note) => Assert.Throws<FormatException>(() => Pitch.Midi(note));

    [Theory]
    [InlineData(69, 440)]
    [InlineData(81, 880)]
    [InlineData(60, 261.6256)]
    public void MidiNumbersHaveTheirPitch(int midi, double hz) => Assert.Equal(hz, Pitch.Hz(midi), 3);

    [Fact]
    public void AScoreLaysNotesOneAfterAnother()
    {
        // A start is the sum of the lengths before it: 1 + 0.5 puts the rest at 1.5, its 2 beats
        // put the chord at 3.5, and 1.5 more put 67 at 5. The bar and the line break take no time.
        var score = Score.Parse("C4 E4:0.5 | R:2 C4+E4+G4:1.5\n67");

        Assert.Equal(6, score.Beats);
        Assert.Equal(
            ["60 at 0 for 1", "64 at 1 for 0.5", "60+64+67 at 3.5 for 1.5", "67 at 5 for 1"],
            score.Notes.Select(n => $"{string.Join('+', n.Keys)} at {n.Beat} for {n.Beats}"));
    }

    [Theory]
    [InlineData("C4:0")]
    [InlineData("C4:-1")]
    [InlineData("C4:x")]
    public void ANoteNeedsAPositiveLength(string text) => Assert.Throws<FormatException>(() => Score.Parse(text));
}
