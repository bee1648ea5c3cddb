using SunnyPark.Content.Sounds.Synthesis;
using SunnyPark.Platform.Audio;

namespace SunnyPark.Content.Sounds;

/// <summary>The train, the car, the boat and the bumper cars: toy-like engines, never roaring.</summary>
internal static class VehicleSounds
{
    /// <summary>
    /// The vibrato waits 0.1 s and then fades in over 0.2 s, so a toot held for 0.22 s is let go at
    /// about 60% of the depth, while a long one reaches it all.
    /// </summary>
    private static readonly Instrument Whistle = new(Waveform.Sine, new Adsr(0.06, 0, 1, 0.25))
    {
        Partials = [1, 0.15],
        Vibrato = new Vibrato(5, 0.1, 0.1),
    };

    /// <summary>Chugging steam and a soft clickety-clack, with a hiss of steam let off and a clank now and then at a pace of their own; the whistle is a call of its own.</summary>
    public static AudioClip TrainSound()
    {
        var buffer = SoundBuffer.Loop(8);
        var rng = new Rng(61);
        buffer.AddNoiseBed(50, 250, 62, _ => 0.15);
        double[] accents = [1, 0.55, 0.8, 0.55];
        for (var chuff = 0; chuff < 32; chuff++)
            buffer.Add(new NoiseBurst(0.1, new Adsr(0.01, 0.09, 0, 0.05), 200, 2500, rng.NextUInt()) { Volume = 0.6 * accents[chuff % 4] }, chuff * 0.25);

        var clack = new Instrument(Waveform.Triangle, Adsr.Pluck(0.03, 0.02));
        for (var second = 0; second < 8; second++)
        {
            buffer.Add(clack.Note(400, 0.03) with { Volume = 0.15 }, second + 0.6);
            buffer.Add(clack.Note(380, 0.03) with { Volume = 0.12 }, second + 0.72);
        }

        var layer = SoundBuffer.Loop(5.3);
        layer.Add(new NoiseBurst(0.9, new Adsr(0.05, 0.3, 0.5, 0.4), 600, 2200, rng.NextUInt()) { Volume = 0.6, Steep = true }, 1.4);
        SoundParts.Knock(layer, 3.9, 520, 0.7, rng.NextUInt());
        SoundParts.Knock(layer, 4.05, 470, 0.5, rng.NextUInt());
        return buffer.ToLayeredClip(nameof(SoundLibrary.TrainSound), SoundKind.RideLoop, layer, 7);
    }

    /// <summary>A friendly "toot-toooot".</summary>
    public static AudioClip TrainWhistle()
    {
        var buffer = SoundBuffer.OneShot(1.5);
        var rng = new Rng(64);
        Toot(buffer, rng, 0.02, 0.22);
        Toot(buffer, rng, 0.37, 0.8);
        return buffer.ToClip(nameof(SoundLibrary.TrainWhistle), SoundKind.Effect);
    }

    /// <summary>
    /// A small engine purring: a low hum that throbs with the cylinders, its upper harmonics strong enough
    /// for a small speaker, a little road noise, and patches of gravel under the tyres at their own pace.
    /// </summary>
    public static AudioClip CarSound()
    {
        var buffer = SoundBuffer.Loop(4);
        var throb = buffer.WholeCycles(27);
        var wander = buffer.WholeCycles(0.5);
        buffer.AddHum(82, [0.6, 0.7, 0.6, 0.5, 0.4, 0.3, 0.2],
            t => (0.85 + 0.15 * Math.Sin(2 * Math.PI * wander * t)) * (0.75 + 0.25 * Math.Sin(2 * Math.PI * throb * t)));
        buffer.AddNoiseBed(60, 500, 63, _ => 0.15);

        var layer = SoundBuffer.Loop(6.1);
        var rng = new Rng(64);
        foreach (var at in new[] { 0.8, 3.6 })
            layer.Add(new NoiseBurst(1.1, new Adsr(0.3, 0.5, 0.3, 0.3), 300, 1800, rng.NextUInt()) { Volume = 0.5, Steep = true }, at);
        return buffer.ToLayeredClip(nameof(SoundLibrary.CarSound), SoundKind.RideLoop, layer, 7);
    }

    /// <summary>A motor going putt-putt-putt over slow waves that slap against the hull now and then.</summary>
    public static AudioClip BoatSound()
    {
        var buffer = SoundBuffer.Loop(6);
        var rng = new Rng(65);
        for (var putt = 0; putt < 30; putt++)
        {
            var at = putt * 0.2;
            SoundParts.Thump(buffer, at, 110, 0.07, putt % 2 == 0 ? 0.6 : 0.45);
            buffer.Add(new NoiseBurst(0.04, Adsr.Pluck(0.04, 0.02), 100, 800, rng.NextUInt()) { Volume = 0.25 }, at);
        }

        var waves = buffer.WholeCycles(1 / 3.0);
        buffer.AddNoiseBed(150, 1200, 66, t => 0.3 * (0.55 + 0.45 * Math.Pow(Math.Sin(Math.PI * waves * t), 2)));
        foreach (var at in new[] { 1.2, 4.1 })
        {
            buffer.Add(new NoiseBurst(0.35, new Adsr(0.05, 0.3, 0, 0.1), 300, 2000, rng.NextUInt()) { Volume = 0.35 }, at);
            SoundParts.Bubbles(buffer, rng, 3, at + 0.05, at + 0.35, 400, 900, 0.15);
        }

        var layer = SoundBuffer.Loop(4.3);
        layer.Add(new NoiseBurst(0.3, new Adsr(0.03, 0.25, 0, 0.1), 300, 1800, rng.NextUInt()) { Volume = 0.6, Steep = true }, 2.2);
        SoundParts.Bubbles(layer, rng, 4, 2.3, 2.8, 400, 900, 0.25);
        return buffer.ToLayeredClip(nameof(SoundLibrary.BoatSound), SoundKind.RideLoop, layer, 7);
    }

    /// <summary>
    /// The electric hum of the bumper cars (with the harmonics a small speaker plays), a soft rubbery bump
    /// twice a loop, and the pole's crackle on the ceiling at a pace of its own.
    /// </summary>
    public static AudioClip BumperCarSound()
    {
        var buffer = SoundBuffer.Loop(6);
        var rng = new Rng(67);
        var wow = buffer.WholeCycles(1 / 3.0);
        buffer.AddHum(100, [0.6, 0.6, 0.5, 0.35, 0.25], t => 0.22 * (0.8 + 0.2 * Math.Sin(2 * Math.PI * wow * t)));
        Bump(buffer, rng, 2.1, 1);
        Bump(buffer, rng, 4.6, 0.6);

        var layer = SoundBuffer.Loop(4.9);
        for (var i = 0; i < 5; i++)
            layer.Add(new NoiseBurst(0.012, Adsr.Pluck(0.012, 0.01), 900, 3000, rng.NextUInt()) { Volume = rng.Range(0.5, 1) }, 1.5 + rng.Range(0, 0.3));
        Bump(layer, rng, 3.4, 0.5);
        return buffer.ToLayeredClip(nameof(SoundLibrary.BumperCarSound), SoundKind.RideLoop, layer, 7);
    }

    // A whistle chord of a major third, scooping up into its pitch.
    private static void Toot(SoundBuffer buffer, Rng rng, double at, double seconds)
    {
        var scoop = new PitchContour((0, -1), (0.08, 0));
        buffer.Add(Whistle.Note(Pitch.Hz(Pitch.Midi("D5")), seconds) with { Contour = scoop, Volume = 0.3 }, at);
        buffer.Add(Whistle.Note(Pitch.Hz(Pitch.Midi("F#5")), seconds) with { Contour = scoop, Volume = 0.25 }, at);
        buffer.Add(new NoiseBurst(seconds, Adsr.Swell(0.05, 0.2), 1500, 3500, rng.NextUInt()) { Volume = 0.05 }, at);
    }

    private static void Bump(SoundBuffer buffer, Rng rng, double at, double volume)
    {
        SoundParts.Thump(buffer, at, 90, 0.15, 0.8 * volume);
        buffer.Add(new NoiseBurst(0.05, Adsr.Pluck(0.05, 0.03), 100, 1000, rng.NextUInt()) { Volume = 0.3 * volume }, at);
        // This wobble has no delay but still fades in over 0.2 s, so it is strongest at the tail
        // of the 0.25 s note, on top of the contour's bend.
        var boing = new Instrument(Waveform.Triangle, Adsr.Pluck(0.25, 0.05)) { Vibrato = new Vibrato(12, 0.7) };
        buffer.Add(boing.Note(300, 0.25) with { Contour = new PitchContour((0, 0), (0.05, 3), (0.25, -2)), Volume = 0.25 * volume }, at + 0.01);
    }
}
