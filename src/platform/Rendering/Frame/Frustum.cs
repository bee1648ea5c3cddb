// The six planes of a view, to skip what lies outside it.
using System.Numerics;

namespace SunnyPark.Platform.Rendering.Frame;

/// <summary>
/// Takes inward-facing planes from a matrix's columns in From, then Touches tests a sphere against
/// them, stopping at the first that rejects it. The test errs towards drawing: a sphere just
/// outside a corner can pass all six.
/// </summary>
internal struct Frustum
{
    private Plane left, right, bottom, top, near, far;

    /// <summary>From a world-to-clip matrix in row-vector form with clip depth -w..w.</summary>
    public static Frustum From(Matrix4x4 m)
    {
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        // Clip space keeps -w <= x <= w, so w + x >= 0 bounds the left and w - x >= 0 the right.
        return new Frustum
        {
            left = Make(c4 + c1), right = Make(c4 - c1),
            bottom = Make(c4 + c2), top = Make(c4 - c2),
            near = Make(c4 + c3), far = Make(c4 - c3),
        };
    }

    public readonly bool Touches(Vector3 center, float radius) =>
        Inside(left, center, radius) && Inside(right, center, radius) && Inside(bottom, center, radius)
        && Inside(top, center, radius) && Inside(near, center, radius) && Inside(far, center, radius);

    private static bool Inside(Plane plane, Vector3 center, float radius) => Plane.DotCoordinate(plane, center) >= -radius;

    /// <summary>
    /// Unit normals make the plane's result a true distance, comparable with a radius.
    /// </summary>
    private static Plane Make(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));
}
