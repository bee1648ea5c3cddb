/*
 * Checks the shape of the three water slides as they stand in Level1, using the path that each
 * tower's tube zone holds. One test samples the path by distance for its start, its height over
 * the train and its end above the pool; the other compares the rings chosen for the chute mesh
 * with the path points they stand for.
 */
using System.Numerics;
using SunnyPark.Content.Attractions.WaterSlides;
using SunnyPark.Content.Park;
using SunnyPark.Game.Park;
using SunnyPark.Platform.Kits.Paths;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Slides;

/// <summary>Where the three chutes run in the real park.</summary>
[Collection(GameSingletons.Name)]
public class SlideCourseTests
{
    // The train with a seated child stands under 3 m.
    private const float TrainHeadroom = 3.2f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_chute_starts_at_its_tower_clears_the_train_and_ends_over_the_pool(int slide)
    {
        var engine = GameRun.Start("Level1");
        engine.Frames(1);
        var zone = SlideTop.Zone(engine, slide);
        var path = zone.pathManager;
        Assert.Equal(slide, zone.SlideNo);
        VectorAssert.Near(zone.tubeTransform.Position, path.Point(0), 1e-3f);
        for (float along = 0f; along <= path.Length; along += 0.25f)
        {
            var p = path.PositionAt(along);
            // Only samples within 2 m of the train's loop need the headroom. The path lies
            // RideHeight above the chute, so that is taken off first: it is the chute that must
            // clear the train.
            if (TrainLoop.IsWithin(new Vector2(p.X, p.Z), 2f))
                Assert.True(p.Y - ChuteMeshes.RideHeight > TrainHeadroom, $"slide {slide} is {p.Y - ChuteMeshes.RideHeight:0.0} m over the train at {p}");
        }
        var end = engine.Object($"WaterSlide{slide}/{SlideScript.SlideEndTag}").Placement.Position;
        // PoolCentre and PoolSize are flat vectors whose Y runs along the world's Z.
        var offset = new Vector2(end.X, end.Z) - ParkLayout.PoolCentre;
        Assert.True(MathF.Abs(offset.X) < ParkLayout.PoolSize.X / 2f - 1f && MathF.Abs(offset.Y) < ParkLayout.PoolSize.Y / 2f - 1f, $"slide {slide} ends at {end}, not over the water");
        Assert.True(end.Y > ParkWater.WaterLevel + 1f);
    }

    [Fact]
    public void The_chute_follows_the_tube_path_closely_with_far_fewer_rings_than_path_points()
    {
        var engine = GameRun.Start("Level1");
        engine.Frames(1);
        for (int slide = 1; slide <= 3; slide++)
        {
            var path = SlideTop.Zone(engine, slide).pathManager;
            var points = Enumerable.Range(0, path.PointCount).Select(path.Point).ToList();
            // Rings returns indexes into points, not positions. The first and last point must be
            // among them, or the chute would stop short of the path.
            var rings = ChuteMeshes.Rings(points);
            Assert.Equal(0, rings[0]);
            Assert.Equal(points.Count - 1, rings[^1]);
            for (int r = 1; r < rings.Count; r++)
            {
                var (a, b) = (points[rings[r - 1]], points[rings[r]]);
                Assert.True(rings[r] > rings[r - 1] && Vector3.Distance(a, b) <= 4.5f, $"slide {slide}: rings {rings[r - 1]} and {rings[r]}");
                for (int k = rings[r - 1] + 1; k < rings[r]; k++)
                {
                    // Finds the spot on the straight piece from a to b nearest to a skipped point,
                    // clamped to its ends. With a = (0,0,0), b = (4,0,0) and point (1,0.03,0), t =
                    // 4/16 = 0.25, the spot is (1,0,0) and the gap of 0.03 passes.
                    float t = Math.Clamp(Vector3.Dot(points[k] - a, b - a) / (b - a).LengthSquared(), 0f, 1f);
                    Assert.True(Vector3.Distance(points[k], a + (b - a) * t) < 0.05f, $"slide {slide}: point {k} strays from the chute");
                }
            }
            Assert.True(rings.Count < points.Count * 0.6f, $"slide {slide}: {rings.Count} rings for {points.Count} points");
        }
    }
}
