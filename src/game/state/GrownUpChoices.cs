using SunnyPark.Platform;

namespace SunnyPark.Game.State;

/// <summary>What a grown-up chose in the grown-ups' corner, read where it applies. A missing key is the
/// game as it always was: house ads and videos on, no rest reminder, full music and effects.</summary>
public static class GrownUpChoices
{
    public const int On = 1;
    public const int Off = 0;

    /// <summary>The rest reminder's choices in minutes of park play; 0 is no reminder.</summary>
    public static readonly int[] RestMinuteChoices = [0, 15, 30, 45, 60];

    private static readonly int[] Switch = [Off, On];

    public static bool HouseAds(Engine engine) => StoredNumber.OneOf(engine, PrefKeys.GrownUpsHouseAds, Switch, On) == On;

    public static bool Videos(Engine engine) => StoredNumber.OneOf(engine, PrefKeys.GrownUpsVideos, Switch, On) == On;

    public static int RestMinutes(Engine engine) => StoredNumber.OneOf(engine, PrefKeys.GrownUpsRestMinutes, RestMinuteChoices, 0);

    public static float MusicVolume(Engine engine) => StoredNumber.Fraction(engine, PrefKeys.MusicVolume, 1f);

    public static float EffectsVolume(Engine engine) => StoredNumber.Fraction(engine, PrefKeys.EffectsVolume, 1f);

    public static void SetHouseAds(Engine engine, bool on) => engine.Preferences.SetInt(PrefKeys.GrownUpsHouseAds, on ? On : Off);

    public static void SetVideos(Engine engine, bool on) => engine.Preferences.SetInt(PrefKeys.GrownUpsVideos, on ? On : Off);

    public static void SetRestMinutes(Engine engine, int minutes) => engine.Preferences.SetInt(PrefKeys.GrownUpsRestMinutes, minutes);

    public static void SetMusicVolume(Engine engine, float volume)
    {
        engine.Audio.MusicVolume = volume;
        engine.Preferences.SetFloat(PrefKeys.MusicVolume, engine.Audio.MusicVolume);
    }

    public static void SetEffectsVolume(Engine engine, float volume)
    {
        engine.Audio.EffectsVolume = volume;
        engine.Preferences.SetFloat(PrefKeys.EffectsVolume, engine.Audio.EffectsVolume);
    }

    /// <summary>Applies the two stored bus volumes; called once when the game starts.</summary>
    public static void ApplyStoredVolumes(Engine engine)
    {
        engine.Audio.MusicVolume = MusicVolume(engine);
        engine.Audio.EffectsVolume = EffectsVolume(engine);
    }
}
