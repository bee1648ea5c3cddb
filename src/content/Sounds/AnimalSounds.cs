using SunnyPark.Content.Sounds.Synthesis;
using SunnyPark.Platform.Audio;

namespace SunnyPark.Content.Sounds;

/// <summary>The elephant and horse rides, and a child's footstep.</summary>
internal static class AnimalSounds
{
    // A trunk's toot: a rounded square, hollow and brassy but not loud.
    private static readonly Instrument Trunk = new(Waveform.SoftSquare, new Adsr(0.04, 0, 1, 0.15))
    {
        Partials = [1, 0.3],
        Vibrato = new Vibrato(6, 0.4, 0.1),
    };

    /// <summary>
    /// Heavy, slow, friendly steps, each a deep thud with a thump of the foot on the ground over it that a
    /// small speaker still plays; an ear flaps and the trunk swishes along at another pace.
    /// </summary>
    public static AudioClip ElephantSound()
    {
        var buffer = SoundBuffer.Loop(6);
        var rng = new Rng(51);
        for (var step = 0; step < 8; step++)
        {
            var at = step * 0.75;
            var volume = step % 2 == 0 ? 0.9 : 0.75;
            SoundParts.Thump(buffer, at, 70, 0.22, 0.5 * volume);
            SoundParts.Thump(buffer, at, 280, 0.08, 0.8 * volume);
            buffer.Add(new NoiseBurst(0.1, Adsr.Pluck(0.1, 0.05), 150, 1200, rng.NextUInt()) { Volume = 0.7 }, at);
        }

        var layer = SoundBuffer.Loop(4.7);
        foreach (var at in new[] { 0.6, 0.95 })
            layer.Add(new NoiseBurst(0.25, new Adsr(0.06, 0.15, 0, 0.08), 200, 900, rng.NextUInt()) { Volume = 0.5, Steep = true }, at);
        layer.Add(new NoiseBurst(0.6, new Adsr(0.2, 0.3, 0, 0.2), 250, 1100, rng.NextUInt()) { Volume = 0.5, Steep = true }, 2.9);
        return buffer.ToLayeredClip(nameof(SoundLibrary.ElephantSound), SoundKind.RideLoop, layer, 6);
    }

    /// <summary>A little trumpet toot of the trunk.</summary>
    public static AudioClip ElephantToot()
    {
        var buffer = SoundBuffer.OneShot(0.8);
        buffer.Add(Trunk.Note(350, 0.55) with { Contour = new PitchContour((0, -4), (0.08, 0), (0.35, 2), (0.55, -1)) }, 0.01);
        return buffer.ToClip(nameof(SoundLibrary.ElephantToot), SoundKind.Effect);
    }

    /// <summary>
    /// A trot: clip-clop, clip-clop, each pair a hollow knock high then low, a touch uneven like real hooves;
    /// now and then, at its own pace, a snort and the bridle's little bells.
    /// </summary>
    public static AudioClip HorseSound()
    {
        var buffer = SoundBuffer.Loop(4);
        var rng = new Rng(53);
        for (var pair = 0; pair < 8; pair++)
        {
            var at = pair * 0.5;
            SoundParts.Knock(buffer, at + rng.Range(-0.008, 0.008), 900, rng.Range(0.8, 1), rng.NextUInt());
            SoundParts.Knock(buffer, at + 0.16 + rng.Range(-0.008, 0.008), 700, rng.Range(0.65, 0.85), rng.NextUInt());
        }

        var layer = SoundBuffer.Loop(5.9);
        layer.Add(new NoiseBurst(0.3, new Adsr(0.02, 0.25, 0, 0.05), 250, 1500, rng.NextUInt()) { Volume = 0.8, Steep = true }, 1.1);
        var bell = new Instrument(Waveform.Sine, Adsr.Pluck(0.25, 0.05)) { Partials = [1, 0, 0.1] };
        foreach (var (at, hz) in new[] { (3.7, 2200.0), (3.78, 2750.0), (3.9, 2450.0) })
            layer.Add(bell.Note(hz, 0.25) with { Volume = 0.3 }, at);
        return buffer.ToLayeredClip(nameof(SoundLibrary.HorseSound), SoundKind.RideLoop, layer, 6);
    }

    /// <summary>One soft step on grass.</summary>
    public static AudioClip Footstep()
    {
        var buffer = SoundBuffer.OneShot(0.18);
        buffer.Add(new NoiseBurst(0.065, new Adsr(0.005, 0.06, 0, 0.05), 250, 1600, 55) { Volume = 0.8 }, 0);
        SoundParts.Thump(buffer, 0, 90, 0.05, 0.4);
        SoundParts.Thump(buffer, 0, 240, 0.035, 0.3);
        return buffer.ToClip(nameof(SoundLibrary.Footstep), SoundKind.Effect);
    }
}
