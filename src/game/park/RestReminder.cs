using System.Globalization;
using SunnyPark.Game.Frontend;
using SunnyPark.Game.State;
using SunnyPark.Platform;

namespace SunnyPark.Game.Park;

/// <summary>The rest reminder a grown-up set: after that many minutes of park play in a day (paused time
/// not counted) the park stands still under a full-screen picture, and only the grown-up gate goes on,
/// for ten more minutes or to the main menu. The count is kept per day, so it survives leaving the park.</summary>
public class RestReminder : Behaviour
{
    public const float ExtraMinutes = 10f;

    public SceneObject Picture = null!;
    public GrownUpGate Gate = null!;

    private int limit;
    private int day;
    private float played;

    /// <summary>Minutes of park play counted today.</summary>
    public float MinutesPlayed => played;

    protected override void OnCreated()
    {
        limit = GrownUpChoices.RestMinutes(Engine);
        day = Today();
        var preferences = Engine.Preferences;
        float stored = preferences.GetFloat(PrefKeys.GrownUpsRestPlayed, 0f);
        played = preferences.GetInt(PrefKeys.GrownUpsRestDay) == day && stored > 0f && float.IsFinite(stored) ? stored : 0f;
    }

    protected override void OnFrame()
    {
        if (Picture.ActiveSelf) return;
        int wholeMinutes = (int)played;
        played += Engine.Time.DeltaTime / 60f;
        // Stored once a minute, not every frame; midnight is noticed then too.
        if ((int)played != wholeMinutes)
        {
            if (Today() != day)
            {
                day = Today();
                played = 0f;
            }
            Save();
        }
        if (limit > 0 && played >= limit) Show();
    }

    protected override void OnDestroyed() => Save();

    /// <summary>The picture's "ten more minutes" button: asks a grown-up first.</summary>
    public void AskForMoreMinutes() => Gate.Ask(MoreMinutes);

    /// <summary>The picture's home button: asks a grown-up first.</summary>
    public void AskToGoHome() => Gate.Ask(GoHome);

    public void MoreMinutes()
    {
        played = Math.Max(0f, limit - ExtraMinutes);
        Save();
        Picture.SetActive(false);
        Engine.Time.TimeScale = 1f;
    }

    public void GoHome()
    {
        Engine.Time.TimeScale = 1f;
        Engine.Scenes.Load("MainMenu");
    }

    private void Show()
    {
        Engine.Time.TimeScale = 0f;
        Picture.SetActive(true);
        Save();
        Engine.Log.Info("rest reminder: time for a rest after " + limit.ToString(CultureInfo.InvariantCulture) + " minutes of play today");
    }

    private void Save()
    {
        Engine.Preferences.SetInt(PrefKeys.GrownUpsRestDay, day);
        Engine.Preferences.SetFloat(PrefKeys.GrownUpsRestPlayed, played);
    }

    private int Today()
    {
        var now = Engine.Clock.GetLocalNow();
        return now.Year * 10000 + now.Month * 100 + now.Day;
    }
}
