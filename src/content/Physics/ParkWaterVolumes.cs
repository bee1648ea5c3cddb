// The water of the pool and the lake: volumes on the "Water" layer whose tops are the surfaces,
// tagged "enterWater", and volumes tagged "ExitWater" on the edges where a swimmer climbs out.
// The pool is sunk into the ground with a tiled rim; the lake lies on the ground, so a child in
// it swims over its shallow bed.
using System.Numerics;
using SunnyPark.Content.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Physics;

namespace SunnyPark.Content.Physics;

public static class ParkWaterVolumes
{
    public const string EnterTag = "enterWater";
    public const string ExitTag = "ExitWater";
    private const float RimTop = 0.25f;
    private const float RimWidth = 1.2f;
    public const float LakeSurface = 0.08f;

    public static void Build(SceneObject colliders)
    {
        Pool(colliders);
        Lake(colliders);
    }

    private static void Pool(SceneObject colliders)
    {
        var c = ParkLayout.PoolCentre;
        var half = ParkLayout.PoolSize / 2f;
        var (west, east, south, north) = (c.X - half.X, c.X + half.X, c.Y - half.Y, c.Y + half.Y);
        float floor = -ParkWater.PoolDepth + 0.05f;
        ColliderPieces.Span(colliders, "PoolFloor", west, east, south, north, floor - 0.5f, floor);
        Water(ColliderPieces.Span(colliders, "PoolWaterVolume", west, east, south, north, floor, ParkWater.WaterLevel, trigger: true));

        // The rim round the pool, and above it the volumes that end a swim.
        (string Name, float X0, float X1, float Z0, float Z1)[] rims =
        [
            ("South", west - RimWidth, east + RimWidth, south - RimWidth, south),
            ("North", west - RimWidth, east + RimWidth, north, north + RimWidth),
            ("West", west - RimWidth, west, south, north),
            ("East", east, east + RimWidth, south, north),
        ];
        foreach (var rim in rims)
        {
            ColliderPieces.Span(colliders, "PoolRim" + rim.Name, rim.X0, rim.X1, rim.Z0, rim.Z1, -0.05f, RimTop);
            ColliderPieces.Span(colliders, "PoolExit" + rim.Name, rim.X0, rim.X1, rim.Z0, rim.Z1, RimTop, RimTop + 1f, trigger: true).Tag = ExitTag;
        }
    }

    private static void Lake(SceneObject colliders)
    {
        var c = ParkLayout.LakeCentre;
        float r = ParkLayout.LakeRadius;
        // Three overlapping boxes fill most of the round lake.
        (float HalfX, float HalfZ)[] parts = [(r * 0.93f, r * 0.45f), (r * 0.45f, r * 0.93f), (r * 0.72f, r * 0.72f)];
        for (int i = 0; i < parts.Length; i++)
        {
            var (hx, hz) = parts[i];
            Water(ColliderPieces.Span(colliders, "LakeWaterVolume" + i, c.X - hx, c.X + hx, c.Y - hz, c.Y + hz, -0.6f, LakeSurface, trigger: true));
        }
        const int Segments = 16;
        for (int i = 0; i < Segments; i++)
        {
            float a = i * MathF.Tau / Segments;
            var spot = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (r + 1.2f);
            var exit = ColliderPieces.Box(colliders, "LakeExit" + i, new Vector3(spot.X, 0.6f, spot.Y), new Vector3(1.4f, 1.2f, MathF.Tau * r / Segments + 1.5f),
                yaw: -a * 180f / MathF.PI, trigger: true);
            exit.Tag = ExitTag;
        }
        // The shore's rocks are solid: a child walks round them, not through.
        foreach (var (spot, radius) in ParkWater.ShoreRocks)
        {
            var rock = new SceneObject(colliders.Engine, "ShoreRock", colliders.Placement);
            rock.Placement.Position = new Vector3(spot.X, ParkWater.RockHeight, spot.Y);
            rock.AddComponent(new SphereCollider { Radius = radius * 0.9f });
        }
    }

    private static void Water(SceneObject volume)
    {
        volume.Tag = EnterTag;
        volume.Layer = volume.Engine.Layers.IndexOf(ParkLayers.Water);
    }
}
