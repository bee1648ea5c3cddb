using SunnyPark.Content.Sounds.Synthesis;
using SunnyPark.Platform.Audio;

namespace SunnyPark.Content.Sounds;

/// <summary>The slide lift, the swing and the swing carousel.</summary>
internal static class FairgroundSounds
{
    // A creak is a slow buzz of rubbing wood and rope; its strongest harmonics lie around 500 Hz.
    private static readonly Instrument Creak = new(Waveform.Sine, new Adsr(0.04, 0.25, 0, 0.05))
    {
        Partials = [0.1, 0.15, 0.25, 0.4, 0.6, 0.8, 0.9, 0.7, 0.5, 0.3, 0.15],
    };

    /// <summary>The lift's motor humming, and a soft "ka-clunk" each time a chair rolls over a pylon.</summary>
    public static AudioClip LiftSound()
    {
        var buffer = SoundBuffer.Loop(4);
        buffer.AddHum(70, [1, 0.4, 0.2], _ => 0.3);
        buffer.AddNoiseBed(200, 1200, 81, _ => 0.12);
        var tick = new Instrument(Waveform.Triangle, Adsr.Pluck(0.03, 0.02));
        foreach (var at in new[] { 0.0, 2.0 })
        {
            SoundParts.Thump(buffer, at, 150, 0.1, 0.6);
            SoundParts.Thump(buffer, at + 0.09, 120, 0.12, 0.5);
            buffer.Add(tick.Note(500, 0.03) with { Volume = 0.15 }, at + 0.09);
        }

        return buffer.ToClip(nameof(SoundLibrary.LiftSound), SoundKind.RideLoop);
    }

    /// <summary>
    /// Two swings back and forth: the wind is loudest as the seat sweeps through the bottom, and the
    /// ropes creak at each end, where the seat turns.
    /// </summary>
    public static AudioClip SwingSound()
    {
        const double period = 2.6;
        var buffer = SoundBuffer.Loop(2 * period);
        buffer.AddNoiseBed(150, 900, 83, t => 0.1 + 0.5 * Math.Pow(Math.Cos(2 * Math.PI * t / period), 2));
        for (var end = 0; end < 4; end++)
        {
            var creak = Creak.Note(end % 2 == 0 ? 70 : 78, 0.3) with { Contour = new PitchContour((0, 0), (0.15, 3), (0.3, 1)), Volume = 0.35 };
            buffer.Add(creak, period / 4 + end * period / 2 - 0.1);
        }

        return buffer.ToClip(nameof(SoundLibrary.SwingSound), SoundKind.RideLoop);
    }

    /// <summary>A waltz on a fairground organ: oom-pah-pah under a tune, with a glockenspiel twinkling along.</summary>
    public static AudioClip SwingCarouselSound()
    {
        const double bpm = 150;
        var melody = Score.Parse("G4 C5 E5 | G5:2 E5 | F5 E5 D5 | B4:2 G4 | F4 B4 D5 | F5:2 D5 | D5 E5 D5 | C5:3");
        var oom = Score.Parse("C3:3 | G2:3 | G2:3 | D3:3 | G2:3 | D3:3 | G2:3 | C3:3");
        var pahs = Score.Parse(
            "R C4+E4+G4 C4+E4+G4 | R C4+E4+G4 C4+E4+G4 | R B3+D4+F4 B3+D4+F4 | R B3+D4+F4 B3+D4+F4 | " +
            "R B3+D4+F4 B3+D4+F4 | R B3+D4+F4 B3+D4+F4 | R B3+D4+F4 B3+D4+F4 | R C4+E4+G4 C4+E4+G4");
        var buffer = SoundBuffer.Loop(melody.Beats * 60 / bpm);
        Sequencer.Play(buffer, melody, bpm, Band.Organ);
        Sequencer.Play(buffer, melody, bpm, Band.Glockenspiel, transpose: 12);
        Sequencer.Play(buffer, oom, bpm, Band.Organ with { Volume = 0.4 }, legato: 0.3);
        Sequencer.Play(buffer, pahs, bpm, Band.Organ with { Volume = 0.12 }, legato: 0.5);
        Sequencer.Drums(buffer, "K..", bpm, 1, Band.Kit);
        return buffer.ToClip(nameof(SoundLibrary.SwingCarouselSound), SoundKind.RideLoop);
    }
}
