// The low fence round a ride, at its swing radius and a metre more, so a walking child cannot
// reach a gondola. The pickets go into the ride's static mesh; the colliders are boxes along it.
using System.Globalization;
using System.Numerics;
using SunnyPark.Content.Physics;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Attractions.Fairground;

internal static class RideFence
{
    private const float Height = 1.1f;
    private static readonly Color Rail = Color.FromHex("#ffffff");
    private static readonly Color Post = Color.FromHex("#ff5a4e");

    /// <summary>A round fence of the given radius about the ride's root.</summary>
    public static void Ring(SceneObject root, MeshBuilder look, float radius)
    {
        int sides = Math.Max(12, (int)(radius * 1.6f));
        var corners = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            float a = MathF.Tau * i / sides;
            corners[i] = new Vector2(radius * MathF.Cos(a), radius * MathF.Sin(a));
        }
        Around(root, look, corners);
    }

    /// <summary>A rectangular fence of half sizes along the ride's x and z.</summary>
    public static void Box(SceneObject root, MeshBuilder look, float halfX, float halfZ) =>
        Around(root, look, [new(-halfX, -halfZ), new(halfX, -halfZ), new(halfX, halfZ), new(-halfX, halfZ)]);

    private static void Around(SceneObject root, MeshBuilder look, Vector2[] corners)
    {
        var colliders = new SceneObject(root.Engine, "FenceColliders", root.Placement);
        for (int i = 0; i < corners.Length; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % corners.Length];
            var from = new Vector3(a.X, 0f, a.Y);
            var to = new Vector3(b.X, 0f, b.Y);
            float length = Vector2.Distance(a, b);
            RideKit.Beam(look, from + new Vector3(0f, 0.5f, 0f), to + new Vector3(0f, 0.5f, 0f), 0.05f, Rail, 5);
            RideKit.Beam(look, from + new Vector3(0f, 0.95f, 0f), to + new Vector3(0f, 0.95f, 0f), 0.05f, Rail, 5);
            int posts = Math.Max(1, (int)(length / 1.5f));
            for (int p = 0; p < posts; p++)
            {
                var at = Vector3.Lerp(from, to, p / (float)posts);
                look.Append(Shapes.Cylinder(0.07f, Height, 5, Post), Matrix4x4.CreateTranslation(at + new Vector3(0f, Height / 2f, 0f)));
                look.Append(Shapes.Sphere(0.1f, 5, 2, RideKit.Yellow), Matrix4x4.CreateTranslation(at + new Vector3(0f, Height + 0.05f, 0f)));
            }
            float yaw = MathF.Atan2(b.X - a.X, b.Y - a.Y) * 180f / MathF.PI;
            var piece = ColliderPieces.Box(colliders, "Fence" + i.ToString(CultureInfo.InvariantCulture),
                (from + to) / 2f + new Vector3(0f, Height / 2f, 0f), new Vector3(0.3f, Height + 0.3f, length + 0.3f), yaw);
            // The helper places in the world; the fence is laid out in the ride's own frame.
            piece.Placement.LocalPosition = (from + to) / 2f + new Vector3(0f, Height / 2f, 0f);
            piece.Placement.LocalRotation = Angles.ToRotation(0f, yaw, 0f);
        }
    }
}
