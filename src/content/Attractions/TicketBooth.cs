// A small ticket booth beside an attraction's zone: a counter under a coloured awning.
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Attractions.AttractionPieces;

namespace SunnyPark.Content.Attractions;

/// <summary>
/// Places a booth as a scene object with a drawn piece and a collider, and shares one mesh among
/// booths of the same accent colour. Add asks MeshFor for that mesh, which on a colour's first use
/// has Booth build a near and a far form and then keeps the pair.
/// </summary>
public static class TicketBooth
{
    // Far away the counter and the awning are plain boxes, without the pole and the star.
    private const float FarBelowScreenSize = 0.1f;

    private static readonly Dictionary<Color, Mesh> Meshes = [];

    public static SceneObject Add(SceneObject site, Vector3 ground, Color accent)
    {
        var booth = new SceneObject(site.Engine, "TicketBooth", site.Placement);
        booth.Placement.Position = ground;
        Piece(booth, "Booth", MeshFor(accent), Vector3.Zero);
        // Matches the counter box, 1.1 high and centred at 0.55 so that it stands on the ground;
        // the awning overhead has no collider.
        Solid(booth, "BoothCollider", new Vector3(0f, 0.55f, 0f), new Vector3(1.2f, 1.1f, 0.9f));
        return booth;
    }

    private static Mesh Booth(Color accent, bool far)
    {
        var b = new MeshBuilder("ticket booth");
        b.Append(Shapes.Box(1.2f, 1.1f, 0.9f, Color.FromHex("#fff4d6"), far ? 0f : 0.08f), Matrix4x4.CreateTranslation(0f, 0.55f, 0f));
        b.Append(Shapes.Box(1.5f, 0.15f, 1.2f, accent, far ? 0f : 0.05f), Matrix4x4.CreateTranslation(0f, 2f, 0f));
        if (far) return b.Build();
        b.Append(Shapes.Cylinder(0.06f, 0.9f, 6, Color.FromHex("#ffffff")), Matrix4x4.CreateTranslation(0f, 1.1f, 0f));
        // Scaling comes first, so the height of 2.45 stays whole; in the other order it would be
        // halved to 1.225.
        b.Append(Shapes.Star(5, 0.5f, 0.08f, accent), Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0f, 2.45f, 0f));
        return b.Build();
    }

    private static Mesh MeshFor(Color accent)
    {
        // Held through the build too, so simultaneous calls for a new colour end up with the same
        // mesh.
        lock (Meshes)
        {
            if (Meshes.TryGetValue(accent, out var built)) return built;
            var mesh = Booth(accent, far: false);
            mesh.AddLevelOfDetail(Booth(accent, far: true), FarBelowScreenSize);
            return Meshes[accent] = mesh;
        }
    }
}
