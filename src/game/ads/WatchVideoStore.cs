/*
 * Counts watched videos per offer in the preferences and turns a completed count into Cash.
 * ShowRewardedAd remembers the offer and requests a video under code 5; a finished result goes
 * through RewardedVideoResult to Data_GP, which looks this store up in the scene and calls
 * WatchStatus to count and pay. Offer numbers start at 1 while the arrays start at 0, hence the "-
 * 1" when indexing. Watch1Success to Watch4Success run separate counters and a separate balance,
 * both held by GameData.
 */
using System.Globalization;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Services.Ads;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Game.Ads;

/// <summary>The video store: each offer pays its Cash reward once its number of videos has been watched.</summary>
public class WatchVideoStore : Behaviour
{
    public int[] numberOfvideo = [];
    public int[] reward = [];
    public Label[] watchvideoCount = [];
    public Label[] TotalWatchVideoText = [];
    public Label[] rewardText = [];
    public Label money = null!;
    public SceneObject erroPanel = null!;
    public ScrollView scrollRect = null!;
    private int CurrentVideoNo;
    private int nextvideoNo;

    protected override void OnFirstFrame()
    {
        money.Text = Number(StoredNumber.Balance(Engine));
        nextvideoNo = 1;
        // Five rows are filled whatever the array lengths, so numberOfvideo and both count label
        // arrays need at least five entries; the key number runs one ahead of i.
        for (int i = 0; i < 5; i++)
        {
            watchvideoCount[i].Text = Number(Engine.Preferences.GetInt(PrefKeys.GetWatchVideo(nextvideoNo)));
            TotalWatchVideoText[i].Text = " / " + Number(numberOfvideo[i]);
            nextvideoNo++;
        }
        for (int j = 0; j < reward.Length; j++) rewardText[j].Text = Number(reward[j]);
    }

    public void BtnClick(int videoNo)
    {
        // A number outside 1 to 4 leaves the earlier choice standing, and so does an unreachable
        // network.
        if (videoNo < 1 || videoNo > 4) return;
        if (!Engine.Device.Reachability.IsReachable)
        {
            erroPanel.SetActive(true);
            return;
        }
        CurrentVideoNo = videoNo;
    }

    public void ShowRewardedAd(int no)
    {
        // Must be set before the request: WatchStatus takes no argument and reads the offer from
        // here once the video has finished.
        CurrentVideoNo = no;
        RewardedVideoResult.Request(Engine, 5, HandleShowResult);
    }

    public void HandleShowResult(ShowResult result) => RewardedVideoResult.Handle(Engine, result);

    public void WatchStatus()
    {
        int n = CurrentVideoNo;
        string key = PrefKeys.GetWatchVideo(n);
        int watched = Engine.Preferences.GetInt(key) + 1;
        Engine.Preferences.SetInt(key, watched);
        // With a target of 3 and 2 stored, this watch makes 3, so the reward joins Cash and the
        // count restarts at 0; with 1 stored it makes 2 and nothing is paid.
        if (watched == numberOfvideo[n - 1])
        {
            Engine.Preferences.SetInt(PrefKeys.Cash, StoredNumber.Balance(Engine) + reward[n - 1]);
            Engine.Preferences.SetInt(key, 0);
        }
        watchvideoCount[n - 1].Text = Number(Engine.Preferences.GetInt(key));
        money.Text = Number(StoredNumber.Balance(Engine));
    }

    public void Watch1Success() => LegacySuccess(1, d => d.GetWatchVideo1(), (d, v) => d.SetWatchVideo1(v));

    public void Watch2Success() => LegacySuccess(2, d => d.GetWatchVideo2(), (d, v) => d.SetWatchVideo2(v));

    public void Watch3Success() => LegacySuccess(3, d => d.GetWatchVideo3(), (d, v) => d.SetWatchVideo3(v));

    public void Watch4Success() => LegacySuccess(4, d => d.GetWatchVideo4(), (d, v) => d.SetWatchVideo4(v));

    public void UpdateCashText(int newCoins) => money.Text = Number(newCoins);

    public void ChangeScrollRectPosLeft(float val) => scrollRect.HorizontalNormalizedPosition -= val;

    public void ChangeScrollRectPosRight(float val) => scrollRect.HorizontalNormalizedPosition += val;

    // The older offers count through GameData and pay into its "coins", not into Cash.
    private void LegacySuccess(int offer, Func<GameData, int> get, Action<GameData, int> set)
    {
        // The two delegates reach the offer's own counter, so one body serves all four offers.
        var data = GameData.Instance!;
        set(data, get(data) + 1);
        if (get(data) == numberOfvideo[offer - 1])
        {
            data.SetCoins(data.GetCoins() + reward[offer - 1]);
            set(data, 0);
        }
        watchvideoCount[offer - 1].Text = Number(get(data));
        money.Text = Number(data.GetCoins());
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
