using SunnyPark.Platform;
using SunnyPark.Platform.Physics;

namespace SunnyPark.Game.Park;

/// <summary>Reveals an area the first time the walking child steps in; it stays revealed.</summary>
public class ArenaPosition : Behaviour
{
    public SceneObject AreanArea = null!;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.CompareTag("Player")) AreanArea.SetActive(true);
    }
}
