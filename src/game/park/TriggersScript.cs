/*
 * Dispatches on the tag of the volume the child walks into. Coins go to CoinPickup, lift volumes
 * to the LiftScript that LiftOf finds on their parent, and water volumes to the Swimming component
 * fetched on the first frame. Tags without a case are ignored.
 */
using System.Numerics;
using SunnyPark.Game.Frontend;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Walking;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Physics;

namespace SunnyPark.Game.Park;

/// <summary>On the walking child: what the volumes it walks into do (coins, the lifts, water).</summary>
public class TriggersScript : Behaviour
{
    public Template coinParticle = null!;

    private Swimming swimming = null!;
    /// <summary>
    /// True from the first "enterWater" volume until an "ExitWater" one, so touching further entry
    /// volumes in between does not call EnterWater again.
    /// </summary>
    private bool inWater;

    protected override void OnFirstFrame() => swimming = GetComponent<Swimming>()!;

    protected override void OnTriggerEntered(Collider other)
    {
        var volume = other.SceneObject;
        switch (volume.Tag)
        {
            case CoinPickup.Tag:
                Engine.Log.Info("COIN");
                CoinPickup.Take(volume, coinParticle, volume.Placement.Position + Vectors.Up, 2f);
                break;
            case LiftScript.ExitUserTag:
                LiftOf(volume).LiftDown();
                break;
            case LiftScript.InLiftTag:
                var lift = LiftOf(volume);
                lift.closeFrontDoor();
                lift.LiftFunction(volume);
                // An inactive volume raises no more triggers, so the lift is not started again
                // until something reactivates it.
                volume.SetActive(false);
                break;
            case LiftScript.EnterLiftTag:
                LiftOf(volume).OpenFrontDoor();
                break;
            case "enterWater":
                if (inWater) break;
                Engine.Log.Info("InWater");
                swimming.EnterWater(other);
                inWater = true;
                break;
            case "ExitWater":
                Engine.Log.Info("Exit Water");
                swimming.ExitWater();
                inWater = false;
                SoundManager.instance!.StopAllSounds();
                break;
        }
    }

    /// <summary>
    /// Lift volumes must be direct children of the object that carries the LiftScript.
    /// </summary>
    private static LiftScript LiftOf(SceneObject volume) => volume.Placement.Parent!.SceneObject.GetComponent<LiftScript>()!;
}
