/*
 * Checks what a finished rewarded video gives the player. A button stores a code in
 * Data_GP.VideoType, and RewardedAdWatched later reads that static field, so tests can also set
 * the code and call the method directly. Cash is read from the preferences, which outlast the park
 * scene.
 */
using SunnyPark.Game.Ads;
using SunnyPark.Game.Park;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Services.Ads;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Park;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Ads;

[Collection(GameSingletons.Name)]
public class RewardTests
{
    private static Engine Park(int cash)
    {
        var engine = ParkWalk.Open(0, cash);
        engine.Device.Reachability.Override = true;
        // Gives the video time to load before a test presses its button.
        engine.Seconds(1.1f);
        return engine;
    }

    [Theory]
    [InlineData("watch", 150, "Reward Received and Video Type2")]
    [InlineData("skip", 50, "The ad was skipped before reaching the end.")]
    [InlineData("fail", 50, "The ad failed to be shown.")]
    public void The_free_Cash_video_pays_100_only_when_watched_to_the_end(string how, int cash, string line)
    {
        var engine = Park(cash: 50);
        engine.Ads.Faults.VideosFail = how == "fail";
        engine.Press("FreeCashButton");
        Assert.Equal(2, Data_GP.VideoType);
        engine.Seconds(1f);
        // The skip comes one second in; the five seconds after it let an unskipped video reach its
        // end, taking Cash from 50 to 150.
        if (how == "skip") engine.Press(AdOverlay.SkipButtonName);
        engine.Seconds(5f);
        Assert.Equal(cash, engine.Preferences.GetInt(PrefKeys.Cash));
        // The label has to follow the stored amount, so a reward must update both.
        Assert.Equal(cash.ToString(), GameManagerScript.instance!.cashText.Text);
        Assert.True(engine.Log.Contains(how == "fail" ? LogLevel.Error : LogLevel.Info, line));
        Assert.Equal(how == "watch", engine.Log.Contains(LogLevel.Info, "The ad was successfully shown."));
    }

    [Fact]
    public void Codes_0_and_1_pay_nothing_and_two_finishes_of_code_2_pay_twice()
    {
        var engine = Park(cash: 10);
        foreach (int code in new[] { 0, 1 })
        {
            Data_GP.VideoType = code;
            Data_GP.RewardedAdWatched();
            Assert.True(engine.Log.Contains(LogLevel.Info, "Reward Received and Video Type" + code));
        }
        Assert.Equal(10, engine.Preferences.GetInt(PrefKeys.Cash));
        Data_GP.VideoType = 2;
        Data_GP.RewardedAdWatched();
        Data_GP.RewardedAdWatched();
        // 10 + 100 + 100: each call pays, as the code stays stored after the first.
        Assert.Equal(210, engine.Preferences.GetInt(PrefKeys.Cash));
    }

    [Fact]
    public void A_ticket_video_starts_the_offered_ride_without_taking_Cash()
    {
        // With 0 Cash at the start and at the end, the ride can only have come from the video.
        var engine = ParkWalk.Open(6, cash: 0);
        engine.Device.Reachability.Override = true;
        engine.Ads.Settings.VideosFinishAtOnce = true;
        engine.WalkIntoZone(engine.Object("ElephantZone"));
        engine.Seconds(1.1f);
        engine.Press("VideoTicketButton");
        Assert.Equal(4, Data_GP.VideoType);
        engine.Frames(3);
        // The swap from the selected character to the fake one is the sign that the ride has
        // begun.
        Assert.False(GameManagerScript.SelectedCharacter!.ActiveSelf);
        Assert.True(GameManagerScript.FakeCharacter!.ActiveInHierarchy);
        Assert.Equal(0, engine.Preferences.GetInt(PrefKeys.Cash));
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void A_reward_whose_park_is_gone_is_dropped()
    {
        var engine = Park(cash: 10);
        engine.Scenes.Load("MainMenu");
        engine.Frames(2);
        Data_GP.VideoType = 2;
        Data_GP.RewardedAdWatched();
        Data_GP.VideoType = 5;
        Data_GP.RewardedAdWatched();
        // Still 10, although the preferences could be written from here: without a park the reward
        // of code 2 is logged and dropped.
        Assert.Equal(10, engine.Preferences.GetInt(PrefKeys.Cash));
        Assert.Equal(2, engine.Log.Entries.Count(e => e.Text.StartsWith("ads: the reward of video type")));
        Assert.Equal(0, engine.Exceptions());
    }
}
