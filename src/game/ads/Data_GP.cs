using System.Globalization;
using SunnyPark.Game.Park;
using SunnyPark.Platform;

namespace SunnyPark.Game.Ads;

/// <summary>The reward dispatch: what a finished rewarded video pays, by the video code stored last.</summary>
public class Data_GP : Behaviour
{
    public static int VideoType;

    // The dispatch is class-wide; the log and the scene are those of the surviving object.
    private static Data_GP? current;

    protected override void OnCreated() => current = this;

    protected override void OnFirstFrame() => Engine.SurviveSceneLoads(SceneObject);

    public static void RewardedAdWatched()
    {
        var engine = current!.Engine;
        engine.Log.Info("Reward Received and Video Type" + VideoType.ToString(CultureInfo.InvariantCulture));
        switch (VideoType)
        {
            case 2:
                if (Park(engine) is { } park) park.AddCoins(100);
                break;
            case 3:
                if (Park(engine) is { } tubePark) tubePark.RewardUserOnVideoComplete();
                break;
            case 4:
                if (Park(engine) is { } ticketPark) ticketPark.BuyTicketSucessfully();
                break;
            case 5:
                var store = engine.Objects.FindFirst<WatchVideoStore>();
                if (store is null) Dropped(engine, "no video store is open");
                else store.WatchStatus();
                break;
        }
    }

    // A park manager left behind by an earlier scene is never paid into.
    private static GameManagerScript? Park(Engine engine)
    {
        var park = GameManagerScript.instance;
        if (park is { IsDestroyed: false } && park.Engine == engine) return park;
        Dropped(engine, "the park is not open");
        return null;
    }

    private static void Dropped(Engine engine, string why) =>
        engine.Log.Info($"ads: the reward of video type {VideoType.ToString(CultureInfo.InvariantCulture)} is dropped: {why}");
}
