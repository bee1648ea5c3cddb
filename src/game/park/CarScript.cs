using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Vehicles;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Physics;

namespace SunnyPark.Game.Park;

/// <summary>On a drivable vehicle: the coins its collider touches.</summary>
public class CarScript : Behaviour
{
    public Template coinParticle = null!;

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.SceneObject.CompareTag(CoinPickup.Tag)) return;
        // A car left standing on a coin would otherwise earn it again every time it comes back.
        if (GetComponent<VehicleController>() is { PlayerControl: false }) return;
        Engine.Log.Info("COIN");
        CoinPickup.Take(other.SceneObject, coinParticle, other.Placement.Position + Vectors.Up, 2f);
    }
}
