// The ease curves: each maps the share of a run done (0..1) to the share of the amount applied.
namespace SunnyPark.Platform.Kits.Tweening;

/// <summary>
/// Turns a tween's progress into the share of its amount to apply, by stateless arithmetic that
/// relies on the caller to keep t within 0 to 1.
/// </summary>
public static class Easing
{
    /// <summary>
    /// EaseOutBack overshoots, giving about 1.09 at t = 0.5, so callers must accept shares above 1.
    /// </summary>
    public static float Apply(EaseType ease, float t) => ease switch
    {
        EaseType.EaseInQuad => t * t,
        EaseType.EaseOutQuad => t * (2f - t),
        EaseType.EaseInOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
        EaseType.EaseInCubic => t * t * t,
        EaseType.EaseOutCubic => 1f - Cube(1f - t),
        EaseType.EaseInOutCubic => t < 0.5f ? 4f * t * t * t : 1f - 4f * Cube(1f - t),
        EaseType.EaseInSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        EaseType.EaseOutSine => MathF.Sin(t * MathF.PI / 2f),
        EaseType.EaseInOutSine => (1f - MathF.Cos(t * MathF.PI)) / 2f,
        EaseType.EaseOutBack => 1f + 2.70158f * Cube(t - 1f) + 1.70158f * (t - 1f) * (t - 1f),
        EaseType.EaseOutBounce => Bounce(t),
        _ => t,
    };

    private static float Cube(float x) => x * x * x;

    private static float Bounce(float t)
    {
        // n is d squared, so the first arc reaches 1 at t = 1 / d, where the next begins.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        // Centring t makes this arc dip to 0.75 midway and return to 1 at its ends.
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        // At t = 1 this leaves 0.125 / d, giving 0.015625 + 0.984375 = 1.
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
