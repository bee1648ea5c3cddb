// The pieces every fairground ride is built from: its root on the ground, its nodes (one merged
// mesh each, in the park's painted material) and the shapes that recur: beams, bulbs, pennants.
using System.Numerics;
using SunnyPark.Content.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Attractions.Fairground;

internal static class RideKit
{
    public static readonly Color Red = Color.FromHex("#ff5a4e");
    public static readonly Color Yellow = Color.FromHex("#ffd23f");
    public static readonly Color Blue = Color.FromHex("#38a8ff");
    public static readonly Color Green = Color.FromHex("#4cc94f");
    public static readonly Color Pink = Color.FromHex("#ff5fa8");
    public static readonly Color Purple = Color.FromHex("#9b6dff");
    public static readonly Color Steel = Color.FromHex("#c8ccd8");
    public static readonly Color Bulb = Color.FromHex("#fff6b0");
    public static readonly Color[] Bright = [Red, Yellow, Blue, Green, Pink, Purple];

    /// <summary>Below this screen size a small moving part (a cabin, a cup) takes its far form.</summary>
    public const float FarPart = 0.06f;

    /// <summary>A small moving part with its far form (<paramref name="build"/> given true): fewer facets round and no
    /// thin rods. Such a part is too small for generated forms to save much before it is a few pixels across.</summary>
    public static Mesh WithFarForm(Func<bool, Mesh> build)
    {
        var part = build(false);
        part.AddLevelOfDetail(build(true), FarPart);
        return part;
    }

    /// <summary>A ride's root on the ground at a spot of the park, turned by a yaw in degrees.</summary>
    public static SceneObject Root(Engine engine, string name, Vector2 at, float yaw)
    {
        var root = new SceneObject(engine, name);
        root.Placement.SetPositionAndRotation(new Vector3(at.X, 0f, at.Y), Angles.ToRotation(0f, yaw, 0f));
        return root;
    }

    /// <summary>A child node at a local position, drawing a mesh when given one. Its rotation stays identity: animators own it.</summary>
    public static SceneObject Node(SceneObject parent, string name, Vector3 local, Mesh? mesh = null, bool castShadows = false)
    {
        var node = new SceneObject(parent.Engine, name, parent.Placement);
        node.Placement.LocalPosition = local;
        if (mesh is not null) node.AddComponent(new MeshRenderer { Mesh = mesh, Material = ParkMaterials.Painted, CastShadows = castShadows });
        return node;
    }

    public static Matrix4x4 At(float x, float y, float z) => Matrix4x4.CreateTranslation(x, y, z);

    /// <summary>A round bar from one point to another; one whose ends are hidden (in a post, in the ground) needs no caps.</summary>
    public static void Beam(MeshBuilder b, Vector3 from, Vector3 to, float radius, Color color, int sides = 8, bool capped = true)
    {
        var way = to - from;
        float length = way.Length();
        var dir = way / length;
        var axis = Vector3.Cross(Vectors.Up, dir);
        var turn = axis.LengthSquared() < 1e-8f
            ? (dir.Y < 0f ? Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI) : Quaternion.Identity)
            : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(Math.Clamp(dir.Y, -1f, 1f)));
        b.Append(capped ? Shapes.Cylinder(radius, length, sides, color) : OpenTube(radius, length, sides, color),
            Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation((from + to) / 2f));
    }

    /// <summary>An upright cylinder without its top and bottom, centred on the origin.</summary>
    public static Mesh OpenTube(float radius, float height, int sides, Color color) =>
        Shapes.Lathe([new Vector2(radius, -height / 2f), new Vector2(radius, height / 2f)], sides, color, "tube");

    /// <summary>A ring of bulbs round the vertical axis.</summary>
    public static void BulbRing(MeshBuilder b, float radius, float height, int count, float size = 0.12f)
    {
        for (int i = 0; i < count; i++)
        {
            float a = MathF.Tau * i / count;
            b.Append(Shapes.Sphere(size, 5, 2, i % 2 == 0 ? Bulb : Yellow), At(radius * MathF.Cos(a), height, radius * MathF.Sin(a)));
        }
    }

    /// <summary>A pole with a pennant on top, standing at a point.</summary>
    public static void Pennant(MeshBuilder b, Vector3 foot, float height, Color color)
    {
        b.Append(Shapes.Cylinder(0.05f, height, 6, Color.White), Matrix4x4.CreateTranslation(foot + new Vector3(0f, height / 2f, 0f)));
        b.Append(Shapes.Cone(0.25f, 0.9f, 3, color),
            Matrix4x4.CreateScale(1f, 1f, 0.2f) * Matrix4x4.CreateRotationZ(-MathF.PI / 2f) * Matrix4x4.CreateTranslation(foot + new Vector3(0.45f, height - 0.3f, 0f)));
    }

    /// <summary>A cone roof with a rim of hanging pennants in a second colour.</summary>
    public static void Tent(MeshBuilder b, float radius, float height, float baseY, Color roof, Color rim, int panels = 12)
    {
        b.Append(Shapes.Cone(radius, height, panels, roof), At(0f, baseY + height / 2f, 0f));
        for (int i = 0; i < panels; i++)
        {
            float ang = MathF.Tau * (i + 0.5f) / panels;
            b.Append(Shapes.Cone(0.35f, 0.6f, 3, i % 2 == 0 ? rim : roof),
                Matrix4x4.CreateRotationX(MathF.PI) * At(radius * MathF.Cos(ang), baseY - 0.1f, radius * MathF.Sin(ang)));
        }
    }
}
