// The low fence round a ride, at its swing radius and a metre more, so a walking child cannot
// reach a gondola. The pickets are a mesh of their own with plainer far forms (its thin rails would
// keep the ride's own mesh from getting any); the colliders are boxes along it.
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

    // Far away the rails and posts get three sides and the knobs go, then every other post; screen sizes are
    // the whole fence's. No form draws the ends of a rail or a post: they are in a post, the ground or a knob.
    private static readonly (int Sides, bool Knobs, int PostStep, float BelowScreenSize)[] Forms = [(5, true, 1, 0f), (3, false, 1, 0.5f), (3, false, 2, 0.2f)];

    /// <summary>A round fence of the given radius about the ride's root.</summary>
    public static void Ring(SceneObject root, float radius)
    {
        int sides = Math.Max(12, (int)(radius * 1.6f));
        var corners = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            float a = MathF.Tau * i / sides;
            corners[i] = new Vector2(radius * MathF.Cos(a), radius * MathF.Sin(a));
        }
        Around(root, corners);
    }

    /// <summary>A rectangular fence of half sizes along the ride's x and z.</summary>
    public static void Box(SceneObject root, float halfX, float halfZ) =>
        Around(root, [new(-halfX, -halfZ), new(halfX, -halfZ), new(halfX, halfZ), new(-halfX, halfZ)]);

    private static void Around(SceneObject root, Vector2[] corners)
    {
        var colliders = new SceneObject(root.Engine, "FenceColliders", root.Placement);
        var looks = Array.ConvertAll(Forms, _ => new MeshBuilder("ride fence"));
        for (int i = 0; i < corners.Length; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % corners.Length];
            var from = new Vector3(a.X, 0f, a.Y);
            var to = new Vector3(b.X, 0f, b.Y);
            float length = Vector2.Distance(a, b);
            for (int form = 0; form < Forms.Length; form++) Side(looks[form], Forms[form].Sides, Forms[form].Knobs, Forms[form].PostStep, from, to, length);
            float yaw = MathF.Atan2(b.X - a.X, b.Y - a.Y) * 180f / MathF.PI;
            var piece = ColliderPieces.Box(colliders, "Fence" + i.ToString(CultureInfo.InvariantCulture),
                (from + to) / 2f + new Vector3(0f, Height / 2f, 0f), new Vector3(0.3f, Height + 0.3f, length + 0.3f), yaw);
            // The helper places in the world; the fence is laid out in the ride's own frame.
            piece.Placement.LocalPosition = (from + to) / 2f + new Vector3(0f, Height / 2f, 0f);
            piece.Placement.LocalRotation = Angles.ToRotation(0f, yaw, 0f);
        }
        var fence = looks[0].Build();
        for (int form = 1; form < Forms.Length; form++) fence.AddLevelOfDetail(looks[form].Build(), Forms[form].BelowScreenSize);
        RideKit.Node(root, "fence", Vector3.Zero, fence, castShadows: true);
    }

    // Two rails from corner to corner and posts along them, the first on the corner.
    private static void Side(MeshBuilder look, int sides, bool knobs, int postStep, Vector3 from, Vector3 to, float length)
    {
        RideKit.Beam(look, from + new Vector3(0f, 0.5f, 0f), to + new Vector3(0f, 0.5f, 0f), 0.05f, Rail, sides, capped: false);
        RideKit.Beam(look, from + new Vector3(0f, 0.95f, 0f), to + new Vector3(0f, 0.95f, 0f), 0.05f, Rail, sides, capped: false);
        int posts = Math.Max(1, (int)(length / 1.5f));
        for (int p = 0; p < posts; p += postStep)
        {
            var at = Vector3.Lerp(from, to, p / (float)posts);
            look.Append(RideKit.OpenTube(0.07f, Height, sides, Post), Matrix4x4.CreateTranslation(at + new Vector3(0f, Height / 2f, 0f)));
            if (knobs) look.Append(Shapes.Sphere(0.1f, 5, 2, RideKit.Yellow), Matrix4x4.CreateTranslation(at + new Vector3(0f, Height + 0.05f, 0f)));
        }
    }
}
