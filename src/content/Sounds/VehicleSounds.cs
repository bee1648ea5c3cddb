using SunnyPark.Content.Sounds.Synthesis;
using SunnyPark.Platform.Audio;

namespace SunnyPark.Content.Sounds;

/// <summary>The train, the car, the boat and the bumper cars: toy-like engines, never roaring.</summary>
internal static class VehicleSounds
{
    private static readonly Instrument Whistle = new(Waveform.Sine, new Adsr(0.06, 0, 1, 0.25))
    {
        Partials = [1, 0.15],
        Vibrato = new Vibrato(5, 0.1, 0.1),
    };

    /// <summary>Chugging steam and a soft clickety-clack; the whistle is a call of its own.</summary>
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

        return buffer.ToClip(nameof(SoundLibrary.TrainSound), SoundKind.RideLoop);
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

    /// <summary>A small engine purring: a low hum that throbs with the cylinders, and a little road noise.</summary>
    public static AudioClip CarSound()
    {
        var buffer = SoundBuffer.Loop(4);
        var throb = buffer.WholeCycles(27);
        var wander = buffer.WholeCycles(0.5);
        buffer.AddHum(82, [1, 0.5, 0.25, 0.12, 0.06],
            t => (0.85 + 0.15 * Math.Sin(2 * Math.PI * wander * t)) * (0.75 + 0.25 * Math.Sin(2 * Math.PI * throb * t)));
        buffer.AddNoiseBed(60, 500, 63, _ => 0.15);
        return buffer.ToClip(nameof(SoundLibrary.CarSound), SoundKind.RideLoop);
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

        return buffer.ToClip(nameof(SoundLibrary.BoatSound), SoundKind.RideLoop);
    }

    /// <summary>The electric hum of the bumper cars, with a soft rubbery bump twice a loop.</summary>
    public static AudioClip BumperCarSound()
    {
        var buffer = SoundBuffer.Loop(6);
        var rng = new Rng(67);
        var wow = buffer.WholeCycles(1 / 3.0);
        buffer.AddHum(100, [1, 0.35, 0.12], t => 0.25 * (0.8 + 0.2 * Math.Sin(2 * Math.PI * wow * t)));
        Bump(buffer, rng, 2.1, 1);
        Bump(buffer, rng, 4.6, 0.6);
        return buffer.ToClip(nameof(SoundLibrary.BumperCarSound), SoundKind.RideLoop);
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
        var boing = new Instrument(Waveform.Triangle, Adsr.Pluck(0.25, 0.05)) { Vibrato = new Vibrato(12, 0.7) };
        buffer.Add(boing.Note(300, 0.25) with { Contour = new PitchContour((0, 0), (0.05, 3), (0.25, -2)), Volume = 0.25 * volume }, at + 0.01);
    }
}
