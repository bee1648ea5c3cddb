// The park's owl on its post, turning its head to watch the child on the rides.
using System.Numerics;
using SunnyPark.Content.Park;
using SunnyPark.Game.Rides;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Attractions.Fairground.RideKit;

namespace SunnyPark.Content.Attractions.Fairground;

/// <summary>
/// Makes the owl from two objects: a still one with post, perch and body, and a head parented to
/// it. Only the head carries SimpleLookAt, so the body stays put while the head turns. Both meshes
/// are lazy and modelled facing +z, which must hold for face and body to agree at rest.
/// </summary>
internal static class Mascot
{
    /// <summary>
    /// The one plumage colour; wings and ear tufts are darkened from it, so they follow a change.
    /// </summary>
    private static readonly Color Feathers = Color.FromHex("#b07040");

    private static readonly Lazy<Mesh> Post = new(() =>
    {
        var b = new MeshBuilder("owl post");
        b.Append(Shapes.Cylinder(0.2f, 3.6f, 10, Color.FromHex("#8a5a3a")), At(0f, 1.8f, 0f));
        b.Append(Shapes.Box(1.4f, 0.2f, 0.3f, Color.FromHex("#8a5a3a"), 0.05f), At(0f, 3.6f, 0f));
        b.Append(Shapes.Capsule(0.55f, 1.3f, 12, 3, Feathers), At(0f, 4.3f, 0f));
        b.Append(Shapes.Sphere(0.4f, 10, 5, Color.FromHex("#f0d8a8")), Matrix4x4.CreateScale(1f, 1.1f, 0.5f) * At(0f, 4.2f, 0.32f));
        // The sign mirrors one wing into two. Each tilts about its own centre before moving out,
        // so the tops lean in to the body and the lower ends spread.
        foreach (float s in new[] { -1f, 1f }) b.Append(Shapes.Capsule(0.2f, 0.9f, 8, 2, Feathers.Darker(0.15f)), Matrix4x4.CreateRotationZ(0.25f * s) * At(0.55f * s, 4.3f, 0f));
        return b.Build();
    });

    // The head looks along its +z: two big eyes, a beak and ear tufts.
    private static readonly Lazy<Mesh> Head = new(() =>
    {
        var b = new MeshBuilder("owl head");
        b.Append(Shapes.Sphere(0.55f, 12, 6, Feathers), Matrix4x4.Identity);
        foreach (float s in new[] { -1f, 1f })
        {
            b.Append(Shapes.Sphere(0.22f, 10, 5, Color.White), At(0.22f * s, 0.08f, 0.42f));
            b.Append(Shapes.Sphere(0.11f, 8, 4, Color.FromHex("#202030")), At(0.22f * s, 0.08f, 0.6f));
            b.Append(Shapes.Cone(0.12f, 0.35f, 5, Feathers.Darker(0.2f)), At(0.3f * s, 0.6f, 0f));
        }
        // A quarter turn about x brings the cone's y axis to +z, so the beak points the way the
        // eyes look.
        b.Append(Shapes.Cone(0.08f, 0.22f, 5, Yellow), Matrix4x4.CreateRotationX(MathF.PI / 2f) * At(0f, -0.08f, 0.58f));
        return b.Build();
    });

    public static SceneObject Build(Engine engine, Vector2 spot)
    {
        var owl = new SceneObject(engine, "Mascot");
        // The spot is a ground-plane point: its Y becomes world z, and the post starts at height
        // 0.
        owl.Placement.Position = new Vector3(spot.X, 0f, spot.Y);
        owl.AddComponent(new MeshRenderer { Mesh = Post.Value, Material = ParkMaterials.Painted });
        var head = new SceneObject(engine, "MascotHead", owl.Placement);
        // The head mesh is centred on its origin, so it turns in place here, above the body
        // centred at 4.3.
        head.Placement.LocalPosition = new Vector3(0f, 5.2f, 0f);
        head.AddComponent(new MeshRenderer { Mesh = Head.Value, Material = ParkMaterials.Painted });
        head.AddComponent<SimpleLookAt>();
        return owl;
    }
}
