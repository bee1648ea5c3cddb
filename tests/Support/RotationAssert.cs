using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Tests.Support;

public static class RotationAssert
{
    /// <summary>The angle of the turn from one rotation to the other, in degrees.</summary>
    public static float DegreesBetween(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(a, b)), 0f, 1f)) * Angles.RadToDeg;

    /// <summary>The local rotation is the one of these Euler angles (any equivalent triple passes).</summary>
    public static void Local(Vector3 expectedEuler, Placement actual, float toleranceDegrees = 0.05f)
    {
        float off = DegreesBetween(Angles.ToRotation(expectedEuler), actual.LocalRotation);
        Assert.True(off <= toleranceDegrees, $"{actual.SceneObject.Name}: expected {expectedEuler}, got {actual.LocalEulerAngles} ({off:0.###} degrees off)");
    }
}
