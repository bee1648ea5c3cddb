using System.Numerics;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Platform.Animation;

internal static class RotationMath
{
    /// <summary>The smallest rotation that turns direction <paramref name="from"/> onto <paramref name="to"/>.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        float lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (lengths < 1e-12f) return Quaternion.Identity;
        float dot = Vector3.Dot(from, to) / lengths;
        if (dot > 0.999999f) return Quaternion.Identity;
        if (dot < -0.999999f)
        {
            // Opposite: any axis at a right angle does.
            var side = Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vectors.Up);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(side), MathF.PI);
        }
        var axis = Vector3.Cross(from, to);
        var q = new Quaternion(axis.X, axis.Y, axis.Z, lengths + Vector3.Dot(from, to));
        return Quaternion.Normalize(q);
    }

    /// <summary>Turns a placement in the world by <paramref name="turn"/>, about its own position.</summary>
    public static void TurnInWorld(Placement placement, Quaternion turn) =>
        placement.Rotation = Quaternion.Concatenate(placement.Rotation, turn);
}
