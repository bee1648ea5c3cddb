/*
 * Checks AnimationCurve.Evaluate against values worked out by hand, between the keys and beyond
 * them under each wrap, and the sorting of keys. Each sample's name chooses its curve in the
 * test's switch.
 */
using SunnyPark.Platform.Animation;

namespace SunnyPark.Tests.Kits;

public class AnimationCurveTests
{
    // The same ramp as the linear factory makes: 0 at 1 s to 10 at 3 s.
    private static readonly CurveKey[] RampKeys = [new(1f, 0f, 5f, 5f), new(3f, 10f, 5f, 5f)];

    /// <summary>
    /// The ramp spans 1 s to 3 s. Looping takes 3.5 back to 1.5, giving 2.5, and 0.5 on to 2.5,
    /// giving 7.5. Ping-pong mirrors 3.5 to 2.5, giving 7.5, while 5.5 is two spans past 1.5 and
    /// gives 2.5.
    /// </summary>
    public static TheoryData<string, float, float> Samples => new()
    {
        // name, time, expected
        { "empty", 5f, 0f },
        { "single", 9f, 2f },
        { "linear start", 1f, 0f },
        { "linear middle", 2f, 5f },
        { "linear end", 3f, 10f },
        { "flat tangents, a quarter in", 0.25f, 0.15625f },
        { "tangents shape the middle", 0.5f, 0.75f },
        { "clamp before", -4f, 0f },
        { "clamp after", 8f, 10f },
        { "loop after", 3.5f, 2.5f },
        { "loop before", 0.5f, 7.5f },
        { "ping-pong after", 3.5f, 7.5f },
        { "ping-pong two spans on", 5.5f, 2.5f },
        { "ping-pong before", 0.5f, 2.5f },
    };

    [Theory]
    [MemberData(nameof(Samples))]
    public void Evaluates_keys_between_and_outside(string name, float time, float expected)
    {
        // Names are matched by prefix, and one that matches nothing gets the linear ramp, clamp
        // rows included. Flat tangents give 3t² - 2t³, which at 0.25 is 0.1875 - 0.03125 =
        // 0.15625.
        var curve = name switch
        {
            "empty" => new AnimationCurve(),
            "single" => new AnimationCurve(new CurveKey(1f, 2f)),
            "flat tangents, a quarter in" => AnimationCurve.EaseInOut(0f, 0f, 1f, 1f),
            // Hermite with out-tangent 2 and in-tangent 0 from 0 to 1 over 1 s: 0.5 + 2·(1/8) = 0.75.
            "tangents shape the middle" => new AnimationCurve(new CurveKey(0f, 0f, 0f, 2f), new CurveKey(1f, 1f)),
            _ when name.StartsWith("loop") => new AnimationCurve(RampKeys) { PreWrap = CurveWrap.Loop, PostWrap = CurveWrap.Loop },
            _ when name.StartsWith("ping-pong") => new AnimationCurve(RampKeys) { PreWrap = CurveWrap.PingPong, PostWrap = CurveWrap.PingPong },
            _ => AnimationCurve.Linear(1f, 0f, 3f, 10f),
        };
        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    [Fact]
    public void Keys_are_sorted_by_time_and_the_last_time_is_known()
    {
        // The keys are passed as 2, 0, 1 on purpose: unsorted, the last one would be at 1 s.
        var curve = new AnimationCurve(new CurveKey(2f, 4f), new CurveKey(0f, 0f), new CurveKey(1f, 1f));
        Assert.Equal(2f, curve.LastKeyTime);
        Assert.Equal(4f, curve.Evaluate(2f), 4);
        Assert.Equal(1f, curve.Evaluate(1f), 4);
        Assert.Equal(0f, new AnimationCurve().LastKeyTime);
    }
}
