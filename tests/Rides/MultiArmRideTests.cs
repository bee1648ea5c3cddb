/*
 * Runs multi-arm rides on bare object trees and compares the local rotations of their parts with
 * expected angles. RideModel.Load builds the tree, adds the ride and lets a callback wire its
 * fields; Step then advances one frame by a chosen amount of game time. Most figures are checked
 * after a single frame, while the Topspin, whose run lengths vary, is recorded over 800 frames and
 * judged by the order and length of its runs. Octopus and Topscan also supply RideFaultTests, so a
 * change to their wiring reaches both classes.
 */
using System.Numerics;
using SunnyPark.Game.Rides;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Rides;

public class MultiArmRideTests
{
    private const string Teller = "plattform_typ_01a/teller_null/teller";

    /// <summary>
    /// Sixteen leaf paths with the cross number varying slowest, so index 5 is kreuz_02/gondel2,
    /// the cup followed in the swing test.
    /// </summary>
    internal static readonly string[] BreakdancerPaths =
        [.. from c in Enumerable.Range(1, 4) from g in Enumerable.Range(1, 4) select $"{Teller}/kreuz_0{c}/gondel{g}"];

    /// <summary>
    /// Only the crosses are named, because Load also creates the rotor and arms above them. Index k
    /// of arm and of kreuz must belong to the same arm.
    /// </summary>
    internal static (Engine, SceneObject, RideOctopus) Octopus() =>
        RideModel.Load<RideOctopus>(["rotor/arm0/cross0", "rotor/arm1/cross1", "rotor/arm2/cross2", "rotor/arm3/cross3"], (ride, root) =>
        {
            ride.dreharm = root.Part("rotor").SceneObject;
            ride.arm = root.Parts("rotor/arm0", "rotor/arm1", "rotor/arm2", "rotor/arm3");
            ride.kreuz = root.Parts("rotor/arm0/cross0", "rotor/arm1/cross1", "rotor/arm2/cross2", "rotor/arm3/cross3");
        });

    internal static (Engine, SceneObject, RideTopscan) Topscan() =>
        RideModel.Load<RideTopscan>([.. Enumerable.Range(0, 6).Select(k => $"beam/star/seat{k}")], (ride, root) =>
        {
            ride.arm = root.Part("beam").SceneObject;
            ride.kreuz = root.Part("beam/star").SceneObject;
            ride.gondeln = root.Parts([.. Enumerable.Range(0, 6).Select(k => $"beam/star/seat{k}")]);
        });

    // The first frame steps twice: the step before the first frame and the frame's own.
    [Theory]
    [InlineData(1f / 60f, 2f)]
    [InlineData(0.1f, 12f)]
    [InlineData(0f, 0f)]
    public void Breakdancer_turns_its_table_forwards_and_its_crosses_backwards(float dt, float tableYaw)
    {
        var (engine, root, _) = RideModel.Load<RideBreakdancer>(BreakdancerPaths);
        engine.Step(dt);
        RotationAssert.Local(new Vector3(0f, tableYaw, 0f), root.Part(Teller));
        foreach (int c in new[] { 1, 4 })
            RotationAssert.Local(new Vector3(0f, -3.5f * tableYaw, 0f), root.Part($"{Teller}/kreuz_0{c}"));
        // Step leaves TimeScale at dt·10, so the long run continues at that scale; in the dt 0
        // case it covers 6000 frames of paused time.
        engine.Frames(6000);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void Breakdancer_cups_swing_about_their_authored_heading_by_phases_drawn_from_the_engine()
    {
        string cupPath = $"{Teller}/kreuz_02/gondel2";
        var (engine, root, _) = RideModel.Load<RideBreakdancer>(BreakdancerPaths, (_, r) => r.Part(cupPath).LocalEulerAngles = new(0f, 30f, 0f));
        const float dt = 0.1f;
        engine.Step(dt);
        // Cup 4·1 + 1 = 5 takes draws 30..35: three phases, then three rates, from the same fixed seed.
        var random = new RandomNumbers();
        // Skips six draws for each of the five cups before this one. If the ride changes the
        // number or order of its draws, the values below no longer match.
        for (int i = 0; i < 30; i++) random.Range(0f, 1f);
        // The 0..360 draws go into Math.Sin unconverted, so they count as radians.
        float s1 = random.Range(0f, 360f), s2 = random.Range(0f, 360f), s3 = random.Range(0f, 360f);
        float a1 = random.Range(0.2f, 3f), a2 = random.Range(0.2f, 3f), a3 = random.Range(0.2f, 3f);
        // The second frame step shows the phases advanced once; the second phase runs backwards.
        double yaw = (360 * Math.Sin(s1 + a1 * dt) + 210 * Math.Sin(s2 - a2 * dt) + 450 * Math.Sin(s3 + a3 * dt)) / 3.5 + 30;
        RotationAssert.Local(new Vector3(0f, (float)yaw, 0f), root.Part(cupPath), 0.1f);
    }

    [Theory]
    [InlineData(1f / 60f, 2.1667f, 11.3666f, 354f)]
    [InlineData(0.1f, 13f, 13.1854f, 324f)]
    [InlineData(0.5f, 65f, 20.2562f, 180f)]
    [InlineData(0f, 0f, 11f, 0f)]
    public void Octopus_turns_its_rotor_and_crosses_and_lifts_opposite_arms_together(float dt, float rotor, float lift, float cross)
    {
        var (engine, root, _) = Octopus();
        engine.Step(dt);
        // The expected values follow from dt: rotor 130·dt, cross -360·dt, lift 11 + 11·sin(2·dt).
        // For 0.1 s that is 13°, -36° (written 324°) and 13.185°.
        RotationAssert.Local(new Vector3(0f, rotor, 0f), root.Part("rotor"));
        RotationAssert.Local(new Vector3(0f, 0f, lift), root.Part("rotor/arm0"));
        // Odd arms mirror the lift about 11°, so neighbours add up to 22°.
        RotationAssert.Local(new Vector3(0f, 90f, 22f - lift), root.Part("rotor/arm1"));
        RotationAssert.Local(new Vector3(0f, 180f, lift), root.Part("rotor/arm2"));
        RotationAssert.Local(new Vector3(0f, 270f, 22f - lift), root.Part("rotor/arm3"));
        RotationAssert.Local(new Vector3(0f, cross, 0f), root.Part("rotor/arm3/cross3"));
    }

    [Theory]
    [InlineData(1f / 60f, 1.6667f, 3f, new[] { 1.9996f, -20.183f, 36.4454f, -49.2392f, 57.3466f, -59.9962f })]
    [InlineData(0.1f, 10f, 18f, new[] { 11.9202f, -29.277f, 43.8474f, -54.2447f, 59.4793f, -59.053f })]
    [InlineData(0.5f, 50f, 90f, new[] { 50.4883f, -57.9671f, 59.9289f, -56.1871f, 47.0977f, -33.5258f })]
    public void Topscan_turns_arm_and_star_and_rocks_six_seats_in_six_phases(float dt, float arm, float star, float[] seats)
    {
        var (engine, root, _) = Topscan();
        engine.Step(dt);
        RotationAssert.Local(new Vector3(0f, arm, 0f), root.Part("beam"));
        RotationAssert.Local(new Vector3(0f, star, 0f), root.Part("beam/star"));
        // Seat k rocks by 60·sin(2·dt + 60·k), all in radians, which makes neighbours differ in
        // sign. For dt 0.1, seat 1 gives 60·sin(60.2) = -29.28°.
        for (int k = 0; k < 6; k++) RotationAssert.Local(new Vector3(0f, 60f * k, seats[k]), root.Part($"beam/star/seat{k}"));
    }

    /// <summary>The arm's signed pitch change over one frame.</summary>
    private static float PitchStep(Quaternion before, Quaternion after)
    {
        // Concatenate applies its first argument first, so this is what remains of after once
        // before is undone.
        var turn = Quaternion.Concatenate(after, Quaternion.Inverse(before));
        // q and -q are the same rotation; W ≥ 0 picks the short way round and keeps the sign. A
        // step of -6° has X = sin(-3°) and W = cos(3°).
        if (turn.W < 0f) turn = Quaternion.Negate(turn);
        return 2f * MathF.Atan2(turn.X, turn.W) * Angles.RadToDeg;
    }

    [Fact]
    public void Topspin_runs_backwards_first_then_pauses_then_runs_forwards_with_the_gondola_cancelling_the_arm()
    {
        var (engine, root, _) = RideModel.Load<RideTopspin>(["rotationsarm_achse/gondel"]);
        var arm = root.Part("rotationsarm_achse");
        var gondola = root.Part("rotationsarm_achse/gondel");
        const float dt = 0.1f;
        // A paused first frame: the timer stays at exactly 0, which does not start the run.
        engine.Step(0f);
        RotationAssert.Local(Vector3.Zero, arm);
        var steps = new List<float>();
        // 80 s outlasts the longest start frame, run, pause and second run allowed below, about
        // 69.5 s together.
        for (int i = 0; i < 800; i++)
        {
            var before = arm.LocalRotation;
            engine.Step(dt);
            steps.Add(PitchStep(before, arm.LocalRotation));
            // The gondola's world pitch is the arm's plus its own: 45·sin(phase) only, never more.
            float world = PitchStep(Quaternion.Identity, Quaternion.Concatenate(gondola.LocalRotation, arm.LocalRotation));
            Assert.InRange(MathF.Abs(world), 0f, 45.01f);
        }
        // The frame that starts a run or a pause does not move the arm.
        var runs = Runs(steps);
        // A fifth entry proves that the fourth has ended and was not cut off by the end of the
        // recording.
        Assert.True(runs.Count >= 5, string.Join(", ", runs));
        Assert.Equal((0f, 1), runs[0]);
        Assert.Equal(-6f, runs[1].Step, 2);
        Assert.InRange(runs[1].Frames * dt, 16f - dt, 32f + dt);
        Assert.Equal(0f, runs[2].Step, 2);
        Assert.InRange(runs[2].Frames * dt, 2f, 5f + 2f * dt);
        Assert.Equal(6f, runs[3].Step, 2);
        Assert.InRange(runs[3].Frames * dt, 16f - dt, 32f + dt);
    }

    /// <summary>
    /// Run-length encodes the steps: 0, -6, -6, 0 becomes (0, 1), (-6, 2), (0, 1). An empty list
    /// gives an empty result.
    /// </summary>
    private static List<(float Step, int Frames)> Runs(List<float> steps)
    {
        var runs = new List<(float Step, int Frames)>();
        foreach (var s in steps)
        {
            // Whole degrees hide float noise, which would otherwise split one run into many.
            float rounded = MathF.Round(s);
            if (runs.Count > 0 && runs[^1].Step == rounded) runs[^1] = (rounded, runs[^1].Frames + 1);
            else runs.Add((rounded, 1));
        }
        return runs;
    }
}
