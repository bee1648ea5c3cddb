/*
 * Checks how rides behave when their model is incomplete and when they have swung for minutes. The
 * first test builds a ride without a part it needs, and expects a single logged error naming ride
 * and part, with the behaviour switched off. The second runs complete models for 370 s of game
 * time and tracks the largest change of angle between frames. Both choose the model by ride name
 * in a switch whose last arm takes any other name, so a new data row needs its own arm.
 */
using SunnyPark.Game.Rides;
using SunnyPark.Platform;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Maths;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Rides;

public class RideFaultTests
{
    /// <summary>
    /// Pairs a ride with text its error must contain, which is a model path for some rides and a
    /// wired field for others.
    /// </summary>
    public static TheoryData<string, string> BrokenModels => new()
    {
        { nameof(RideBreakdancer), "plattform_typ_01a/teller_null/teller" },
        { nameof(RideTopspin), "rotationsarm_achse" },
        { nameof(RideFlyaway), "teller_arm_07/gondel" },
        { nameof(RideSchiffschaukel), "plattform/staender/gondel_arm" },
        { nameof(RideAutoscooter), "wagen_center" },
        { nameof(RideOctopus), "kreuz[2]" },
        { nameof(RideTopscan), "arm" },
        { nameof(RideFrisbee), "gondel" },
        { nameof(RideDampfkarussell), "teller" },
    };

    [Theory]
    [MemberData(nameof(BrokenModels))]
    public void A_missing_part_is_reported_once_by_name_and_the_ride_stands_still(string ride, string missing)
    {
        var (engine, behaviour) = ride switch
        {
            nameof(RideBreakdancer) => Pick(RideModel.Load<RideBreakdancer>(["plattform_typ_01a/teller_null"])),
            nameof(RideTopspin) => Pick(RideModel.Load<RideTopspin>(["gondel"])),
            // Chair 7 lacks its gondola.
            nameof(RideFlyaway) => Pick(RideModel.Load<RideFlyaway>([.. CarouselRideTests.FlyawayPaths.Where(p => !p.Contains("_07/"))])),
            nameof(RideSchiffschaukel) => Pick(RideModel.Load<RideSchiffschaukel>(["plattform/staender"])),
            nameof(RideAutoscooter) => Pick(RideModel.Load<RideAutoscooter>(["wagen"])),
            nameof(RideOctopus) => Pick(RideModel.Load<RideOctopus>(["rotor"], (r, root) =>
            {
                r.dreharm = root.Part("rotor").SceneObject;
                // The four arms all point at the rotor so that arm is complete; kreuz gets two
                // entries, which makes index 2 the first one missing.
                r.arm = [r.dreharm, r.dreharm, r.dreharm, r.dreharm];
                r.kreuz = [r.dreharm, r.dreharm];
            })),
            nameof(RideTopscan) => Pick(RideModel.Load<RideTopscan>([])),
            nameof(RideFrisbee) => Pick(RideModel.Load<RideFrisbee>(["pendulum"], (r, root) => r.arm = root.Part("pendulum").SceneObject)),
            _ => Pick(RideModel.Load<RideDampfkarussell>([])),
        };
        // Thirty frames give an error repeated per frame the chance to break the Single check
        // below.
        engine.Frames(30);
        var errors = engine.Log.Entries.Where(e => e.Level is LogLevel.Error or LogLevel.Exception).ToArray();
        Assert.Single(errors);
        Assert.Contains(ride, errors[0].Text);
        Assert.Contains(missing, errors[0].Text);
        Assert.False(behaviour.Enabled);
    }

    /// <summary>
    /// Drops the concrete ride type so that the switch arms share one tuple type.
    /// </summary>
    private static (Engine, Behaviour) Pick<T>((Engine Engine, SceneObject Root, T Ride) model) where T : Behaviour => (model.Engine, model.Ride);

    // Run past the phase wrap: once the phase passes 57·2π (about 6 minutes of swinging at 1 rad/s,
    // 3 at 2 rad/s), a wrap at 360 would make the swing jump.
    [Theory]
    [InlineData(nameof(RideOctopus), "rotor/arm0", 2.2f)]
    [InlineData(nameof(RideTopscan), "beam/star/seat0", 12f)]
    [InlineData(nameof(RideFrisbee), "pendulum", 9f)]
    [InlineData(nameof(RideSchiffschaukel), "plattform/staender/gondel_arm", 8f)]
    public void The_swing_never_jumps_when_its_phase_wraps(string ride, string part, float mostPerFrame)
    {
        var (engine, root) = ride switch
        {
            nameof(RideOctopus) => Root(MultiArmRideTests.Octopus()),
            nameof(RideTopscan) => Root(MultiArmRideTests.Topscan()),
            nameof(RideFrisbee) => Root(CarouselRideTests.Frisbee()),
            _ => Root(RideModel.Load<RideSchiffschaukel>(["plattform/staender/gondel_arm"])),
        };
        var swinging = root.Part(part);
        engine.Step(0.1f);
        float before = swinging.LocalEulerAngles.Z;
        float largest = 0f;
        for (int i = 0; i < 3700; i++)
        {
            engine.Step(0.1f);
            float now = swinging.LocalEulerAngles.Z;
            // Delta measures around the circle, so going from 359° to 1° counts as 2° and not
            // 358°.
            largest = MathF.Max(largest, MathF.Abs(Angles.Delta(before, now)));
            before = now;
        }
        // The limit is amplitude times phase step, for the Octopus 11·0.2 = 2.2°. The lower bound
        // catches a ride that stands still, which would otherwise pass as having no jump.
        Assert.InRange(largest, mostPerFrame * 0.5f, mostPerFrame + 0.01f);
    }

    private static (Engine, SceneObject) Root<T>((Engine Engine, SceneObject Root, T Ride) model) => (model.Engine, model.Root);
}
