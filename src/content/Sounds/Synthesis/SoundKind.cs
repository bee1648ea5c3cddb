namespace SunnyPark.Content.Sounds.Synthesis;

/// <summary>What a clip is for, which sets how loud it is made: rewards stand out, loops sit under them, music under all.</summary>
public enum SoundKind
{
    /// <summary>A tune: -20 LUFS; a bed under the park's effects is played quieter still.</summary>
    Music,

    /// <summary>A ride's or a place's loop, heard for minutes: -25 LUFS.</summary>
    RideLoop,

    /// <summary>A button, a coin, a splash: -19 LUFS.</summary>
    Effect,

    /// <summary>Children's voices: -20 LUFS.</summary>
    Voice,
}

internal static class SoundKinds
{
    public static double LoudnessTarget(this SoundKind kind) => kind switch
    {
        SoundKind.Music => -20,
        SoundKind.RideLoop => -25,
        SoundKind.Effect => -19,
        SoundKind.Voice => -20,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "unknown sound kind"),
    };
}
