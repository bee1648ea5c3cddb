// The bumper-car hall on the arena: a flat open floor inside a fence, corner posts carrying an
// open roof frame, and a turning crown at its centre. Only the fence and the posts collide.
using System.Numerics;
using SunnyPark.Content.Physics;
using SunnyPark.Game.Rides;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Attractions.Fairground.RideKit;

namespace SunnyPark.Content.Attractions.Fairground;

public static class BumperHall
{
    // High enough that the bumper ride's trailing camera, which crosses the rim, passes under the bunting.
    private const float RoofHeight = 6.2f;
    private const float BuntingLength = 0.6f;

    /// <summary>The lowest point of the bunting under the roof's rim, above the hall's root.</summary>
    public const float BuntingBottom = RoofHeight - 0.25f - BuntingLength;
    private const float PostRadius = 0.25f;

    private static readonly Lazy<Mesh> Crown = new(() =>
    {
        var b = new MeshBuilder("bumper crown");
        b.Append(Shapes.Cylinder(1.2f, 0.5f, 16, Yellow), At(0f, 0.25f, 0f));
        for (int i = 0; i < 8; i++)
        {
            float a = MathF.Tau * i / 8f;
            b.Append(Shapes.Cone(0.28f, 0.9f, 6, i % 2 == 0 ? Red : Blue), At(1f * MathF.Cos(a), 0.95f, 1f * MathF.Sin(a)));
            b.Append(Shapes.Sphere(0.12f, 5, 2, Bulb), At(1f * MathF.Cos(a), 1.45f, 1f * MathF.Sin(a)));
        }
        b.Append(Shapes.Star(5, 0.5f, 0.2f, Pink), Matrix4x4.CreateScale(1.6f) * At(0f, 1.6f, 0f));
        return b.Build();
    });

    /// <summary>The hall over an arena of the given size, centred on the root.</summary>
    public static SceneObject Build(Engine engine, Vector2 at, Vector2 size)
    {
        var root = Root(engine, "BumperHall", at, 0f);
        float hx = size.X / 2f, hz = size.Y / 2f;
        var look = new MeshBuilder("bumper hall");
        // The floor stays flat and open: a painted skin just above the pad, with no collider.
        look.Append(Shapes.Box(size.X, 0.02f, size.Y, Color.FromHex("#5a6a8a")), At(0f, 0.011f, 0f));
        var posts = new List<Vector2>();
        foreach (float x in new[] { -hx, 0f, hx })
            foreach (float z in new[] { -hz, hz }) posts.Add(new Vector2(x, z));
        posts.Add(new Vector2(-hx, 0f));
        posts.Add(new Vector2(hx, 0f));
        var colliders = new SceneObject(engine, "HallColliders", root.Placement);
        for (int i = 0; i < posts.Count; i++)
        {
            var p = posts[i];
            look.Append(Shapes.Cylinder(PostRadius, RoofHeight, 10, i % 2 == 0 ? Red : Yellow), At(p.X, RoofHeight / 2f, p.Y));
            var post = ColliderPieces.Post(colliders, "Post" + i, Vector2.Zero, PostRadius + 0.05f, RoofHeight);
            post.Placement.LocalPosition = new Vector3(p.X, 0f, p.Y);
        }
        // An open roof: a striped rim round the hall and two beams crossing to the crown's stand.
        var corners = new[] { new Vector3(-hx, RoofHeight, -hz), new Vector3(hx, RoofHeight, -hz), new Vector3(hx, RoofHeight, hz), new Vector3(-hx, RoofHeight, hz) };
        for (int i = 0; i < 4; i++) Beam(look, corners[i], corners[(i + 1) % 4], 0.3f, i % 2 == 0 ? Blue : Purple, 8);
        Beam(look, corners[0], corners[2], 0.18f, Steel, 6);
        Beam(look, corners[1], corners[3], 0.18f, Steel, 6);
        look.Append(Shapes.Cylinder(0.6f, 0.4f, 12, Steel), At(0f, RoofHeight + 0.2f, 0f));
        for (int i = 0; i < 4; i++)
        {
            var from = corners[i];
            var to = corners[(i + 1) % 4];
            for (int k = 0; k < 8; k++)
            {
                var spot = Vector3.Lerp(from, to, (k + 0.5f) / 8f);
                look.Append(Shapes.Cone(0.3f, BuntingLength, 3, Bright[(i + k) % Bright.Length]), Matrix4x4.CreateRotationX(MathF.PI) * Matrix4x4.CreateTranslation(spot.X, BuntingBottom + BuntingLength / 2f, spot.Z));
            }
        }
        RideFence.Box(root, hx, hz);
        Node(root, "hall", Vector3.Zero, look.Build(), castShadows: true);
        Node(root, "wagen_center", new Vector3(0f, RoofHeight + 0.4f, 0f), Crown.Value, castShadows: true);
        root.AddComponent<RideAutoscooter>();
        return root;
    }
}
