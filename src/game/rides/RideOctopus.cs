/*
 * Turns the rotor at 65 degrees per second and the crosses at 180 the other way, while one sine
 * phase drives all four arms. The parts come from scene references, which OnCreated checks before
 * Step uses fixed indices 0 to 3.
 */
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Game.Rides;

/// <summary>A central rotor with four arms that lift and lower in pairs and a spinning cross at each arm end.</summary>
public class RideOctopus : Behaviour
{
    public SceneObject? dreharm;
    public SceneObject[] arm = [];
    public SceneObject[] kreuz = [];
    private float dreharm_rot;
    private float arm_rot;
    private float kreuz_rot;
    private float arm_sin;

    protected override void OnCreated()
    {
        dreharm_rot = arm_rot = kreuz_rot = arm_sin = 0f;
        _ = RideParts.Has(this, dreharm, nameof(dreharm)) && RideParts.Has(this, arm, 4, nameof(arm)) && RideParts.Has(this, kreuz, 4, nameof(kreuz));
    }

    protected override void OnFirstFrame() => Step();

    protected override void OnFrame() => Step();

    private void Step()
    {
        float dt = Engine.Time.DeltaTime;
        dreharm_rot = Angles.Wrapped(dreharm_rot + 65f * dt);
        dreharm!.Placement.LocalEulerAngles = new(0f, dreharm_rot, 0f);
        // Shifting the sine by its own amplitude keeps the lift between 0 and 22 degrees.
        arm_rot = 11f * MathF.Sin(arm_sin) + 11f;
        arm_sin = SinePhase.Wrapped(arm_sin + 2f * dt);
        arm[0].Placement.LocalEulerAngles = new(0f, 0f, arm_rot);
        // Odd arms mirror the even ones around 11 degrees: when arms 0 and 2 stand at 16.5, arms 1
        // and 3 stand at 5.5.
        arm[1].Placement.LocalEulerAngles = new(0f, 90f, 22f - arm_rot);
        arm[2].Placement.LocalEulerAngles = new(0f, 180f, arm_rot);
        arm[3].Placement.LocalEulerAngles = new(0f, 270f, 22f - arm_rot);
        kreuz_rot = Angles.Wrapped(kreuz_rot - 180f * dt);
        for (int i = 0; i < 4; i++) kreuz[i].Placement.LocalEulerAngles = new(0f, kreuz_rot, 0f);
    }
}
