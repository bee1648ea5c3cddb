using SunnyPark.Content.Sounds.Synthesis;
using SunnyPark.Platform.Audio;

namespace SunnyPark.Content.Sounds;

/// <summary>Splashing, swimming and rushing water: low-passed noise and bubbles.</summary>
internal static class WaterSounds
{
    /// <summary>
    /// Something landing in the water: a plunk, a spray of water and bubbles. <paramref name="size"/> 1 is a
    /// child jumping in; larger is heavier and longer (a tube at the end of a slide).
    /// </summary>
    public static AudioClip Splash(string name, double size, uint seed)
    {
        var buffer = SoundBuffer.OneShot(0.9 * size);
        var rng = new Rng(seed);
        buffer.Add(new NoiseBurst(0.35 * size, new Adsr(0.008, 0.35 * size, 0, 0.1), 300, 2800 / Math.Sqrt(size), rng.NextUInt()) { Steep = true }, 0);
        buffer.Add(new NoiseBurst(0.3 * size, new Adsr(0.05, 0.25 * size, 0, 0.1), 200, 1500, rng.NextUInt()) { Volume = 0.4, Steep = true }, 0.12);
        SoundParts.Thump(buffer, 0, 160 / size, 0.15, 0.6);
        SoundParts.Bubbles(buffer, rng, (int)(8 * size), 0.08, 0.65 * size, 500, 1400, 0.25);
        return buffer.ToClip(name, SoundKind.Effect);
    }

    /// <summary>
    /// Paddling along: a stroke each second, with a few bubbles after each and the water lapping under, and
    /// small splashes of the hands at a pace of their own.
    /// </summary>
    public static AudioClip SwimmingSound()
    {
        var buffer = SoundBuffer.Loop(4);
        var rng = new Rng(41);
        var swell = buffer.WholeCycles(0.25);
        buffer.AddNoiseBed(150, 900, 42, t => 0.12 * (0.75 + 0.25 * Math.Sin(2 * Math.PI * swell * t)), steep: true);
        for (var stroke = 0; stroke < 4; stroke++)
        {
            var at = stroke + rng.Range(0, 0.05);
            var volume = stroke % 2 == 0 ? 0.6 : 0.5;
            buffer.Add(new NoiseBurst(0.33, new Adsr(0.08, 0.25, 0, 0.1), 250, 1800, rng.NextUInt()) { Volume = volume, Steep = true }, at);
            SoundParts.Bubbles(buffer, rng, 3, at + 0.1, at + 0.4, 400, 900, 0.15);
        }

        var layer = SoundBuffer.Loop(5.5);
        foreach (var at in new[] { 1.3, 4.2 })
        {
            layer.Add(new NoiseBurst(0.15, new Adsr(0.01, 0.12, 0, 0.05), 300, 2000, rng.NextUInt()) { Volume = 0.6, Steep = true }, at);
            SoundParts.Bubbles(layer, rng, 3, at + 0.05, at + 0.3, 500, 1100, 0.3);
        }

        return buffer.ToLayeredClip(nameof(SoundLibrary.SwimmingSound), SoundKind.RideLoop, layer, 6);
    }

    /// <summary>
    /// Water rushing down the slide: a soft rush over a rumble, both swelling gently and falling away steeply
    /// above their bands so the loop never hisses, with gurgles here and there and more at a pace of their own.
    /// </summary>
    public static AudioClip SlidSound()
    {
        var buffer = SoundBuffer.Loop(4);
        var rng = new Rng(43);
        var hissSwell = buffer.WholeCycles(0.5);
        var rumbleSwell = buffer.WholeCycles(0.75);
        buffer.AddNoiseBed(300, 1500, 44, t => 0.5 * (1 + 0.15 * Math.Sin(2 * Math.PI * hissSwell * t)), steep: true);
        buffer.AddNoiseBed(80, 400, 45, t => 0.35 * (1 + 0.2 * Math.Sin(2 * Math.PI * rumbleSwell * t)));
        SoundParts.Bubbles(buffer, rng, 10, 0, buffer.Seconds, 300, 900, 0.12);

        var layer = SoundBuffer.Loop(6.7);
        SoundParts.Bubbles(layer, rng, 9, 2.0, 2.8, 250, 700, 0.6);
        SoundParts.Bubbles(layer, rng, 6, 5.1, 5.6, 300, 800, 0.5);
        return buffer.ToLayeredClip(nameof(SoundLibrary.SlidSound), SoundKind.RideLoop, layer, 6);
    }
}
