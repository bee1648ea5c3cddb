using SunnyPark.Platform;

namespace SunnyPark.Game.State;

/// <summary>Start afresh: erases the child's progress (Cash, what was bought, every pick and count) and
/// keeps what a grown-up decided: the privacy consent, the settings and the corner's own choices.</summary>
public static class FreshStart
{
    public static readonly IReadOnlySet<string> Kept = new HashSet<string>(StringComparer.Ordinal)
    {
        PrefKeys.PPAccepted,
        PrefKeys.Sound,
        PrefKeys.GraphicSetting,
        PrefKeys.SelectionScreen,
        PrefKeys.SoundVolume,
        PrefKeys.Senstivity,
        PrefKeys.GrownUpsHouseAds,
        PrefKeys.GrownUpsVideos,
        PrefKeys.GrownUpsRestMinutes,
        PrefKeys.MusicVolume,
        PrefKeys.EffectsVolume,
        // A fresh start is no way around today's rest.
        PrefKeys.GrownUpsRestDay,
        PrefKeys.GrownUpsRestPlayed,
    };

    public static void Erase(Engine engine)
    {
        var preferences = engine.Preferences;
        foreach (string key in preferences.Keys.Where(k => !Kept.Contains(k)).ToArray()) preferences.DeleteKey(key);
        engine.Log.Info("start afresh: the child's progress is erased");
    }
}
