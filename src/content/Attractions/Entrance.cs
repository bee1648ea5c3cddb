// An attraction's entrance as a child finds it from the path without reading: a booth in the
// attraction's colours beside its zone with the attraction's radar picture on a sign, and a ring on
// the ground over the zone that breathes while the ride can be started.
using System.Numerics;
using SunnyPark.Content.Park;
using SunnyPark.Content.Park.Hud.Radar;
using SunnyPark.Platform;
using SunnyPark.Platform.Physics;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Attractions.AttractionPieces;

namespace SunnyPark.Content.Attractions;

/// <summary>The colours and picture of one attraction's entrance.</summary>
public sealed record EntranceLooks(Color Main, Color Accent, Template Icon);

public static class Entrance
{
    // A booth smaller than this share of the screen's height takes its far form.
    private const float FarBelowScreenSize = 0.1f;

    private static readonly Dictionary<(Color, Color), Mesh> Booths = [];
    private static readonly Dictionary<Color, Mesh> Rings = [];
    private static readonly Material RingPaint = new("entrance ring") { Unlit = true };

    /// <summary>Marks <paramref name="zone"/> (a box trigger) as an entrance. <paramref name="facing"/> is the yaw a
    /// child looks along while walking into the zone; the booth stands at the zone's side
    /// (<paramref name="boothSide"/> −1 on the left, clear of the park's signs on the right; +1 on the right)
    /// with its sign towards the child.</summary>
    public static SceneObject Mark(SceneObject zone, float facing, EntranceLooks looks, float boothSide = -1f)
    {
        var size = zone.GetComponent<BoxCollider>()!.Size;
        var centre = zone.Placement.Position;
        var ground = centre with { Y = centre.Y - size.Y / 2f };
        var across = Matrix4x4.CreateRotationY(facing * MathF.PI / 180f);
        var sideways = new Vector3(MathF.Max(size.X, size.Z) / 2f + 1f, 0f, 0f);

        var entrance = new SceneObject(zone.Engine, zone.Name + "Entrance", zone.Placement.Parent);
        entrance.Placement.SetPositionAndRotation(ground, Quaternion.CreateFromRotationMatrix(across));
        var booth = new SceneObject(zone.Engine, "EntranceBooth", entrance.Placement);
        booth.Placement.LocalPosition = sideways * boothSide;
        // Booth and sign in one draw.
        booth.AddComponent<PieceGroup>();
        Piece(booth, "Booth", BoothMesh(looks.Main, looks.Accent), Vector3.Zero);
        Solid(booth, "BoothCollider", new Vector3(0f, 1.2f, 0f), new Vector3(1.3f, 2.4f, 1f));
        var sign = new SceneObject(zone.Engine, "EntranceSign", booth.Placement);
        sign.Placement.LocalPosition = new Vector3(0f, 3.05f, -0.12f);
        sign.Placement.LocalScale = new Vector3(1.1f);
        // Painted like the booth, the sign joins the booth's draw.
        sign.AddComponent(new MeshRenderer { Mesh = RadarIcons.SignOf(looks.Icon), Material = ParkMaterials.Painted, CastShadows = false });

        float radius = MathF.Min(size.X, size.Z) / 2f - 0.1f;
        var ring = new SceneObject(zone.Engine, "EntranceRing", entrance.Placement);
        ring.Placement.LocalPosition = new Vector3(0f, 0.04f, 0f);
        ring.Placement.LocalScale = new Vector3(radius, 1f, radius);
        ring.AddComponent(new MeshRenderer { Mesh = RingMesh(looks.Accent), Material = RingPaint, CastShadows = false });
        ring.AddComponent(new EntranceRing { Radius = radius });
        return entrance;
    }

    // A counter in the main colour under a striped awning, and a post that carries the sign; far away the
    // counter and the awning are plain boxes without the awning's poles.
    private static Mesh BoothMesh(Color main, Color accent)
    {
        lock (Booths)
        {
            if (Booths.TryGetValue((main, accent), out var mesh)) return mesh;
            mesh = Booth(main, accent, far: false);
            mesh.AddLevelOfDetail(Booth(main, accent, far: true), FarBelowScreenSize);
            return Booths[(main, accent)] = mesh;
        }
    }

    private static Mesh Booth(Color main, Color accent, bool far)
    {
        var b = new MeshBuilder("entrance booth");
        b.Append(Shapes.Box(1.3f, 1.1f, 1f, main, far ? 0f : 0.08f), Matrix4x4.CreateTranslation(0f, 0.55f, 0f));
        b.Append(Shapes.Box(1.4f, 0.1f, 1.1f, Color.FromHex("#fff4d6")), Matrix4x4.CreateTranslation(0f, 1.12f, 0f));
        if (far)
        {
            b.Append(Shapes.Box(1.6f, 0.14f, 1.3f, accent), Matrix4x4.CreateRotationX(-0.25f) * Matrix4x4.CreateTranslation(0f, 2.1f, 0.05f));
            b.Append(Shapes.Box(0.12f, 0.6f, 0.12f, accent), Matrix4x4.CreateTranslation(0f, 2.45f, 0f));
            return b.Build();
        }
        foreach (float x in new[] { -0.55f, 0.55f })
            b.Append(Shapes.Cylinder(0.06f, 0.9f, 6, Color.White), Matrix4x4.CreateTranslation(x, 1.6f, 0.35f));
        for (int i = 0; i < 5; i++)
            b.Append(Shapes.Box(0.32f, 0.14f, 1.3f, i % 2 == 0 ? accent : Color.White),
                Matrix4x4.CreateRotationX(-0.25f) * Matrix4x4.CreateTranslation(-0.64f + i * 0.32f, 2.1f, 0.05f));
        b.Append(Shapes.Cylinder(0.07f, 0.6f, 8, accent), Matrix4x4.CreateTranslation(0f, 2.45f, 0f));
        return b.Build();
    }

    // A band of unit radius, flat on the ground.
    private static Mesh RingMesh(Color accent)
    {
        lock (Rings)
        {
            if (Rings.TryGetValue(accent, out var mesh)) return mesh;
            var b = new MeshBuilder("entrance ring");
            b.Append(Shapes.Torus(0.86f, 0.14f, 24, 3, accent), Matrix4x4.CreateScale(1f, 0.2f, 1f));
            return Rings[accent] = b.Build();
        }
    }
}
