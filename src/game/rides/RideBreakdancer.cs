/*
 * Turns a platform, its four crosses and their sixteen cups by writing local yaw angles, so each
 * level adds its turn to the one that carries it. OnCreated looks up the parts and gives each cup
 * random phases and rates; Step then advances the angles by frame time. The gondel arrays share
 * one index per cup and must stay the same length.
 */
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Game.Rides;

/// <summary>A turntable with four spinning crosses, each with four cups that swing irregularly about their hinges.</summary>
public class RideBreakdancer : Behaviour
{
    private SceneObject? teller;
    private SceneObject[] kreuze = [];
    private SceneObject[] gondeln = [];
    private float teller_rotation;
    private float kreuz_rotation;
    private float[] gondel_start_rot = [];
    private float[] gondel_sin1 = [];
    private float[] gondel_sin2 = [];
    private float[] gondel_sin3 = [];
    private float[] gondel_add1 = [];
    private float[] gondel_add2 = [];
    private float[] gondel_add3 = [];

    protected override void OnCreated()
    {
        teller = RideParts.Find(this, "plattform_typ_01a/teller_null/teller");
        // RideParts.Find has already reported the missing part and disabled this ride, so leaving
        // early is enough.
        if (teller is null) return;
        // Filled as locals and stored in the fields only when complete, so a missing cup never
        // leaves a half-filled array behind.
        var crosses = new SceneObject[4];
        var cups = new SceneObject[16];
        for (int c = 0; c < 4; c++)
        {
            var cross = RideParts.Find(this, teller.Placement, $"kreuz_0{c + 1}");
            if (cross is null) return;
            crosses[c] = cross;
            for (int g = 0; g < 4; g++)
            {
                var cup = RideParts.Find(this, cross.Placement, $"gondel{g + 1}");
                if (cup is null) return;
                // Cups are numbered cross by cross: cross 2, cup 3 lands at 4 * 2 + 3 = 11.
                cups[4 * c + g] = cup;
            }
        }
        kreuze = crosses;
        gondeln = cups;
        teller_rotation = 0f;
        kreuz_rotation = 0f;
        gondel_start_rot = new float[16];
        gondel_sin1 = new float[16];
        gondel_sin2 = new float[16];
        gondel_sin3 = new float[16];
        gondel_add1 = new float[16];
        gondel_add2 = new float[16];
        gondel_add3 = new float[16];
        var random = Engine.Random;
        for (int j = 0; j < 16; j++)
        {
            gondel_start_rot[j] = gondeln[j].Placement.LocalEulerAngles.Y;
            gondel_sin1[j] = random.Range(0f, 360f);
            gondel_sin2[j] = random.Range(0f, 360f);
            gondel_sin3[j] = random.Range(0f, 360f);
            // Rates in radians per second: one full sine takes about 31 s at 0.2 and about 2.1 s
            // at 3.
            gondel_add1[j] = random.Range(0.2f, 3f);
            gondel_add2[j] = random.Range(0.2f, 3f);
            gondel_add3[j] = random.Range(0.2f, 3f);
        }
    }

    protected override void OnFirstFrame() => Step();

    protected override void OnFrame() => Step();

    private void Step()
    {
        float dt = Engine.Time.DeltaTime;
        teller_rotation = Angles.Wrapped(teller_rotation + 60f * dt);
        teller!.Placement.LocalEulerAngles = new(0f, teller_rotation, 0f);
        // The crosses hang below the platform, so their -210 degrees a second combine with its +60
        // to a net -150 as seen from the ride.
        kreuz_rotation = Angles.Wrapped(kreuz_rotation - 210f * dt);
        for (int c = 0; c < 4; c++) kreuze[c].Placement.LocalEulerAngles = new(0f, kreuz_rotation, 0f);
        for (int j = 0; j < 16; j++)
        {
            // The three sines together reach at most (360 + 210 + 450) / 3.5, about 291 degrees
            // either side of the cup's starting yaw.
            float yaw = (360f * MathF.Sin(gondel_sin1[j]) + 210f * MathF.Sin(gondel_sin2[j]) + 450f * MathF.Sin(gondel_sin3[j])) / 3.5f
                + gondel_start_rot[j];
            gondeln[j].Placement.LocalEulerAngles = new(0f, yaw, 0f);
            gondel_sin1[j] = SinePhase.Wrapped(gondel_sin1[j] + gondel_add1[j] * dt);
            // This phase runs backwards and goes negative; the truncating remainder keeps its
            // sign, which leaves the sine continuous.
            gondel_sin2[j] = SinePhase.Wrapped(gondel_sin2[j] - gondel_add2[j] * dt);
            gondel_sin3[j] = SinePhase.Wrapped(gondel_sin3[j] + gondel_add3[j] * dt);
        }
    }
}
