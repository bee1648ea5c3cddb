/*
 * Swings the arm as a sine of time and turns the disc at 80 degrees per second, both in Step.
 */
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Game.Rides;

/// <summary>A pendulum arm swinging from side to side, carrying a turning disc of seats.</summary>
public class RideFrisbee : Behaviour
{
    public SceneObject? arm;
    public SceneObject? gondel;
    private float arm_sin;
    private float arm_rot;
    private float gondel_rot;

    protected override void OnCreated()
    {
        arm_sin = gondel_rot = 0f;
        // The && stops at the first unset reference, so one error is logged even if both are
        // missing.
        _ = RideParts.Has(this, arm, nameof(arm)) && RideParts.Has(this, gondel, nameof(gondel));
    }

    protected override void OnFirstFrame() => Step();

    protected override void OnFrame() => Step();

    private void Step()
    {
        float dt = Engine.Time.DeltaTime;
        // The phase advances one radian per second, so a full swing between -90 and 90 degrees
        // takes about 6.3 seconds.
        arm_rot = 90f * MathF.Sin(arm_sin);
        arm_sin = SinePhase.Wrapped(arm_sin + dt);
        arm!.Placement.LocalEulerAngles = new(0f, 0f, arm_rot);
        gondel_rot = Angles.Wrapped(gondel_rot + 80f * dt);
        gondel!.Placement.LocalEulerAngles = new(0f, gondel_rot, 0f);
    }
}
