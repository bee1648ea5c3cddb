using SunnyPark.Platform;

namespace SunnyPark.Game.Rides;

/// <summary>A swing boat rocking on its stand; it hangs straight while the ride is switched off.</summary>
public class RideSchiffschaukel : Behaviour
{
    private SceneObject? gondelarm;
    private float gondelarm_sin;

    protected override void OnCreated()
    {
        gondelarm_sin = 0f;
        gondelarm = RideParts.Find(this, "plattform/staender/gondel_arm");
    }

    protected override void OnFrame()
    {
        float roll = 80f * MathF.Sin(gondelarm_sin);
        gondelarm_sin = SinePhase.Wrapped(gondelarm_sin + Engine.Time.DeltaTime);
        gondelarm!.Placement.LocalEulerAngles = new(0f, 0f, roll);
    }

    protected override void OnDeactivated()
    {
        if (gondelarm is not null && !gondelarm.IsDestroyed) gondelarm.Placement.LocalEulerAngles = default;
    }
}
