/*
 * Runs the arm through a four-step cycle while the plate turns steadily at 100 degrees per second.
 * OnCreated finds arm, plate and chairs, each below the one before, and OnFrame advances the cycle
 * and then writes the angles. A cycle takes about 35 seconds: 5 waiting low, 12.5 rising to 75
 * degrees at 6 per second, 5 waiting high and 12.5 sinking.
 */
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Game.Rides;

/// <summary>A chain-swing carousel: the arm tilts up and down in a timed cycle while the top plate turns and eighteen chairs hang from it.</summary>
public class RideFlyaway : Behaviour
{
    public const int GondolaCount = 18;

    private SceneObject? arm;
    private SceneObject? teller;
    private SceneObject[] gondeln = [];
    private float arm_rot;
    private float teller_rot;
    private float gondel_rot;
    /// <summary>
    /// 0 waits low, 1 rises, 2 waits high, and any other value sinks.
    /// </summary>
    private int arm_mode;
    private float arm_timer;

    /// <summary>The path below the top plate of chair <paramref name="index"/> (0-based): "teller_arm_01/gondel" and so on.</summary>
    public static string GondolaPath(int index) => $"teller_arm_{index + 1:00}/gondel";

    protected override void OnCreated()
    {
        arm_rot = teller_rot = gondel_rot = arm_timer = 0f;
        arm_mode = 0;
        arm = RideParts.Find(this, "plattform/arm");
        if (arm is null) return;
        teller = RideParts.Find(this, arm.Placement, "teller");
        if (teller is null) return;
        var chairs = new SceneObject[GondolaCount];
        for (int i = 0; i < GondolaCount; i++)
        {
            var chair = RideParts.Find(this, teller.Placement, GondolaPath(i));
            if (chair is null) return;
            chairs[i] = chair;
        }
        gondeln = chairs;
    }

    protected override void OnFrame()
    {
        float dt = Engine.Time.DeltaTime;
        switch (arm_mode)
        {
            case 0:
                arm_timer += dt;
                if (arm_timer >= 5f) arm_mode = 1;
                break;
            case 1:
                arm_rot += 6f * dt;
                // The timer is cleared on entering a pause, since both pauses count up from zero
                // to 5 seconds.
                if (arm_rot >= 75f) { arm_mode = 2; arm_timer = 0f; }
                break;
            case 2:
                arm_timer += dt;
                if (arm_timer >= 5f) arm_mode = 3;
                break;
            default:
                arm_rot -= 6f * dt;
                if (arm_rot <= 0.01f) { arm_mode = 0; arm_timer = 0f; }
                break;
        }
        arm!.Placement.LocalEulerAngles = new(arm_rot, 0f, 0f);
        teller_rot = Angles.Wrapped(teller_rot + 100f * dt);
        teller!.Placement.LocalEulerAngles = new(0f, teller_rot, 0f);
        // Chairs pitch opposite to the arm: with the arm at 75 degrees they stand at -75.
        gondel_rot = -arm_rot;
        for (int i = 0; i < GondolaCount; i++) gondeln[i].Placement.LocalEulerAngles = new(gondel_rot, 10f, 0f);
    }
}
