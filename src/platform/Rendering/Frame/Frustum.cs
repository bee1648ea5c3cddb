// The six planes of a view, to skip what lies outside it.
using System.Numerics;

namespace SunnyPark.Platform.Rendering.Frame;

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

    /// <summary>Whether a mesh's box, placed by <paramref name="world"/> (row-vector form), reaches into the view:
    /// a closer test than the sphere's for what is long and thin, such as a tower, a track or a row of trees.</summary>
    public readonly bool Touches(in AxisAlignedBox box, in Matrix4x4 world)
    {
        var center = Vector3.Transform(box.Center, world);
        var half = box.Size * 0.5f;
        var x = new Vector3(world.M11, world.M12, world.M13) * half.X;
        var y = new Vector3(world.M21, world.M22, world.M23) * half.Y;
        var z = new Vector3(world.M31, world.M32, world.M33) * half.Z;
        return Inside(left, center, x, y, z) && Inside(right, center, x, y, z) && Inside(bottom, center, x, y, z)
            && Inside(top, center, x, y, z) && Inside(near, center, x, y, z) && Inside(far, center, x, y, z);
    }

    // A placed box reaches towards a plane as far as its three half axes do together.
    private static bool Inside(Plane plane, Vector3 center, Vector3 x, Vector3 y, Vector3 z) =>
        Plane.DotCoordinate(plane, center) >= -(MathF.Abs(Vector3.Dot(plane.Normal, x)) + MathF.Abs(Vector3.Dot(plane.Normal, y)) + MathF.Abs(Vector3.Dot(plane.Normal, z)));

    private static bool Inside(Plane plane, Vector3 center, float radius) => Plane.DotCoordinate(plane, center) >= -radius;

    /// <summary>
    /// Unit normals make the plane's result a true distance, comparable with a radius.
    /// </summary>
    private static Plane Make(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));
}
