// The swimming pool under the slides and the boat lake, each a water surface on the "Water" layer.
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Park;

/// <summary>
/// The four meshes are built on first use and then shared by each later Build. The basin and shore
/// have park coordinates baked into their vertices, so their pieces stay at the environment's
/// origin; the two water surfaces are made round their own origin and Build moves them into place.
/// </summary>
public static class ParkWater
{
    /// <summary>
    /// Measured from the lawn (y = 0) to the middle of the 0.1 m floor slab, so the floor's top is
    /// at -1.35; ParkWaterVolumes adds the same 0.05 for its solid floor.
    /// </summary>
    public const float PoolDepth = 1.4f;
    /// <summary>
    /// Also the top of the pool's swim volume and the height the beach balls start from, so they
    /// move together with the visible surface.
    /// </summary>
    public const float WaterLevel = -0.15f;

    private static readonly Lazy<Mesh> BasinMesh = new(Basin);
    private static readonly Lazy<Mesh> PoolSurface = new(() => Shapes.Grid(ParkLayout.PoolSize.X, ParkLayout.PoolSize.Y, 4, 2));
    /// <summary>
    /// Has to stay lazy: Shore reads ShoreRocks, which is initialised further down and would still
    /// be null if the mesh were built here at once.
    /// </summary>
    private static readonly Lazy<Mesh> ShoreMesh = new(Shore);
    private static readonly Lazy<Mesh> LakeSurface = new(() => Shapes.Disc(ParkLayout.LakeRadius, 40));

    public static void Build(SceneObject environment)
    {
        // Looked up by name because the layer is the engine's own and ParkLayers.Define gives it
        // no number.
        int water = environment.Engine.Layers.IndexOf(ParkLayers.Water);
        var pool = ParkLayout.PoolCentre;
        ParkPieces.Add(environment, "Pool", BasinMesh.Value, ParkMaterials.Painted);
        var poolWater = ParkPieces.Add(environment, "PoolWater", PoolSurface.Value, ParkMaterials.Water, castShadows: false);
        poolWater.Placement.LocalPosition = new Vector3(pool.X, WaterLevel, pool.Y);
        poolWater.Layer = water;

        var lake = ParkLayout.LakeCentre;
        ParkPieces.Add(environment, "LakeShore", ShoreMesh.Value, ParkMaterials.Painted);
        var lakeWater = ParkPieces.Add(environment, "LakeWater", LakeSurface.Value, ParkMaterials.Water, castShadows: false);
        // Equal to ParkWaterVolumes.LakeSurface, so swimmers meet the water where it is drawn, and
        // above the shore disc at 0.02, which would otherwise cover it.
        lakeWater.Placement.LocalPosition = new Vector3(lake.X, 0.08f, lake.Y);
        lakeWater.Layer = water;
    }

    private static Mesh Basin()
    {
        var pool = ParkLayout.PoolCentre;
        var size = ParkLayout.PoolSize;
        var basin = new MeshBuilder("pool basin");
        var tile = Color.FromHex("#dff4ff");
        basin.Append(Shapes.Box(size.X, 0.1f, size.Y, Color.FromHex("#5fc8f0")), Matrix4x4.CreateTranslation(pool.X, -PoolDepth, pool.Y));
        // Each pass makes one side of each opposite pair: -1 gives south and west, +1 north and
        // east.
        foreach (float s in new[] { -1f, 1f })
        {
            // The rims along x are 2.4 m longer than the pool to fill the corners. The south one
            // is centred at z = 42 - 8 - 0.6 = 33.4 and covers 32.8 to 34, ending at the water's
            // edge. Its top, 0.1 + 0.15 = 0.25, matches RimTop in ParkWaterVolumes.
            basin.Append(Shapes.Box(size.X + 2.4f, 0.3f, 1.2f, tile, 0.1f), Matrix4x4.CreateTranslation(pool.X, 0.1f, pool.Y + s * (size.Y / 2f + 0.6f)));
            basin.Append(Shapes.Box(1.2f, 0.3f, size.Y, tile, 0.1f), Matrix4x4.CreateTranslation(pool.X + s * (size.X / 2f + 0.6f), 0.1f, pool.Y));
            basin.Append(Shapes.Box(size.X, PoolDepth, 0.2f, Color.FromHex("#7fd8f8")), Matrix4x4.CreateTranslation(pool.X, -PoolDepth / 2f, pool.Y + s * size.Y / 2f));
            basin.Append(Shapes.Box(0.2f, PoolDepth, size.Y, Color.FromHex("#7fd8f8")), Matrix4x4.CreateTranslation(pool.X + s * size.X / 2f, -PoolDepth / 2f, pool.Y));
        }
        // Floats in the pool, for fun, away from where the slides' riders come down.
        basin.Append(Shapes.Torus(0.7f, 0.25f, 16, 8, Color.FromHex("#ff5a4e")), Matrix4x4.CreateTranslation(pool.X - 8f, WaterLevel + 0.05f, pool.Y - 4f));
        basin.Append(Shapes.Torus(0.7f, 0.25f, 16, 8, Color.FromHex("#ffd23f")), Matrix4x4.CreateTranslation(pool.X + 7f, WaterLevel + 0.05f, pool.Y - 3f));
        return basin.Build();
    }

    private static Mesh Shore()
    {
        var lake = ParkLayout.LakeCentre;
        var shore = new MeshBuilder("lake shore");
        // A full disc, not a ring: the lake's surface hides its middle and leaves a 2.5 m beach
        // showing.
        shore.Append(Shapes.Disc(ParkLayout.LakeRadius + 2.5f, 40, Color.FromHex("#f2d59a")), Matrix4x4.CreateTranslation(lake.X, 0.02f, lake.Y));
        foreach (var (spot, radius) in ShoreRocks)
            shore.Append(Shapes.IcoSphere(radius, 0, Color.FromHex("#b8b0a8")), Matrix4x4.CreateTranslation(spot.X, RockHeight, spot.Y));
        return shore.Build();
    }

    /// <summary>
    /// Shared with ParkWaterVolumes, so the rocks' sphere colliders have the same centres as the
    /// drawn rocks.
    /// </summary>
    public const float RockHeight = 0.15f;

    /// <summary>The rocks round the lake, where they stand and how big; none where the boat's dock runs out.</summary>
    public static readonly (Vector2 Spot, float Radius)[] ShoreRocks = [.. Enumerable.Range(0, 28)
        .Select(i =>
        {
            // Slots are about 12.9 degrees apart from due east, so 0, 7, 14 and 21 fall on the
            // four sides.
            float a = i * MathF.Tau / 28f;
            var spot = ParkLayout.LakeCentre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (ParkLayout.LakeRadius + 1.6f);
            // The radius runs from 0.5 to just under 0.8 and is the same on each run, so drawn
            // rocks and colliders agree.
            return (spot, 0.5f + 0.3f * Scatter.Hash01(i, 9));
        })
        // Gaps at the four sides, where a child walks straight out of the lake's middle.
        .Where((rock, i) => i % 7 != 0 && DistanceToDock(rock.spot) > rock.Item2 + 1.4f)];

    // The dock runs from the boat's pad towards the lake's middle.
    private static float DistanceToDock(Vector2 p)
    {
        // Indexed by mode number, which works only while Areas stays in mode order.
        var from = ParkLayout.Areas[9].Centre;
        var way = ParkLayout.LakeCentre - from;
        // How far along the dock the nearest point lies, held between the pad (0) and the lake's
        // middle (1). Slot 23 stands near (-44.8, 31.0): t is about 0.12 and the distance about
        // 0.15, so that rock is left out.
        float t = Math.Clamp(Vector2.Dot(p - from, way) / way.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, from + way * t);
    }
}
