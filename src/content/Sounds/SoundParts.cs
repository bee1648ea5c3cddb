using SunnyPark.Content.Sounds.Synthesis;

namespace SunnyPark.Content.Sounds;

/// <summary>Small struck and bubbly sounds that many of the game's sounds are put together from.</summary>
internal static class SoundParts
{
    /// <summary>A soft low thud whose pitch drops as it dies: a footstep, a bump, a drum.</summary>
    public static void Thump(SoundBuffer buffer, double at, double hz, double decay, double volume)
    {
        var body = new Instrument(Waveform.Sine, Adsr.Pluck(decay)) { Partials = [1, 0.25] };
        buffer.Add(body.Note(hz, decay) with { Contour = PitchContour.Glide(-7, decay), Volume = volume }, at);
    }

    /// <summary>One water bubble: a quick sine that rises in pitch as it fades.</summary>
    public static void Bubble(SoundBuffer buffer, double at, double hz, double volume)
    {
        var bubble = new Instrument(Waveform.Sine, Adsr.Pluck(0.05, 0.02));
        buffer.Add(bubble.Note(hz, 0.05) with { Contour = PitchContour.Glide(5, 0.06), Volume = volume }, at);
    }

    /// <summary><paramref name="count"/> bubbles at random times in [<paramref name="from"/>, <paramref name="to"/>) seconds.</summary>
    public static void Bubbles(SoundBuffer buffer, Rng rng, int count, double from, double to, double lowHz, double highHz, double volume)
    {
        for (var i = 0; i < count; i++)
            Bubble(buffer, rng.Range(from, to), rng.Range(lowHz, highHz), volume * rng.Range(0.6, 1));
    }

    /// <summary>A hollow knock, like a wooden block or a coconut shell.</summary>
    public static void Knock(SoundBuffer buffer, double at, double hz, double volume, uint seed)
    {
        var shell = new Instrument(Waveform.Sine, Adsr.Pluck(0.035, 0.02)) { Partials = [1, 0, 0.2] };
        buffer.Add(shell.Note(hz, 0.035) with { Contour = PitchContour.Glide(-2, 0.04), Volume = volume }, at);
        buffer.Add(new NoiseBurst(0.012, Adsr.Pluck(0.012, 0.01), 800, 3000, seed) { Volume = volume * 0.3 }, at);
    }

    /// <summary>One pair of hands clapping.</summary>
    public static void Clap(SoundBuffer buffer, double at, double volume, uint seed) =>
        buffer.Add(new NoiseBurst(0.04, Adsr.Pluck(0.04, 0.02), 600, 2500, seed) { Volume = volume }, at);
}
