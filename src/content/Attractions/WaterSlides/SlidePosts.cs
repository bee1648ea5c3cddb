// The posts that hold a chute up: every few metres from the trough's bottom down to the ground,
// or to the pool's floor over the water, leaving the walkway in front of the towers and the train's
// way clear.
using System.Numerics;
using SunnyPark.Content.Park;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Attractions.WaterSlides;

public static class SlidePosts
{
    private const int Every = 6;
    private const float Radius = 0.12f;
    private const float Walkway = 56f;
    private const float WalkwayHalfWidth = 2f;
    private const float TrainClearance = 3f;

    public static Mesh Mesh(IReadOnlyList<Vector3> path)
    {
        var mesh = new MeshBuilder("slide posts");
        var colour = Color.FromHex("#f4f4f8");
        // The first points stand on the tower; the last hang free over the water.
        for (int k = Every; k < path.Count - Every; k += Every)
        {
            var p = path[k];
            if (MathF.Abs(p.Z - Walkway) < WalkwayHalfWidth) continue;
            if (TrainLoop.IsWithin(new Vector2(p.X, p.Z), TrainClearance)) continue;
            float top = p.Y - ChuteMeshes.RideHeight - 0.05f;
            float bottom = InPool(p) ? -ParkWater.PoolDepth : 0f;
            if (top - bottom < 0.3f) continue;
            mesh.Append(Shapes.Cylinder(Radius, top - bottom, 8, colour), Matrix4x4.CreateTranslation(p.X, bottom + (top - bottom) / 2f, p.Z));
        }
        return mesh.Build();
    }

    private static bool InPool(Vector3 p)
    {
        var offset = new Vector2(p.X, p.Z) - ParkLayout.PoolCentre;
        return MathF.Abs(offset.X) < ParkLayout.PoolSize.X / 2f && MathF.Abs(offset.Y) < ParkLayout.PoolSize.Y / 2f;
    }
}
