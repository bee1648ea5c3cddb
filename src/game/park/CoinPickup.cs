using System.Numerics;
using SunnyPark.Game.State;
using SunnyPark.Platform;

namespace SunnyPark.Game.Park;

/// <summary>What every picker does with a coin it touches: the effect, one coin into the wallet,
/// and the coin hidden until it comes back.</summary>
public static class CoinPickup
{
    public const string Tag = "coin";

    public static void Take(SceneObject coin, Template effect, Vector3 effectPosition, float secondsHidden)
    {
        var burst = coin.Engine.CreateCopy(effect, effectPosition, Quaternion.Identity);
        CoinManagerScript.instance!.AddCoins(1);
        coin.Engine.Analytics.Event(PlayEvents.Coin);
        // Coins placed without their keeper get one at the first pick-up.
        var keeper = coin.GetComponent<CoinReturn>() ?? coin.AddComponent(new CoinReturn());
        keeper.Hide(burst, secondsHidden);
    }
}
