/*
 * Turns the child "wagen_center" about its local y axis at 25 degrees per second, 14.4 seconds a
 * turn; RideParts.Find disables the ride if that child is missing.
 */
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Game.Rides;

/// <summary>The bumper hall's turning crown.</summary>
public class RideAutoscooter : Behaviour
{
    private SceneObject? wagen;
    private float wagen_rot;

    protected override void OnCreated()
    {
        wagen_rot = 0f;
        wagen = RideParts.Find(this, "wagen_center");
    }

    protected override void OnFrame()
    {
        wagen_rot = Angles.Wrapped(wagen_rot + 25f * Engine.Time.DeltaTime);
        wagen!.Placement.LocalEulerAngles = new(0f, wagen_rot, 0f);
    }
}
