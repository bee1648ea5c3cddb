// Euler angles as the game writes them: degrees (x, y, z) = (pitch, yaw, roll),
// applied as roll about z, then pitch about x, then yaw about y.
// Axes: +x right, +y up, +z forward.
using System.Numerics;

namespace SunnyPark.Platform.Maths;

public static class Angles
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;

    /// <summary>The truncating remainder of division by 360; keeps the sign of the dividend.</summary>
    public static float Wrapped(float degrees) => degrees % 360f;

    public static Quaternion ToRotation(Vector3 eulerDegrees) => ToRotation(eulerDegrees.X, eulerDegrees.Y, eulerDegrees.Z);

    public static Quaternion ToRotation(float pitch, float yaw, float roll)
    {
        var z = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll * DegToRad);
        var x = Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch * DegToRad);
        var y = Quaternion.CreateFromAxisAngle(Vectors.Up, yaw * DegToRad);
        return Quaternion.Normalize(Quaternion.Concatenate(Quaternion.Concatenate(z, x), y));
    }

    /// <summary>The Euler angles of a rotation, each in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vectors.Up, rotation);
        float pitch = MathF.Asin(Math.Clamp(-forward.Y, -1f, 1f));
        float yaw, roll;
        if (MathF.Abs(forward.Y) < 0.99999f)
        {
            yaw = MathF.Atan2(forward.X, forward.Z);
            roll = MathF.Atan2(right.Y, up.Y);
        }
        else
        {
            // Looking straight up or down: yaw and roll turn about the same axis, so roll takes none.
            yaw = MathF.Atan2(-right.Z, right.X);
            roll = 0f;
        }
        return new Vector3(Positive(pitch * RadToDeg), Positive(yaw * RadToDeg), Positive(roll * RadToDeg));
    }

    /// <summary>Maps any angle into [0, 360).</summary>
    public static float Positive(float degrees)
    {
        float r = degrees % 360f;
        if (r < 0f) r += 360f;
        return r >= 360f - 1e-4f && r < 360f ? 0f : r;
    }

    /// <summary>The signed smallest difference from one angle to another, in (-180, 180].</summary>
    public static float Delta(float from, float to)
    {
        float d = Positive(to - from);
        return d > 180f ? d - 360f : d;
    }

    public static Quaternion LookRotation(Vector3 forward, Vector3 upHint)
    {
        var f = Vector3.Normalize(forward);
        var r = Vector3.Cross(upHint, f);
        if (r.LengthSquared() < 1e-10f)
        {
            // Up hint parallel to the way: any right axis at a right angle will do.
            r = Vector3.Cross(MathF.Abs(f.Y) < 0.9f ? Vectors.Up : Vector3.UnitX, f);
        }
        r = Vector3.Normalize(r);
        var u = Vector3.Cross(f, r);
        var m = new Matrix4x4(
            r.X, r.Y, r.Z, 0f,
            u.X, u.Y, u.Z, 0f,
            f.X, f.Y, f.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }
}
