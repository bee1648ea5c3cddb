// Places the end of a two-bone chain (upper arm, forearm, hand; thigh, shin, foot) on a goal by
// turning the two bones only, so bone lengths never change. Out of reach, the chain straightens
// and points at the goal.
using System.Numerics;

namespace SunnyPark.Platform.Animation;

internal static class TwoBoneSolver
{
    private const float Slack = 1e-3f;

    /// <param name="pole">World direction the middle joint goes to when the chain was straight.</param>
    public static void Solve(Placement upper, Placement middle, Placement end, Vector3 goal, float weight, Vector3 pole)
    {
        var a = upper.Position;
        var b = middle.Position;
        var c = end.Position;
        var target = Vector3.Lerp(c, goal, weight);
        float upperLength = Vector3.Distance(a, b);
        float lowerLength = Vector3.Distance(b, c);
        if (upperLength < 1e-6f || lowerLength < 1e-6f) return;
        float reach = Math.Clamp(Vector3.Distance(a, target), MathF.Abs(upperLength - lowerLength) + Slack, upperLength + lowerLength - Slack);

        // 1. Open or close the middle joint until the end is as far from the root as the goal.
        var toRoot = a - b;
        var toEnd = c - b;
        float current = Angle(toRoot, toEnd);
        float wanted = MathF.Acos(Math.Clamp((upperLength * upperLength + lowerLength * lowerLength - reach * reach) / (2f * upperLength * lowerLength), -1f, 1f));
        var axis = Vector3.Cross(toEnd, toRoot);
        if (axis.LengthSquared() < 1e-10f * upperLength * lowerLength) axis = Vector3.Cross(pole, toEnd);
        if (axis.LengthSquared() > 1e-14f)
            RotationMath.TurnInWorld(middle, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), current - wanted));

        // 2. Swing the whole chain from the root onto the goal.
        RotationMath.TurnInWorld(upper, RotationMath.FromTo(end.Position - a, target - a));
    }

    private static float Angle(Vector3 u, Vector3 v) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(u, v) / MathF.Sqrt(u.LengthSquared() * v.LengthSquared()), -1f, 1f));
}
