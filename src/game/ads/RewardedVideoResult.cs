using SunnyPark.Platform;
using SunnyPark.Platform.Services.Ads;

namespace SunnyPark.Game.Ads;

/// <summary>What every requester of a rewarded video does with its result: only a finished one pays.</summary>
public static class RewardedVideoResult
{
    public static void Handle(Engine engine, ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Failed:
                engine.Log.Error("The ad failed to be shown.");
                break;
            case ShowResult.Skipped:
                engine.Log.Info("The ad was skipped before reaching the end.");
                break;
            case ShowResult.Finished:
                Data_GP.RewardedAdWatched();
                engine.Log.Info("The ad was successfully shown.");
                break;
        }
    }

    /// <summary>Stores the code first, so a request whose video never shows still replaces it.</summary>
    public static void Request(Engine engine, int videoType, Action<ShowResult> handleShowResult)
    {
        Data_GP.VideoType = videoType;
        var secondary = engine.Ads.Secondary;
        if (!secondary.IsReady(SecondaryAdNetwork.RewardedVideoPlacement)) return;
        secondary.Show(SecondaryAdNetwork.RewardedVideoPlacement, handleShowResult);
    }
}
