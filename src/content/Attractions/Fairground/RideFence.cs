// The low fence round a ride, at its swing radius and a metre more, so a walking child cannot
// reach a gondola. The pickets are a mesh of their own with plainer far forms (its thin rails would
// keep the ride's own mesh from getting any); the colliders are boxes along it. A ride the child can
// buy has a gate in it: an arch over a gap, and a bar just inside so the gate is a place to stand.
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
    private const float GateHalf = 1f;
    private const float GateDepth = 1.2f;
    private const float ArchHeight = 2.6f;
    private static readonly Color Rail = Color.FromHex("#ffffff");
    private static readonly Color Post = Color.FromHex("#ff5a4e");

    // Far away the rails and posts get three sides and the knobs go, then every other post; screen sizes are
    // the whole fence's. No form draws the ends of a rail or a post: they are in a post, the ground or a knob.
    private static readonly (int Sides, bool Knobs, int PostStep, float BelowScreenSize)[] Forms = [(5, true, 1, 0f), (3, false, 1, 0.5f), (3, false, 2, 0.2f)];

    /// <summary>A round fence of the given radius about the ride's root, with a gate at a world spot if given.</summary>
    public static void Ring(SceneObject root, float radius, Vector2? gate = null)
    {
        int sides = Math.Max(12, (int)(radius * 1.6f));
        var corners = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            float a = MathF.Tau * i / sides;
            corners[i] = new Vector2(radius * MathF.Cos(a), radius * MathF.Sin(a));
        }
        Around(root, corners, gate);
    }

    /// <summary>A rectangular fence of half sizes along the ride's x and z, with a gate at a world spot if given.</summary>
    public static void Box(SceneObject root, float halfX, float halfZ, Vector2? gate = null) =>
        Around(root, [new(-halfX, -halfZ), new(halfX, -halfZ), new(halfX, halfZ), new(-halfX, halfZ)], gate);

    private static void Around(SceneObject root, Vector2[] corners, Vector2? gate)
    {
        var colliders = new SceneObject(root.Engine, "FenceColliders", root.Placement);
        var localGate = gate is { } g ? root.Placement.InverseTransformPoint(new Vector3(g.X, 0f, g.Y)) : (Vector3?)null;
        var looks = Array.ConvertAll(Forms, _ => new MeshBuilder("ride fence"));
        for (int i = 0; i < corners.Length; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % corners.Length];
            string name = "Fence" + i.ToString(CultureInfo.InvariantCulture);
            if (localGate is { } at && GapOn(a, b, new Vector2(at.X, at.Z)) is { } gap)
            {
                Stretch(colliders, looks, name, a, gap.Near);
                Stretch(colliders, looks, name + "b", gap.Far, b);
                Gate(colliders, looks, gap.Near, gap.Far);
            }
            else Stretch(colliders, looks, name, a, b);
        }
        var fence = looks[0].Build();
        for (int form = 1; form < Forms.Length; form++) fence.AddLevelOfDetail(looks[form].Build(), Forms[form].BelowScreenSize);
        RideKit.Node(root, "fence", Vector3.Zero, fence, castShadows: true);
    }

    private static void Stretch(SceneObject colliders, MeshBuilder[] looks, string name, Vector2 a, Vector2 b)
    {
        var from = new Vector3(a.X, 0f, a.Y);
        var to = new Vector3(b.X, 0f, b.Y);
        float length = Vector2.Distance(a, b);
        for (int form = 0; form < Forms.Length; form++) Side(looks[form], Forms[form].Sides, Forms[form].Knobs, Forms[form].PostStep, from, to, length);
        Wall(colliders, name, from, to, Height + 0.3f);
    }

    // The gap's ends on a side, nearest the corner a first; none when the gate is not on this side.
    private static (Vector2 Near, Vector2 Far)? GapOn(Vector2 a, Vector2 b, Vector2 gate)
    {
        var along = b - a;
        float length = along.Length();
        float t = Vector2.Dot(gate - a, along) / (length * length);
        var dir = along / length;
        if (t < 0f || t > 1f || Vector2.Distance(a + along * t, gate) > 0.6f) return null;
        float at = Math.Clamp(t * length, GateHalf + 0.3f, length - GateHalf - 0.3f);
        return (a + dir * (at - GateHalf), a + dir * (at + GateHalf));
    }

    // Two tall posts with a bar across their tops, and a pocket of invisible walls behind the gap.
    private static void Gate(SceneObject colliders, MeshBuilder[] looks, Vector2 near, Vector2 far)
    {
        var left = new Vector3(near.X, 0f, near.Y);
        var right = new Vector3(far.X, 0f, far.Y);
        var up = new Vector3(0f, ArchHeight, 0f);
        for (int form = 0; form < looks.Length; form++)
        {
            // The bar's ends are inside the posts' knobs; far away, where the knobs go, nobody sees them.
            int sides = Forms[form].Sides;
            RideKit.Beam(looks[form], left, left + up, 0.1f, Post, sides, capped: false);
            RideKit.Beam(looks[form], right, right + up, 0.1f, Post, sides, capped: false);
            RideKit.Beam(looks[form], left + up, right + up, 0.12f, RideKit.Yellow, sides, capped: false);
            if (!Forms[form].Knobs) continue;
            foreach (var top in new[] { left + up, right + up }) looks[form].Append(Shapes.Sphere(0.16f, 5, 2, RideKit.Yellow), Matrix4x4.CreateTranslation(top));
        }
        var side = Vector3.Normalize(right - left);
        // Inwards is towards the ride's centre, the origin of its frame.
        var inwards = new Vector3(-side.Z, 0f, side.X);
        if (Vector3.Dot(inwards, left + right) > 0f) inwards = -inwards;
        Wall(colliders, "GateLeft", left, left + inwards * GateDepth, Height + 0.3f);
        Wall(colliders, "GateRight", right, right + inwards * GateDepth, Height + 0.3f);
        Wall(colliders, "GateBar", left + inwards * GateDepth, right + inwards * GateDepth, Height + 0.3f);
    }

    private static void Wall(SceneObject colliders, string name, Vector3 from, Vector3 to, float height)
    {
        float yaw = MathF.Atan2(to.X - from.X, to.Z - from.Z) * 180f / MathF.PI;
        var centre = (from + to) / 2f + new Vector3(0f, Height / 2f, 0f);
        var piece = ColliderPieces.Box(colliders, name, centre, new Vector3(0.3f, height, Vector3.Distance(from, to) + 0.3f), yaw);
        // The helper places in the world; the fence is laid out in the ride's own frame.
        piece.Placement.LocalPosition = centre;
        piece.Placement.LocalRotation = Angles.ToRotation(0f, yaw, 0f);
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
