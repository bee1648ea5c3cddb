using SunnyPark.Content.Sounds.Synthesis;
using SunnyPark.Platform.Audio;

namespace SunnyPark.Content.Sounds;

/// <summary>Happy children: cheers, a "yahoo" down the slide, and the crowd around the swings.</summary>
internal static class VoiceSounds
{
    private static readonly Adsr Called = new(0.05, 0.2, 0.7, 0.25);

    /// <summary>A handful of children shouting "yay", one after another rather than as one, and clapping.</summary>
    public static AudioClip Cheer()
    {
        var buffer = SoundBuffer.OneShot(1.9);
        var rng = new Rng(21);
        for (var i = 0; i < 5; i++) Yay(buffer, rng, i * 0.09 + rng.Range(0, 0.08), 1);
        Claps(buffer, rng, 10, 0.2, 1.3, 0.5);
        return buffer.ToClip(nameof(SoundLibrary.Cheer), SoundKind.Voice);
    }

    /// <summary>"Ya-hoooo!": a short "ya" and a long "hoo" that swoops up and down, on a breath, never quite steady.</summary>
    public static AudioClip yahooosound()
    {
        var buffer = SoundBuffer.OneShot(1.3);
        var rng = new Rng(31);
        var ya = new Adsr(0.03, 0.1, 0.8, 0.05);
        buffer.Add(new VoiceTone(392, 0.26, ya, Vowel.I, Vowel.A) { Contour = Drifting(rng, (0, 0), (0.26, 1)) }, 0);
        Breath(buffer, rng, 0, 0.26, ya, 0.1);
        buffer.Add(new NoiseBurst(0.05, Adsr.Swell(0.02, 0.04), 800, 3000, 31) { Volume = 0.08, Steep = true }, 0.27);
        var hoo = new Adsr(0.04, 0.2, 0.8, 0.2);
        buffer.Add(new VoiceTone(523, 0.75, hoo, Vowel.O, Vowel.U)
        {
            Contour = Drifting(rng, (0, -1), (0.15, 1), (0.75, -4)),
            Vibrato = new Vibrato(5.5, 0.3, 0.2),
        }, 0.3);
        Breath(buffer, rng, 0.3, 0.75, hoo, 0.08);
        return buffer.ToClip(nameof(SoundLibrary.yahooosound), SoundKind.Voice);
    }

    /// <summary>
    /// The crowd around a ride: a soft murmur, a "wheee", a laugh, a "yay" and a few claps, spread over a loop.
    /// </summary>
    public static AudioClip AudienceSound()
    {
        var buffer = SoundBuffer.Loop(6);
        var rng = new Rng(23);
        var murmur = buffer.WholeCycles(0.5);
        buffer.AddNoiseBed(400, 2000, 24, t => 0.12 * (0.8 + 0.2 * Math.Sin(2 * Math.PI * murmur * t)));
        Wheee(buffer, 0.4, 420);
        Wheee(buffer, 3.3, 470);
        Laugh(buffer, 2.0, 440);
        Yay(buffer, rng, 4.6, 0.8);
        Claps(buffer, rng, 6, 4.7, 5.8, 0.3);

        var layer = SoundBuffer.Loop(8.3);
        Wheee(layer, 1.6, 500);
        Laugh(layer, 5.2, 480);
        Claps(layer, rng, 4, 6.4, 7.2, 0.3);
        return buffer.ToLayeredClip(nameof(SoundLibrary.AudienceSound), SoundKind.RideLoop, layer, 5);
    }

    private static void Yay(SoundBuffer buffer, Rng rng, double at, double volume)
    {
        var seconds = rng.Range(0.5, 0.65);
        var tone = new VoiceTone(rng.Range(330, 480), seconds, Called, Vowel.E, Vowel.I)
        {
            Contour = Drifting(rng, (0, -2), (0.25, 3), (0.7, 0)),
            Volume = volume * rng.Range(0.6, 1),
        };
        buffer.Add(tone, at);
        Breath(buffer, rng, at, seconds, Called, 0.1 * tone.Volume);
    }

    // A real child's pitch wanders a little around the shape it means: a few tenths of a semitone,
    // slowly, between the points of the shape.
    private static PitchContour Drifting(Rng rng, params (double Time, double Semitones)[] shape)
    {
        var points = new List<(double, double)>();
        for (var i = 0; i < shape.Length; i++)
        {
            points.Add(shape[i]);
            if (i + 1 < shape.Length) points.Add(((shape[i].Time + shape[i + 1].Time) / 2, (shape[i].Semitones + shape[i + 1].Semitones) / 2 + rng.Range(-0.3, 0.3)));
        }

        return new PitchContour([.. points]);
    }

    // The air under a called syllable: soft noise in the voice's own range, rising and falling with it.
    private static void Breath(SoundBuffer buffer, Rng rng, double at, double seconds, Adsr envelope, double volume) =>
        buffer.Add(new NoiseBurst(seconds, envelope, 500, 3200, rng.NextUInt()) { Volume = volume, Steep = true }, at);

    private static void Wheee(SoundBuffer buffer, double at, double hz) =>
        buffer.Add(new VoiceTone(hz, 0.8, new Adsr(0.06, 0.3, 0.7, 0.3), Vowel.I, Vowel.I)
        {
            Contour = new PitchContour((0, 0), (0.5, 7), (1.1, 3)),
            Vibrato = new Vibrato(6, 0.25, 0.3),
            Volume = 0.6,
        }, at);

    // "Ha-ha-ha-ha", each "ha" a little lower.
    private static void Laugh(SoundBuffer buffer, double at, double hz)
    {
        for (var i = 0; i < 4; i++)
            buffer.Add(new VoiceTone(hz * Math.Pow(2, -i / 12.0), 0.08, new Adsr(0.015, 0.05, 0.6, 0.05), Vowel.A, Vowel.A) { Volume = 0.5 }, at + i * 0.16);
    }

    private static void Claps(SoundBuffer buffer, Rng rng, int count, double from, double to, double volume)
    {
        for (var i = 0; i < count; i++)
            SoundParts.Clap(buffer, rng.Range(from, to), volume * rng.Range(0.6, 1), rng.NextUInt());
    }
}
