using SunnyPark.Content.Sounds.Synthesis;
using SunnyPark.Platform.Audio;

namespace SunnyPark.Content.Sounds;

/// <summary>Buttons, coins and the shop: short, bright and friendly.</summary>
internal static class UiSounds
{
    private static readonly Instrument Bell = new(Waveform.Sine, Adsr.Pluck(0.3, 0.05)) { Partials = [1, 0.2, 0.05] };

    private static readonly Instrument Chime = new(Waveform.Triangle, new Adsr(0.004, 0.25, 0.2, 0.12)) { Partials = [1, 0.3] };

    /// <summary>A two-note "bling", the second note a fourth above the first.</summary>
    public static AudioClip Coin()
    {
        var buffer = SoundBuffer.OneShot(0.5);
        buffer.Add(Bell.Note(Pitch.Hz(Pitch.Midi("B5")), 0.07) with { Volume = 0.7 }, 0);
        buffer.Add(Bell.Note(Pitch.Hz(Pitch.Midi("E6")), 0.35), 0.07);
        return buffer.ToClip(nameof(SoundLibrary.Coin), SoundKind.Effect);
    }

    /// <summary>A soft "pop", the press of a button.</summary>
    public static AudioClip Click()
    {
        var buffer = SoundBuffer.OneShot(0.09);
        var pop = new Instrument(Waveform.Sine, Adsr.Pluck(0.03, 0.02));
        buffer.Add(pop.Note(700, 0.03) with { Contour = PitchContour.Glide(-7, 0.03) }, 0);
        buffer.Add(new NoiseBurst(0.006, Adsr.Pluck(0.006, 0.01), 300, 2000, 11) { Volume = 0.2 }, 0);
        return buffer.ToClip(nameof(SoundLibrary.Click), SoundKind.Effect);
    }

    /// <summary>Up a major chord and ringing on the top note: something was bought.</summary>
    public static AudioClip Purchase()
    {
        var buffer = SoundBuffer.OneShot(0.8);
        string[] notes = ["C5", "E5", "G5"];
        for (var i = 0; i < notes.Length; i++)
            buffer.Add(Chime.Note(Pitch.Hz(Pitch.Midi(notes[i])), 0.07) with { Volume = 0.8 }, i * 0.07);
        var top = Chime with { Envelope = new Adsr(0.004, 0.4, 0.3, 0.2), Vibrato = new Vibrato(5.5, 0.12, 0.1) };
        buffer.Add(top.Note(Pitch.Hz(Pitch.Midi("C6")), 0.35), 0.21);
        buffer.Add(Bell.Note(Pitch.Hz(Pitch.Midi("G6")), 0.25) with { Volume = 0.2 }, 0.28);
        return buffer.ToClip(nameof(SoundLibrary.Purchase), SoundKind.Effect);
    }

    /// <summary>A soft, low, rubbery "bonk": not this time, but nothing bad happened.</summary>
    public static AudioClip Refused()
    {
        var buffer = SoundBuffer.OneShot(0.45);
        var bonk = new Instrument(Waveform.Triangle, Adsr.Pluck(0.22, 0.08)) { Partials = [1, 0.3] };
        buffer.Add(bonk.Note(196, 0.22) with { Contour = PitchContour.Glide(-4, 0.2) }, 0);
        SoundParts.Thump(buffer, 0, 110, 0.12, 0.6);
        return buffer.ToClip(nameof(SoundLibrary.Refused), SoundKind.Effect);
    }

    /// <summary>A camera's shutter: two quick bright clicks, the blades opening and closing.</summary>
    public static AudioClip Shutter()
    {
        var buffer = SoundBuffer.OneShot(0.16);
        buffer.Add(new NoiseBurst(0.012, Adsr.Pluck(0.012, 0.01), 700, 2600, 29) { Volume = 0.6 }, 0);
        buffer.Add(new NoiseBurst(0.02, Adsr.Pluck(0.02, 0.02), 500, 2200, 31) { Volume = 0.45 }, 0.07);
        SoundParts.Thump(buffer, 0.07, 260, 0.04, 0.3);
        return buffer.ToClip(nameof(SoundLibrary.Shutter), SoundKind.Effect);
    }
}
