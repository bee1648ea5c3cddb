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
            if (TrainLoop.IsWithin(new Vector2(p.X, p.Z), 2f))
                Assert.True(p.Y - ChuteMeshes.RideHeight > TrainHeadroom, $"slide {slide} is {p.Y - ChuteMeshes.RideHeight:0.0} m over the train at {p}");
        }
        var end = engine.Object($"WaterSlide{slide}/{SlideScript.SlideEndTag}").Placement.Position;
        var offset = new Vector2(end.X, end.Z) - ParkLayout.PoolCentre;
        Assert.True(MathF.Abs(offset.X) < ParkLayout.PoolSize.X / 2f - 1f && MathF.Abs(offset.Y) < ParkLayout.PoolSize.Y / 2f - 1f, $"slide {slide} ends at {end}, not over the water");
        Assert.True(end.Y > ParkWater.WaterLevel + 1f);
    }
}
