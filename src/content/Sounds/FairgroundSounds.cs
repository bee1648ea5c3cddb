using SunnyPark.Content.Sounds.Synthesis;
using SunnyPark.Platform.Audio;

namespace SunnyPark.Content.Sounds;

/// <summary>The slide lift, the swing, the carousels, the thrill rides and the big wheel.</summary>
internal static class FairgroundSounds
{
    // A creak is a slow buzz of rubbing wood and rope; its strongest harmonics lie around 500 Hz.
    private static readonly Instrument Creak = new(Waveform.Sine, new Adsr(0.04, 0.25, 0, 0.05))
    {
        Partials = [0.1, 0.15, 0.25, 0.4, 0.6, 0.8, 0.9, 0.7, 0.5, 0.3, 0.15],
    };

    /// <summary>
    /// The lift's motor humming (with the upper harmonics a small speaker plays), a soft "ka-clunk" each time
    /// a chair rolls over a pylon, and the chain's ticking and a creak at a pace of their own.
    /// </summary>
    public static AudioClip LiftSound()
    {
        var buffer = SoundBuffer.Loop(4);
        buffer.AddHum(70, [0.6, 0.6, 0.5, 0.45, 0.35, 0.25, 0.15], _ => 0.25);
        buffer.AddNoiseBed(200, 1200, 81, _ => 0.12);
        var tick = new Instrument(Waveform.Triangle, Adsr.Pluck(0.03, 0.02));
        foreach (var at in new[] { 0.0, 2.0 })
        {
            SoundParts.Thump(buffer, at, 150, 0.1, 0.6);
            SoundParts.Thump(buffer, at + 0.09, 120, 0.12, 0.5);
            buffer.Add(tick.Note(500, 0.03) with { Volume = 0.15 }, at + 0.09);
        }

        var layer = SoundBuffer.Loop(6.3);
        var rng = new Rng(82);
        for (var i = 0; i < 8; i++) layer.Add(tick.Note(rng.Range(620, 760), 0.02) with { Volume = 0.5 }, 1.2 + i * 0.09);
        layer.Add(Creak.Note(82, 0.35) with { Contour = new PitchContour((0, 0), (0.2, 2), (0.35, 0)), Volume = 0.4 }, 4.4);
        return buffer.ToLayeredClip(nameof(SoundLibrary.LiftSound), SoundKind.RideLoop, layer, 6);
    }

    /// <summary>
    /// Two swings back and forth: the wind is loudest as the seat sweeps through the bottom, and the
    /// ropes creak at each end, where the seat turns; a bird calls now and then from the trees.
    /// </summary>
    public static AudioClip SwingSound()
    {
        const double period = 2.6;
        var buffer = SoundBuffer.Loop(2 * period);
        buffer.AddNoiseBed(150, 900, 83, t => 0.1 + 0.5 * Math.Pow(Math.Cos(2 * Math.PI * t / period), 2), steep: true);
        for (var end = 0; end < 4; end++)
        {
            var creak = Creak.Note(end % 2 == 0 ? 70 : 78, 0.3) with { Contour = new PitchContour((0, 0), (0.15, 3), (0.3, 1)), Volume = 0.35 };
            buffer.Add(creak, period / 4 + end * period / 2 - 0.1);
        }

        var layer = SoundBuffer.Loop(7.1);
        var chirp = new Instrument(Waveform.Sine, Adsr.Pluck(0.06, 0.02));
        for (var i = 0; i < 3; i++)
            layer.Add(chirp.Note(2100, 0.06) with { Contour = new PitchContour((0, 0), (0.03, 4), (0.07, -1)) }, 3 + i * 0.12);
        return buffer.ToLayeredClip(nameof(SoundLibrary.SwingSound), SoundKind.RideLoop, layer, 8);
    }

    /// <summary>
    /// A waltz on a fairground organ: oom-pah-pah under a tune, with a glockenspiel twinkling along; the
    /// middle eight goes up to the dominant on a softer stop, and the tune comes home.
    /// </summary>
    public static AudioClip SwingCarouselSound()
    {
        const double bpm = 150;
        var a = "G4 C5 E5 | G5:2 E5 | F5 E5 D5 | B4:2 G4 | F4 B4 D5 | F5:2 D5 | D5 E5 D5 | C5:3 | ";
        var middle = "B4 D5 G5 | B5:2 G5 | A5 G5 F#5 | D5:3 | C5 E5 A5 | C6:2 A5 | G5 F#5 E5 | D5:3 | ";
        var melody = Score.Parse(a + middle + a);
        var oomA = "C3:3 | G2:3 | G2:3 | D3:3 | G2:3 | D3:3 | G2:3 | C3:3 | ";
        var oomB = "G2:3 | D3:3 | D3:3 | G2:3 | A2:3 | E3:3 | D3:3 | G2:3 | ";
        var oom = Score.Parse(oomA + oomB + oomA);
        var pahA =
            "R C4+E4+G4 C4+E4+G4 | R C4+E4+G4 C4+E4+G4 | R B3+D4+F4 B3+D4+F4 | R B3+D4+F4 B3+D4+F4 | " +
            "R B3+D4+F4 B3+D4+F4 | R B3+D4+F4 B3+D4+F4 | R B3+D4+F4 B3+D4+F4 | R C4+E4+G4 C4+E4+G4 | ";
        var pahB =
            "R B3+D4+G4 B3+D4+G4 | R B3+D4+G4 B3+D4+G4 | R A3+D4+F#4 A3+D4+F#4 | R B3+D4+G4 B3+D4+G4 | " +
            "R A3+C4+E4 A3+C4+E4 | R A3+C4+E4 A3+C4+E4 | R A3+D4+F#4 A3+D4+F#4 | R B3+D4+G4 B3+D4+G4 | ";
        var pahs = Score.Parse(pahA + pahB + pahA);
        var buffer = SoundBuffer.TuneOf(
            melody.Beats * 60 / bpm,
            b =>
            {
                Sequencer.Play(b, Score.Parse(a), bpm, Band.Organ);
                Sequencer.Play(b, Score.Parse(a), bpm, Band.Organ, startBeat: 48);
            },
            b => Sequencer.Play(b, Score.Parse(middle), bpm, Band.Lead with { Volume = 0.4 }, startBeat: 24),
            b => Sequencer.Play(b, melody, bpm, Band.Glockenspiel, transpose: 12),
            b => Sequencer.Play(b, oom, bpm, Band.Organ with { Volume = 0.4 }, legato: 0.3),
            b => Sequencer.Play(b, pahs, bpm, Band.Organ with { Volume = 0.12 }, legato: 0.5),
            b => Sequencer.Drums(b, "K..", bpm, 1, Band.Kit));
        return buffer.ToClip(nameof(SoundLibrary.SwingCarouselSound), SoundKind.RideLoop);
    }

    /// <summary>
    /// The thrill rides' pop: a four-on-the-floor kick, claps, a bouncing bass and a bright riff, with a
    /// whoosh swelling through every fourth bar as the arms sweep by. Twelve bars, so it takes a while to
    /// come round again.
    /// </summary>
    public static AudioClip FairBeatSound()
    {
        const double bpm = 126;
        var bass = Score.Parse(
            "C3:0.5 C4:0.5 C3:0.5 C4:0.5 C3:0.5 C4:0.5 C3:0.5 C4:0.5 | A2:0.5 A3:0.5 A2:0.5 A3:0.5 A2:0.5 A3:0.5 A2:0.5 A3:0.5 | " +
            "F2:0.5 F3:0.5 F2:0.5 F3:0.5 F2:0.5 F3:0.5 F2:0.5 F3:0.5 | G2:0.5 G3:0.5 G2:0.5 G3:0.5 G2:0.5 G3:0.5 B2:0.5 D3:0.5 | " +
            "C3:0.5 C4:0.5 C3:0.5 C4:0.5 E3:0.5 E4:0.5 E3:0.5 E4:0.5 | F2:0.5 F3:0.5 F2:0.5 F3:0.5 D3:0.5 D4:0.5 D3:0.5 D4:0.5 | " +
            "G2:0.5 G3:0.5 G2:0.5 G3:0.5 G2:0.5 G3:0.5 G2:0.5 G3:0.5 | C3:0.5 C4:0.5 C3:0.5 C4:0.5 G2:0.5 G3:0.5 B2:0.5 D3:0.5 | " +
            "A2:0.5 A3:0.5 A2:0.5 A3:0.5 A2:0.5 A3:0.5 A2:0.5 A3:0.5 | F2:0.5 F3:0.5 F2:0.5 F3:0.5 F2:0.5 F3:0.5 F2:0.5 F3:0.5 | " +
            "D3:0.5 D4:0.5 D3:0.5 D4:0.5 G2:0.5 G3:0.5 G2:0.5 G3:0.5 | C3:0.5 C4:0.5 C3:0.5 C4:0.5 C3:2");
        var riff = Score.Parse(
            "R:2 E5:0.5 G5:0.5 C6:0.5 G5:0.5 | R:2 E5:0.5 A5:0.5 C6:0.5 A5:0.5 | R:2 F5:0.5 A5:0.5 C6:0.5 A5:0.5 | D6:1.5 B5:0.5 G5:2 | " +
            "R:4 | R:2 D6:0.5 C6:0.5 A5:1 | B5:0.5 D6:0.5 B5:0.5 G5:0.5 R:2 | R:4 | " +
            "C6:0.5 E6:0.5 C6:0.5 A5:0.5 R:2 | A5:0.5 C6:0.5 A5:0.5 F5:0.5 R:2 | F5:0.5 A5:0.5 B5:0.5 D6:0.5 R:2 | C6:2 R:2");
        var buffer = SoundBuffer.TuneOf(
            bass.Beats * 60 / bpm,
            b => Sequencer.Play(b, bass, bpm, Band.Bass, legato: 0.6),
            b => Sequencer.Play(b, riff, bpm, Band.Lead with { Volume = 0.35 }, legato: 0.7),
            b => Sequencer.Play(b, riff, bpm, Band.Glockenspiel, transpose: 12),
            b => Sequencer.Drums(b, "K.h.SKh.K.h.S.hh", bpm, 4, Band.Kit));
        var bar = 4 * 60 / bpm;
        var rng = new Rng(85);
        for (var sweep = 3; sweep < 12; sweep += 4)
            buffer.Add(new NoiseBurst(bar, new Adsr(0.6 * bar, 0.2 * bar, 0.3, 0.3 * bar), 300, 1400, rng.NextUInt()) { Volume = 0.25 }, sweep * bar);
        return buffer.ToClip(nameof(SoundLibrary.FairBeatSound), SoundKind.RideLoop);
    }

    /// <summary>The big wheel turning slowly: a music-box lullaby in three over a soft, low hum of its motor.</summary>
    public static AudioClip BigWheelSound()
    {
        const double bpm = 96;
        var tune = Score.Parse(
            "E5:2 G5 | C6:2 B5 | A5:2 G5 | E5:3 | F5:2 A5 | D6:2 C6 | B5:2 G5 | A5:3 | " +
            "G5:2 E5 | C5:2 E5 | D5 E5 F5 | G5:3 | A5:2 F5 | D5:2 B4 | D5 C5 B4 | C5:3");
        var chords = Score.Parse(
            "C4+G4:3 | A3+E4:3 | F3+C4:3 | C4+G4:3 | F3+C4:3 | D4+A4:3 | G3+D4:3 | A3+E4:3 | " +
            "C4+G4:3 | A3+E4:3 | F3+C4:3 | G3+D4:3 | F3+C4:3 | G3+D4:3 | G3+D4:3 | C4+G4:3");
        var buffer = SoundBuffer.TuneOf(
            tune.Beats * 60 / bpm,
            b => Sequencer.Play(b, tune, bpm, Band.MusicBox),
            b => Sequencer.Play(b, chords, bpm, Band.Pad with { Volume = 0.08 }, legato: 0.95),
            // Low enough to feel like a motor, with the harmonics a small speaker can still play.
            b => b.AddHum(55, [0.6, 0.5, 0.4, 0.3, 0.2, 0.12, 0.06], _ => 0.05));
        return buffer.ToClip(nameof(SoundLibrary.BigWheelSound), SoundKind.RideLoop);
    }
}
