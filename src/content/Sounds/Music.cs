using SunnyPark.Content.Sounds.Synthesis;
using SunnyPark.Platform.Audio;

namespace SunnyPark.Content.Sounds;

/// <summary>The main menu's tune and the park's background.</summary>
internal static class Music
{
    /// <summary>Eight bars in C major, C - Am - F - G twice round, with bass, strummed chords and soft drums.</summary>
    public static AudioClip MenuMusic()
    {
        const double bpm = 112;
        var melody = Score.Parse(
            "C5:0.5 E5:0.5 G5 E5:0.5 G5:0.5 C6 | B5:0.5 A5:0.5 E5 A5 R | A5:0.5 G5:0.5 F5 A5:0.5 F5:0.5 C5 | D5 E5:0.5 F5:0.5 G5:2 | " +
            "C5:0.5 E5:0.5 G5 E5:0.5 G5:0.5 C6 | E6:0.5 D6:0.5 C6 A5 C6 | A5:0.5 G5:0.5 F5 D5 B4 | C5:3 R");
        var bass = Score.Parse(
            "C3 G3 C3 G3 | A2 E3 A2 E3 | F2 C3 F2 C3 | G2 D3 G2 D3 | " +
            "C3 G3 C3 G3 | A2 E3 A2 E3 | F2 C3 G2 D3 | C3 G3 C3 R");
        var chords = Score.Parse(
            "R C4+E4+G4 R C4+E4+G4 | R A3+C4+E4 R A3+C4+E4 | R A3+C4+F4 R A3+C4+F4 | R B3+D4+G4 R B3+D4+G4 | " +
            "R C4+E4+G4 R C4+E4+G4 | R A3+C4+E4 R A3+C4+E4 | R A3+C4+F4 R B3+D4+G4 | R C4+E4+G4 R:2");
        var buffer = SoundBuffer.Loop(melody.Beats * 60 / bpm);
        Sequencer.Play(buffer, melody, bpm, Band.Lead);
        Sequencer.Play(buffer, bass, bpm, Band.Bass, legato: 0.7);
        Sequencer.Play(buffer, chords, bpm, Band.Strum, legato: 0.5);
        Sequencer.Drums(buffer, "KhShKhSh", bpm, 2, Band.Kit);
        return buffer.ToClip(nameof(SoundLibrary.MenuMusic), SoundKind.Music);
    }

    /// <summary>A slow music-box tune over soft chords, and birds calling now and then.</summary>
    public static AudioClip ParkMusic()
    {
        const double bpm = 90;
        var tune = Score.Parse("G5:2 E5 D5 | C5:2 D5:2 | E5:2 G5 A5 | G5:4 | E5:2 D5 C5 | D5:2 C5:2");
        var chords = Score.Parse("C4+G4:8 | F3+C4:4 | C4+G4:4 | G3+D4:4 | C4+G4:4");
        var buffer = SoundBuffer.Loop(tune.Beats * 60 / bpm);
        Sequencer.Play(buffer, tune, bpm, Band.MusicBox);
        Sequencer.Play(buffer, chords, bpm, Band.Pad, legato: 0.95);
        buffer.AddNoiseBed(200, 1500, 91, _ => 0.03);

        var rng = new Rng(92);
        for (var call = 0; call < 6; call++) BirdCall(buffer, rng, call * buffer.Seconds / 6 + rng.Range(0, 1.5));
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
