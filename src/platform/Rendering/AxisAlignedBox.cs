// An axis-aligned box, used for mesh bounds and for culling and placing things by their size.
using System.Numerics;

namespace SunnyPark.Platform.Rendering;

public readonly record struct AxisAlignedBox(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    /// <summary>The smallest box holding every point; the empty box at the origin for no points.</summary>
    public static AxisAlignedBox FromPoints(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty) return default;
        var min = points[0];
        var max = points[0];
        foreach (var p in points[1..])
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return new(min, max);
    }

    /// <summary>The box around this box's eight corners after <paramref name="transform"/>.</summary>
    public AxisAlignedBox Transformed(Matrix4x4 transform)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? Min.X : Max.X, (i & 2) == 0 ? Min.Y : Max.Y, (i & 4) == 0 ? Min.Z : Max.Z);
            corners[i] = Vector3.Transform(corner, transform);
        }
        return FromPoints(corners);
    }

    /// <summary>A sphere around this box after <paramref name="transform"/>, sized by its largest scale.</summary>
    public (Vector3 Center, float Radius) SphereAfter(in Matrix4x4 transform)
    {
        float scale = MathF.Max(new Vector3(transform.M11, transform.M12, transform.M13).Length(),
            MathF.Max(new Vector3(transform.M21, transform.M22, transform.M23).Length(), new Vector3(transform.M31, transform.M32, transform.M33).Length()));
        return (Vector3.Transform(Center, transform), Size.Length() * 0.5f * scale);
    }
}
