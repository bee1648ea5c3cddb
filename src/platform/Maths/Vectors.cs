// Small vector helpers the game needs and System.Numerics lacks.
using System.Numerics;

namespace SunnyPark.Platform.Maths;

/// <summary>
/// Supplies unit axes, with +y up and +z forward, and stateless helpers for blending or stepping
/// positions and rotations; both stepping helpers return the target itself once it is within the
/// limit, so repeated steps land exactly on it.
/// </summary>
public static class Vectors
{
    public static Vector3 Forward { get; } = new(0f, 0f, 1f);
    public static Vector3 Back { get; } = new(0f, 0f, -1f);
    public static Vector3 Up { get; } = new(0f, 1f, 0f);
    public static Vector3 Down { get; } = new(0f, -1f, 0f);
    public static Vector3 Right { get; } = new(1f, 0f, 0f);
    public static Vector3 Left { get; } = new(-1f, 0f, 0f);

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var delta = target - current;
        float distance = delta.Length();
        // From x = 0 to x = 10 with a limit of 3 this gives x = 3.
        return distance <= maxDistance || distance < 1e-9f ? target : current + delta / distance * maxDistance;
    }

    public static Vector3 NormalizedOrZero(Vector3 v)
    {
        float length = v.Length();
        // Dividing by a zero length would give NaN.
        return length < 1e-6f ? Vector3.Zero : v / length;
    }

    /// <summary>Interpolates towards a target, factor clamped to [0, 1].</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Math.Clamp(t, 0f, 1f));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Math.Clamp(t, 0f, 1f));

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = AngleBetween(from, to);
        // Rotations 90 degrees apart with a limit of 30 blend by a third.
        return angle <= maxDegrees || angle < 1e-4f ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    public static float AngleBetween(Quaternion a, Quaternion b)
    {
        // q and -q are the same rotation, hence the absolute value; the cap stops rounding above 1
        // from making Acos return NaN.
        float dot = MathF.Min(MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))), 1f);
        // The dot is the cosine of half the angle: 0.7071 gives 45, doubled to 90 degrees.
        return 2f * MathF.Acos(dot) * Angles.RadToDeg;
    }
}
