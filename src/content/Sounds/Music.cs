using SunnyPark.Content.Sounds.Synthesis;
using SunnyPark.Platform.Audio;

namespace SunnyPark.Content.Sounds;

/// <summary>The main menu's tune and the park's background.</summary>
internal static class Music
{
    /// <summary>
    /// Twenty-four bars in C major: the tune on a flute-like lead, C - Am - F - G twice round; a middle
    /// section on a music box over F - G - Em - Am; then the tune again with a new ending. Bass, strummed
    /// chords and soft drums throughout, the drums resting in the middle.
    /// </summary>
    public static AudioClip MenuMusic()
    {
        const double bpm = 112;
        const string tune =
            "C5:0.5 E5:0.5 G5 E5:0.5 G5:0.5 C6 | B5:0.5 A5:0.5 E5 A5 R | A5:0.5 G5:0.5 F5 A5:0.5 F5:0.5 C5 | D5 E5:0.5 F5:0.5 G5:2 | " +
            "C5:0.5 E5:0.5 G5 E5:0.5 G5:0.5 C6 | E6:0.5 D6:0.5 C6 A5 C6 | A5:0.5 G5:0.5 F5 D5 B4 | C5:3 R | ";
        const string homecoming =
            "C5:0.5 E5:0.5 G5 E5:0.5 G5:0.5 C6 | B5:0.5 A5:0.5 E5 A5 R | A5:0.5 G5:0.5 F5 A5:0.5 F5:0.5 C5 | D5 E5:0.5 F5:0.5 G5:2 | " +
            "E5:0.5 G5:0.5 C6 G5:0.5 C6:0.5 E6 | D6:0.5 C6:0.5 A5 F5 A5 | G5:0.5 F5:0.5 E5 D5:0.5 E5:0.5 D5 | C5:4 | ";
        const string middle =
            "A5 C6 A5 F5 | G5 B5 D6:2 | E5 G5 B5 G5 | A5:2 E5:2 | F5 A5 C6 A5 | B5 G5 D5 G5 | E5 G5 C6 B5 | A5:3 G5 | ";
        const string bassVerse =
            "C3 G3 C3 G3 | A2 E3 A2 E3 | F2 C3 F2 C3 | G2 D3 G2 D3 | C3 G3 C3 G3 | A2 E3 A2 E3 | F2 C3 G2 D3 | C3 G3 C3 R | ";
        const string bassMiddle =
            "F2 C3 F2 C3 | G2 D3 G2 D3 | E2 B2 E2 B2 | A2 E3 A2 E3 | F2 C3 F2 C3 | G2 D3 G2 D3 | C3 G3 E3 G3 | A2 E3 G2 D3 | ";
        const string chordsVerse =
            "R C4+E4+G4 R C4+E4+G4 | R A3+C4+E4 R A3+C4+E4 | R A3+C4+F4 R A3+C4+F4 | R B3+D4+G4 R B3+D4+G4 | " +
            "R C4+E4+G4 R C4+E4+G4 | R A3+C4+E4 R A3+C4+E4 | R A3+C4+F4 R B3+D4+G4 | R C4+E4+G4 R:2 | ";
        const string chordsMiddle =
            "R A3+C4+F4 R A3+C4+F4 | R B3+D4+G4 R B3+D4+G4 | R B3+E4+G4 R B3+E4+G4 | R A3+C4+E4 R A3+C4+E4 | " +
            "R A3+C4+F4 R A3+C4+F4 | R B3+D4+G4 R B3+D4+G4 | R C4+E4+G4 R C4+E4+G4 | R A3+C4+E4 R B3+D4+G4 | ";
        const double section = 32;
        var buffer = SoundBuffer.TuneOf(
            3 * section * 60 / bpm,
            b =>
            {
                Sequencer.Play(b, Score.Parse(tune), bpm, Band.Lead);
                Sequencer.Play(b, Score.Parse(homecoming), bpm, Band.Lead, startBeat: 2 * section);
            },
            b => Sequencer.Play(b, Score.Parse(middle), bpm, Band.MusicBox with { Volume = 0.5 }, startBeat: section),
            b => Sequencer.Play(b, Score.Parse(bassVerse + bassMiddle + bassVerse), bpm, Band.Bass, legato: 0.7),
            b => Sequencer.Play(b, Score.Parse(chordsVerse + chordsMiddle + chordsVerse), bpm, Band.Strum, legato: 0.5),
            b =>
            {
                var verse = SoundBuffer.Loop(section * 60 / bpm, SoundBuffer.TuneSampleRate);
                Sequencer.Drums(verse, "KhShKhSh", bpm, 2, Band.Kit);
                b.Mix(verse.Mixed, 0);
                b.Mix(verse.Mixed, 2 * section * 60 / bpm);
            });
        return buffer.ToClip(nameof(SoundLibrary.MenuMusic), SoundKind.Music);
    }

    /// <summary>
    /// A slow tune and its answer on a music box over soft chords, then the answer again on a gentle flute
    /// over other chords, and birds calling now and then.
    /// </summary>
    public static AudioClip ParkMusic()
    {
        const double bpm = 90;
        const string tune = "G5:2 E5 D5 | C5:2 D5:2 | E5:2 G5 A5 | G5:4 | E5:2 D5 C5 | D5:2 C5:2 | ";
        const string answer = "A5:2 G5 E5 | F5:2 E5:2 | D5:2 E5 F5 | E5:4 | C5:2 D5 E5 | C5:4 | ";
        var first = Score.Parse(tune + answer);
        var second = Score.Parse(answer);
        var chordsFirst = Score.Parse("C4+G4:8 | F3+C4:4 | C4+G4:4 | G3+D4:4 | C4+G4:4 | F3+C4:8 | G3+D4:4 | C4+G4:4 | F3+C4:4 | C4+G4:4");
        var chordsSecond = Score.Parse("A3+E4:8 | F3+C4:4 | G3+D4:4 | C4+G4:4 | G3+D4:4");
        var half = first.Beats;
        var buffer = SoundBuffer.TuneOf(
            (half + second.Beats) * 60 / bpm,
            b => Sequencer.Play(b, first, bpm, Band.MusicBox),
            b => Sequencer.Play(b, chordsFirst, bpm, Band.Pad, legato: 0.95),
            b => Sequencer.Play(b, second, bpm, Band.Lead with { Volume = 0.18 }, startBeat: half, legato: 0.95),
            b => Sequencer.Play(b, chordsSecond, bpm, Band.Pad, startBeat: half, legato: 0.95),
            b =>
            {
                b.AddNoiseBed(200, 1500, 91, _ => 0.03, steep: true);
                var rng = new Rng(92);
                for (var call = 0; call < 10; call++) BirdCall(b, rng, call * b.Seconds / 10 + rng.Range(0, 2.5));
            });
        return buffer.ToClip(nameof(SoundLibrary.ParkMusic), SoundKind.Music);
    }

    // Two to four quick chirps, each swooping up and back down, kept soft and below the shrill range.
    private static void BirdCall(SoundBuffer buffer, Rng rng, double at)
    {
        var chirp = new Instrument(Waveform.Sine, Adsr.Pluck(0.06, 0.02), 0.12);
        var hz = rng.Range(1800, 2600);
        var chirps = 2 + (int)(rng.Next() * 3);
        for (var i = 0; i < chirps; i++)
        {
            var contour = new PitchContour((0, 0), (0.03, 5), (0.07, -1));
            buffer.Add(chirp.Note(hz, 0.06) with { Contour = contour, Volume = rng.Range(0.7, 1) }, at + i * 0.11);
        }
    }
}
