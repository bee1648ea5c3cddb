using System.Globalization;
using System.Numerics;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Game.Frontend;

/// <summary>The grown-ups' corner of the main menu, behind the grown-up gate: ads and videos, the rest
/// reminder, today's play, the music and effects volumes, start afresh and the privacy page. Every
/// choice is stored at once and applies from the next frame.</summary>
public class GrownUpsCorner : Behaviour
{
    public const int AdsPage = 0;
    public const int RestPage = 1;
    public const int TodayPage = 2;
    public const int SoundPage = 3;
    public const int AfreshPage = 4;

    public GrownUpGate Gate = null!;
    public SceneObject Panel = null!;
    public SceneObject[] Pages = [];
    /// <summary>A mark on each page's entry in the corner's menu, shown on the open page's entry.</summary>
    public SceneObject[] PageMarks = [];

    public Label HouseAdsText = null!;
    public Label VideosText = null!;
    /// <summary>A tick on each rest choice, in the order of <see cref="GrownUpChoices.RestMinuteChoices"/>.</summary>
    public SceneObject[] RestMarks = [];

    public Label MinutesTodayText = null!;
    public Label MinutesWeekText = null!;
    public Label CoinsTodayText = null!;
    public SceneObject NoRidesText = null!;
    /// <summary>One picture per ride, in the order of <see cref="RideNames"/>; the rides taken today show, in a row.</summary>
    public SceneObject[] RideSlots = [];
    public Label[] RideCounts = [];
    public string[] RideNames = [];
    public Vector2 RideSlotStep;
    public int RideSlotsPerRow = 5;

    public Slider MusicSlider = null!;
    public Slider EffectsSlider = null!;

    public SceneObject AfreshQuestion = null!;
    public SceneObject AfreshDone = null!;
    /// <summary>The screen's balance, which start afresh empties.</summary>
    public Label cashText = null!;

    /// <summary>The padlock: the corner opens once a grown-up answers the gate.</summary>
    public void Open() => Gate.Ask(Show);

    public void Show()
    {
        Panel.SetActive(true);
        ShowPage(AdsPage);
    }

    public void Close() => Panel.SetActive(false);

    public void ShowPage(int page)
    {
        for (int i = 0; i < Pages.Length; i++)
        {
            Pages[i].SetActive(i == page);
            PageMarks[i].SetActive(i == page);
        }
        switch (page)
        {
            case AdsPage: ShowAds(); break;
            case RestPage: ShowRest(); break;
            case TodayPage: ShowToday(); break;
            case SoundPage: ShowSound(); break;
            case AfreshPage: ShowAfresh(); break;
        }
    }

    public void ToggleHouseAds()
    {
        GrownUpChoices.SetHouseAds(Engine, !GrownUpChoices.HouseAds(Engine));
        ShowAds();
    }

    public void ToggleVideos()
    {
        GrownUpChoices.SetVideos(Engine, !GrownUpChoices.Videos(Engine));
        ShowAds();
    }

    public void SetRestMinutes(int minutes)
    {
        GrownUpChoices.SetRestMinutes(Engine, minutes);
        ShowRest();
    }

    public void SetMusic(Slider slider) => GrownUpChoices.SetMusicVolume(Engine, slider.Value);

    public void SetEffects(Slider slider) => GrownUpChoices.SetEffectsVolume(Engine, slider.Value);

    public void AskStartAfresh()
    {
        AfreshDone.SetActive(false);
        AfreshQuestion.SetActive(true);
    }

    public void CancelStartAfresh() => AfreshQuestion.SetActive(false);

    public void ConfirmStartAfresh()
    {
        FreshStart.Erase(Engine);
        cashText.Text = CashText.Of(StoredNumber.Balance(Engine));
        AfreshQuestion.SetActive(false);
        AfreshDone.SetActive(true);
    }

    private void ShowAds()
    {
        HouseAdsText.Text = OnOff(GrownUpChoices.HouseAds(Engine));
        VideosText.Text = OnOff(GrownUpChoices.Videos(Engine));
    }

    private void ShowRest()
    {
        int minutes = GrownUpChoices.RestMinutes(Engine);
        var choices = GrownUpChoices.RestMinuteChoices;
        for (int i = 0; i < RestMarks.Length; i++) RestMarks[i].SetActive(choices[i] == minutes);
    }

    private void ShowToday()
    {
        var play = TodaysPlay.Read(Engine);
        MinutesTodayText.Text = Minutes(play.MinutesToday);
        MinutesWeekText.Text = Minutes(play.MinutesThisWeek);
        CoinsTodayText.Text = Number(play.CoinsToday);
        int shown = 0;
        for (int i = 0; i < RideSlots.Length; i++)
        {
            int count = play.RidesToday.GetValueOrDefault(RideNames[i]);
            RideSlots[i].SetActive(count > 0);
            if (count == 0) continue;
            RideCounts[i].Text = "\u00d7" + Number(count);
            RideSlots[i].Placement.LocalPosition = new Vector3(shown % RideSlotsPerRow * RideSlotStep.X, shown / RideSlotsPerRow * RideSlotStep.Y, 0f);
            shown++;
        }
        NoRidesText.SetActive(shown == 0);
    }

    private void ShowSound()
    {
        MusicSlider.SetValueQuietly(Engine.Audio.MusicVolume);
        EffectsSlider.SetValueQuietly(Engine.Audio.EffectsVolume);
    }

    private void ShowAfresh()
    {
        AfreshQuestion.SetActive(false);
        AfreshDone.SetActive(false);
    }

    private static string OnOff(bool on) => on ? "On" : "Off";

    private static string Minutes(int minutes) => minutes == 1 ? "1 minute" : Number(minutes) + " minutes";

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
