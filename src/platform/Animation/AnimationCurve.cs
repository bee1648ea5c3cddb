// A keyframed curve of one float over time, cubic Hermite between keys, with wrap modes outside
// the keyed span. Evaluating allocates nothing; an empty curve is 0 everywhere.
namespace SunnyPark.Platform.Animation;

public sealed class AnimationCurve
{
    private readonly CurveKey[] keys;

    public AnimationCurve(params CurveKey[] keys)
    {
        // A copy is sorted, so the caller's array keeps its order and later edits to it don't
        // reach the curve.
        this.keys = (CurveKey[])keys.Clone();
        // Evaluation needs ascending times; keys sharing a time may land in either order.
        Array.Sort(this.keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public CurveWrap PreWrap { get; init; } = CurveWrap.Clamp;

    public CurveWrap PostWrap { get; init; } = CurveWrap.Clamp;

    public int Length => keys.Length;

    /// <summary>The time of the last key; 0 for an empty curve.</summary>
    public float LastKeyTime => keys.Length == 0 ? 0f : keys[^1].Time;

    /// <summary>The same value from one time to another.</summary>
    public static AnimationCurve Constant(float startTime, float endTime, float value) =>
        new(new CurveKey(startTime, value), new CurveKey(endTime, value));

    /// <summary>A straight line between two keys.</summary>
    public static AnimationCurve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        float slope = endTime == startTime ? 0f : (endValue - startValue) / (endTime - startTime);
        return new(new CurveKey(startTime, startValue, slope, slope), new CurveKey(endTime, endValue, slope, slope));
    }

    /// <summary>A smooth step that starts and ends flat.</summary>
    public static AnimationCurve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new CurveKey(startTime, startValue), new CurveKey(endTime, endValue));

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0f;
        if (keys.Length == 1) return keys[0].Value;
        float first = keys[0].Time, last = keys[^1].Time;
        // A time on the last key is not wrapped: a loop over 0 to 2 gives the last value at 2 but
        // the first at 4.
        if (time < first) time = Wrap(time, first, last, PreWrap);
        else if (time > last) time = Wrap(time, first, last, PostWrap);
        return Interpolate(time);
    }

    private static float Wrap(float time, float first, float last, CurveWrap mode)
    {
        float span = last - first;
        // A zero span would make the remainders below NaN.
        if (mode == CurveWrap.Clamp || span <= 0f) return Math.Clamp(time, first, last);
        float offset = time - first;
        if (mode == CurveWrap.Loop) return first + Positive(offset, span);
        // Over keys 0 to 2 the period is 4: time 3 folds to 1, and so does -1.
        float folded = Positive(offset, 2f * span);
        return first + (folded <= span ? folded : 2f * span - folded);
    }

    private static float Positive(float value, float period)
    {
        float r = value % period;
        // The remainder keeps the sign of value: -0.5 over period 2 stays -0.5 and is lifted to
        // 1.5.
        return r < 0f ? r + period : r;
    }

    private float Interpolate(float time)
    {
        // Stopping at the second-last key keeps keys[i + 1] in range; a time on an inner key uses
        // the segment ending there.
        int i = 0;
        while (i < keys.Length - 2 && time > keys[i + 1].Time) i++;
        var a = keys[i];
        var b = keys[i + 1];
        float width = b.Time - a.Time;
        // Reached when the first two keys share the asked time, where dividing would give NaN.
        if (width <= 0f) return b.Value;
        float s = (time - a.Time) / width;
        float s2 = s * s, s3 = s2 * s;
        float h00 = 2f * s3 - 3f * s2 + 1f;
        float h10 = s3 - 2f * s2 + s;
        float h01 = -2f * s3 + 3f * s2;
        float h11 = s3 - s2;
        // Tangents are slopes per unit of time, so width scales them to s; at s = 0 only a.Value
        // is left, at 1 only b.Value.
        return h00 * a.Value + h10 * width * a.OutTangent + h01 * b.Value + h11 * width * b.InTangent;
    }
}
