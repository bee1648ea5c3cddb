using System.Collections;
using SunnyPark.Platform;
using SunnyPark.Platform.Physics;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Timing;

namespace SunnyPark.Game.Park;

/// <summary>On a coin: hides it after a pick-up and brings it back. The wait belongs to the coin,
/// not to the picker, since a picker may be hidden or destroyed before the coin is due back.</summary>
public class CoinReturn : Behaviour
{
    public void Hide(SceneObject effect, float seconds) => StartSequence(ActiveCointAgain(SceneObject, effect, seconds));

    private IEnumerator ActiveCointAgain(SceneObject coin, SceneObject effect, float seconds)
    {
        coin.GetComponent<MeshRenderer>()!.Enabled = false;
        coin.GetComponent<BoxCollider>()!.Enabled = false;
        yield return Wait.Seconds(seconds);
        coin.GetComponent<MeshRenderer>()!.Enabled = true;
        coin.GetComponent<BoxCollider>()!.Enabled = true;
        Engine.Destroy(effect);
    }
}
