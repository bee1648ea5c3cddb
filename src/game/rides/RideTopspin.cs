using SunnyPark.Platform;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Game.Rides;

/// <summary>A swing arm that runs in alternating directions with pauses between, and a gondola that cancels the arm's pitch and rocks.</summary>
public class RideTopspin : Behaviour
{
    private SceneObject? arme;
    private SceneObject? gondel;
    private float arm_rot;
    private float gondel_sin;
    private int arm_mode;
    private float arm_timer;
    private bool arm_direction = true;

    protected override void OnCreated()
    {
        arme = RideParts.Find(this, "rotationsarm_achse");
        if (arme is not null) gondel = RideParts.Find(this, arme.Placement, "gondel");
        arm_rot = gondel_sin = arm_timer = 0f;
        arm_mode = 0;
        arm_direction = true;
    }

    protected override void OnFirstFrame() => Step();

    protected override void OnFrame() => Step();

    private void Step()
    {
        float dt = Engine.Time.DeltaTime;
        arm_timer -= dt;
        if (arm_mode == 1)
        {
            if (arm_timer < 0f)
            {
                arm_timer = Engine.Random.Range(2f, 5f);
                arm_mode = 0;
            }
            else arm_rot += arm_direction ? 60f * dt : -60f * dt;
        }
        // A pause that began above has a fresh timer, so it cannot end in the same frame.
        else if (arm_timer < 0f)
        {
            arm_timer = Engine.Random.Range(16f, 32f);
            arm_mode = 1;
            arm_direction = !arm_direction;
        }
        arme!.Placement.LocalEulerAngles = new(arm_rot, 0f, 0f);
        gondel!.Placement.LocalEulerAngles = new(45f * MathF.Sin(gondel_sin) - arm_rot, 0f, 0f);
        gondel_sin = SinePhase.Wrapped(gondel_sin + 5f * dt);
    }
}
