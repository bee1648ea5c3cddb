/*
 * Runs ride scripts on bare models made of named parts, steps the engine with a fixed dt and
 * compares the parts' local rotations with worked-out angles. RideModel.Load builds the parts from
 * the paths and returns the engine, the root and the ride; some rides also have fields set in a
 * callback. Expected angles depend on the number of steps as well as on the time passed, so dt and
 * frame count belong together.
 */
using System.Numerics;
using SunnyPark.Game.Rides;
using SunnyPark.Platform;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Rides;

public class CarouselRideTests
{
    internal static readonly string[] FlyawayPaths =
        [.. Enumerable.Range(0, 18).Select(i => "plattform/arm/teller/" + RideFlyaway.GondolaPath(i))];

    /// <summary>
    /// The disc's path also yields its parent, the pendulum; the callback hands both to the ride
    /// before the test takes its first step.
    /// </summary>
    internal static (Engine, SceneObject, RideFrisbee) Frisbee() =>
        RideModel.Load<RideFrisbee>(["pendulum/disc"], (ride, root) =>
        {
            ride.arm = root.Part("pendulum").SceneObject;
            ride.gondel = root.Part("pendulum/disc").SceneObject;
        });

    // dt 0.25: 5 s down (20 frames), 50 frames up at 1.5 per frame, 5 s up, 50 frames down, again.
    [Theory]
    [InlineData(0.25f, 20, 0f)]
    [InlineData(0.25f, 21, 1.5f)]
    [InlineData(0.25f, 70, 75f)]
    [InlineData(0.25f, 90, 75f)]
    [InlineData(0.25f, 91, 73.5f)]
    [InlineData(0.25f, 140, 0f)]
    [InlineData(0.25f, 160, 0f)]
    [InlineData(0.25f, 161, 1.5f)]
    // One-second frames overshoot the top: 72 + 6 = 78, and the lowering starts from there.
    [InlineData(1f, 18, 78f)]
    [InlineData(1f, 23, 78f)]
    [InlineData(1f, 24, 72f)]
    [InlineData(0f, 500, 0f)]
    public void Flyaway_tilts_its_arm_in_a_35_second_cycle_while_the_plate_turns_and_the_chairs_hang_back(float dt, int frames, float tilt)
    {
        var (engine, root, _) = RideModel.Load<RideFlyaway>(FlyawayPaths);
        for (int i = 0; i < frames; i++) engine.Step(dt);
        // The plate turns 100° a second: 70 frames of 0.25 s give 1750°, which wraps to 310°. The
        // chairs take the arm's tilt with the opposite sign and keep their own 10° about Y.
        RotationAssert.Local(new Vector3(tilt, 0f, 0f), root.Part("plattform/arm"));
        RotationAssert.Local(new Vector3(0f, 100f * dt * frames % 360f, 0f), root.Part("plattform/arm/teller"));
        foreach (int i in new[] { 0, 9, 17 })
            RotationAssert.Local(new Vector3(-tilt, 10f, 0f), root.Part("plattform/arm/teller/" + RideFlyaway.GondolaPath(i)));
    }

    /// <summary>
    /// The disc turns 80° a second, so two steps of 0.25 s give 40°. The swing follows 90° ×
    /// sin(dt), with dt in radians: 90 × sin(0.25) = 22.2664.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 1.4999f, 2.6667f)]
    [InlineData(0.1f, 8.985f, 16f)]
    [InlineData(0.25f, 22.2664f, 40f)]
    public void Frisbee_has_stepped_twice_by_its_first_frame(float dt, float swing, float disc)
    {
        var (engine, root, _) = Frisbee();
        engine.Step(dt);
        RotationAssert.Local(new Vector3(0f, 0f, swing), root.Part("pendulum"));
        RotationAssert.Local(new Vector3(0f, disc, 0f), root.Part("pendulum/disc"));
    }

    [Fact]
    public void Swing_boat_starts_level_hangs_straight_while_off_and_resumes_from_its_phase()
    {
        var (engine, root, ride) = RideModel.Load<RideSchiffschaukel>(["plattform/staender/gondel_arm"]);
        var boat = root.Part("plattform/staender/gondel_arm");
        engine.Step(0.25f);
        RotationAssert.Local(Vector3.Zero, boat);
        engine.Step(0.25f);
        RotationAssert.Local(new Vector3(0f, 0f, 19.7923f), boat);
        // Switching off must level the boat at once, before any further step.
        root.SetActive(false);
        RotationAssert.Local(Vector3.Zero, boat);
        engine.Step(0.25f);
        RotationAssert.Local(Vector3.Zero, boat);
        root.SetActive(true);
        engine.Step(0.25f);
        // The angle is 80° × sin(phase), and the phase goes on from 0.25 to 0.5, giving 38.354°.
        // Had the step while off counted, it would be 0.75 and about 54.5°.
        RotationAssert.Local(new Vector3(0f, 0f, 38.354f), boat);
    }

    /// <summary>
    /// Plate 30° and crown 25° a second: 30 frames of 0.5 s make 450° and 375°, which wrap to 90°
    /// and 15°.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 60, 30f, 25f)]
    [InlineData(0.5f, 30, 90f, 15f)]
    [InlineData(0f, 30, 0f, 0f)]
    public void Steam_carousel_and_bumper_crown_turn_steadily(float dt, int frames, float plate, float crown)
    {
        var (engine, carousel, _) = RideModel.Load<RideDampfkarussell>(["plate"], (ride, root) => ride.teller = root.Part("plate").SceneObject);
        var (hallEngine, hall, _) = RideModel.Load<RideAutoscooter>(["wagen_center"]);
        for (int i = 0; i < frames; i++)
        {
            engine.Step(dt);
            hallEngine.Step(dt);
        }
        // The wider tolerance takes up rounding that adds over many small steps.
        RotationAssert.Local(new Vector3(0f, plate, 0f), carousel.Part("plate"), 0.1f);
        RotationAssert.Local(new Vector3(0f, crown, 0f), hall.Part("wagen_center"), 0.1f);
    }
}
