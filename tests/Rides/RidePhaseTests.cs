/*
 * Runs each ride through a simulated day in coarse steps, then through 120 frames of 1/60 s,
 * checking that every phase stays within Period and moves by its rate. Phases and Rate read the
 * rides' private fields by name and must keep the same order, because index k pairs a phase with
 * its rate.
 */
using System.Reflection;
using SunnyPark.Game.Rides;
using SunnyPark.Platform;

namespace SunnyPark.Tests.Rides;

/// <summary>The swing phases stay small however long a ride runs, so a ride still moves smoothly after a day.</summary>
public class RidePhaseTests
{
    private const float Day = 24f * 60f * 60f;
    private const float Period = 57f * 2f * MathF.PI;

    public static TheoryData<string> Rides => [nameof(RideTopspin), nameof(RideBreakdancer)];

    [Theory]
    [MemberData(nameof(Rides))]
    public void After_a_day_the_phases_are_wrapped_and_advance_by_their_rate_each_frame(string ride)
    {
        var (engine, animator) = Load(ride);
        // Each step is 86400 / 864 = 100 s. At a rate of 5 that adds 500 radians, more than one
        // Period of about 358, so taking off a single Period per frame would not keep up.
        for (int i = 0; i < 864; i++) engine.Step(Day / 864f);

        const float dt = 1f / 60f;
        var before = Phases(animator);
        for (int frame = 0; frame < 120; frame++)
        {
            engine.Step(dt);
            var after = Phases(animator);
            for (int k = 0; k < after.Length; k++)
            {
                Assert.InRange(MathF.Abs(after[k]), 0f, Period);
                float step = after[k] - before[k];
                if (MathF.Abs(step) > Period / 2f) continue; // the wrap itself
                Assert.Equal(Rate(animator, k) * dt, step, 1e-4f);
            }
            before = after;
        }
    }

    private static (Engine, Behaviour) Load(string ride) => ride == nameof(RideTopspin)
        ? Pick(RideModel.Load<RideTopspin>(["rotationsarm_achse/gondel"]))
        : Pick(RideModel.Load<RideBreakdancer>(MultiArmRideTests.BreakdancerPaths));

    private static (Engine, Behaviour) Pick<T>((Engine Engine, SceneObject _, T Ride) loaded) where T : Behaviour => (loaded.Engine, loaded.Ride);

    private static float[] Phases(Behaviour ride) => ride is RideTopspin
        ? [Field<float>(ride, "gondel_sin")]
        : [.. Field<float[]>(ride, "gondel_sin1"), .. Field<float[]>(ride, "gondel_sin2"), .. Field<float[]>(ride, "gondel_sin3")];

    // The rates that go with Phases: the second set of the cups runs backwards.
    private static float Rate(Behaviour ride, int k)
    {
        if (ride is RideTopspin) return 5f;
        var rates = new[] { Field<float[]>(ride, "gondel_add1"), Field<float[]>(ride, "gondel_add2"), Field<float[]>(ride, "gondel_add3") };
        // With 16 phases to a set, k = 20 means set 1, element 4, whose rate counts as negative.
        return (k / 16 == 1 ? -1f : 1f) * rates[k / 16][k % 16];
    }

    /// <summary>
    /// Finds only non-public instance fields; a renamed field still compiles but throws here when
    /// the test runs.
    /// </summary>
    private static T Field<T>(object owner, string name) =>
        (T)owner.GetType().GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(owner)!;
}
