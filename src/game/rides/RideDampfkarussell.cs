/*
 * Turns the plate referenced by the scene data at 30 degrees per second, 12 seconds a turn;
 * RideParts.Has disables the ride if the reference is not set.
 */
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Game.Rides;

/// <summary>A plain carousel whose plate turns.</summary>
public class RideDampfkarussell : Behaviour
{
    public SceneObject? teller;
    private float teller_rot;

    protected override void OnCreated()
    {
        teller_rot = 0f;
        RideParts.Has(this, teller, nameof(teller));
    }

    protected override void OnFrame()
    {
        teller_rot = Angles.Wrapped(teller_rot + 30f * Engine.Time.DeltaTime);
        teller!.Placement.LocalEulerAngles = new(0f, teller_rot, 0f);
    }
}
