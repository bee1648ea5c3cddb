// The lawn, the sandy paths and the plaza, and the coloured pads kept for the attractions.
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Park;

public static class ParkGround
{
    private static readonly Color PathColor = Color.FromHex("#f2d59a");
    public const float PathWidth = 5f;

    private static readonly Lazy<Mesh> LawnMesh = new(LawnAroundPool);
    private static readonly Lazy<Mesh> PathMesh = new(Paths);
    private static readonly Lazy<Mesh> PlazaFlowerMesh = new(PlazaFlower);
    private static readonly Lazy<Mesh> PadMesh = new(Pads);

    public static void Build(SceneObject environment)
    {
        int ground = environment.Engine.Layers.IndexOf(ParkLayers.Ground);
        ParkPieces.Add(environment, "Lawn", LawnMesh.Value, ParkMaterials.Lawn, castShadows: false).Layer = ground;
        // Flat on the ground, the paths cast no shadow worth drawing; the flower in the plaza does.
        ParkPieces.Add(environment, "Paths", PathMesh.Value, ParkMaterials.Painted, castShadows: false).Layer = ground;
        ParkPieces.Add(environment, "PlazaFlower", PlazaFlowerMesh.Value, ParkMaterials.Painted).Layer = ground;
        ParkPieces.Add(environment, "AttractionPads", PadMesh.Value, ParkMaterials.Painted).Layer = ground;
    }

    private static Mesh Paths()
    {
        var paths = new MeshBuilder("paths");
        foreach (var line in ParkLayout.Paths)
        {
            var points = line.Select(p => new Vector3(p.X, 0.03f, p.Y)).ToArray();
            paths.Append(Shapes.RibbonAlong(points, PathWidth, color: PathColor));
            // Round joins where paths meet or turn.
            foreach (var p in points) paths.Append(Shapes.Disc(PathWidth / 2f, 16, PathColor), Matrix4x4.CreateTranslation(p + new Vector3(0f, 0.005f, 0f)));
        }
        paths.Append(Shapes.Disc(14f, 32, PathColor.Lighter(0.15f)), Matrix4x4.CreateTranslation(ParkLayout.Plaza.X, 0.04f, ParkLayout.Plaza.Y));
        return paths.Build();
    }

    private static Mesh PlazaFlower()
    {
        var flower = new MeshBuilder("plaza flower");
        flower.Append(Shapes.Cylinder(2.2f, 0.6f, 20, Color.FromHex("#ff8ac8")), Matrix4x4.CreateTranslation(ParkLayout.Plaza.X, 0.3f, ParkLayout.Plaza.Y));
        flower.Append(Shapes.Flower(8, 0.3f, Color.FromHex("#ffd23f"), Color.FromHex("#ff5a4e")),
            Matrix4x4.CreateScale(3f) * Matrix4x4.CreateRotationX(-MathF.PI / 2f) * Matrix4x4.CreateTranslation(ParkLayout.Plaza.X, 0.7f, ParkLayout.Plaza.Y));
        return flower.Build();
    }

    private static Mesh Pads()
    {
        var pads = new MeshBuilder("attraction pads");
        foreach (var area in ParkLayout.Areas)
        {
            if (area.ModeNo == ParkLayout.EntranceMode) continue;
            pads.Append(Shapes.Box(area.PadSize.X, 0.16f, area.PadSize.Y, area.PadColor, bevel: 0.06f),
                Matrix4x4.CreateTranslation(area.Centre.X, 0.06f, area.Centre.Y));
        }
        return pads.Build();
    }

    // The pool is sunk into the ground, so the lawn is four pieces round its hole.
    private static Mesh LawnAroundPool()
    {
        float edge = ParkLayout.HalfSize + 20f;
        var hole = ParkLayout.PoolSize / 2f;
        var c = ParkLayout.PoolCentre;
        var lawn = new MeshBuilder("lawn");
        AddLawn(lawn, -edge, edge, -edge, c.Y - hole.Y);
        AddLawn(lawn, -edge, edge, c.Y + hole.Y, edge);
        AddLawn(lawn, -edge, c.X - hole.X, c.Y - hole.Y, c.Y + hole.Y);
        AddLawn(lawn, c.X + hole.X, edge, c.Y - hole.Y, c.Y + hole.Y);
        return lawn.Build();
    }

    private static void AddLawn(MeshBuilder lawn, float x0, float x1, float z0, float z1)
    {
        // One quad: the light, the shadows and the fog are worked out for every pixel, so the ground needs no
        // more corners than its outline. About one texture repeat per 10 m.
        float u = MathF.Max(1f, MathF.Round((x1 - x0) / 10f));
        float v = MathF.Max(1f, MathF.Round((z1 - z0) / 10f));
        lawn.AddQuad(new(x0, 0f, z1), new(x1, 0f, z1), new(x1, 0f, z0), new(x0, 0f, z0), new(0f, v), new(u, v), new(u, 0f), Vector2.Zero);
    }
}
