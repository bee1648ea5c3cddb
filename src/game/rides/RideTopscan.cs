using SunnyPark.Platform;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Game.Rides;

/// <summary>A turning arm carrying a turning star of six seats that rock up and down.</summary>
public class RideTopscan : Behaviour
{
    public SceneObject? arm;
    public SceneObject? kreuz;
    public SceneObject[] gondeln = [];
    private float arm_rot;
    private float kreuz_rot;
    private float gondel_sin;

    protected override void OnCreated()
    {
        arm_rot = kreuz_rot = gondel_sin = 0f;
        _ = RideParts.Has(this, arm, nameof(arm)) && RideParts.Has(this, kreuz, nameof(kreuz)) && RideParts.Has(this, gondeln, 6, nameof(gondeln));
    }

    protected override void OnFirstFrame() => Step();

    protected override void OnFrame() => Step();

    private void Step()
    {
        float dt = Engine.Time.DeltaTime;
        arm_rot = Angles.Wrapped(arm_rot + 50f * dt);
        arm!.Placement.LocalEulerAngles = new(0f, arm_rot, 0f);
        kreuz_rot = Angles.Wrapped(kreuz_rot + 90f * dt);
        kreuz!.Placement.LocalEulerAngles = new(0f, kreuz_rot, 0f);
        for (int k = 0; k < 6; k++)
        {
            // The offset 60·k goes into the sine as radians, which spreads the six swing phases.
            gondeln[k].Placement.LocalEulerAngles = new(0f, 60f * k, 60f * MathF.Sin(gondel_sin + 60f * k));
        }
        gondel_sin = SinePhase.Wrapped(gondel_sin + 2f * dt);
    }
}
