/*
 * Checks the park's plan as plain data, without starting an engine: areas can be indexed by mode
 * number, and start points keep clear of the fence, the water and the lawn open to planting.
 */
using System.Numerics;
using SunnyPark.Content.Park;

namespace SunnyPark.Tests.Park;

public class ParkLayoutTests
{
    [Fact]
    public void Each_mode_number_has_one_area_in_order()
    {
        // The range runs from 0 to 13 and order counts, so Areas[8] is the area of mode 8, as code
        // that indexes by mode needs.
        Assert.Equal(Enumerable.Range(0, 14), ParkLayout.Areas.Select(a => a.ModeNo));
    }

    [Fact]
    public void Start_points_stand_on_clear_ground_outside_the_water_and_the_fence()
    {
        foreach (var area in ParkLayout.Areas)
        {
            var start = area.Start;
            Assert.True(MathF.Abs(start.X) < ParkLayout.HalfSize - 3f && MathF.Abs(start.Y) < ParkLayout.HalfSize - 3f, $"mode {area.ModeNo} outside the fence");
            Assert.True(Vector2.Distance(start, ParkLayout.LakeCentre) > ParkLayout.LakeRadius + 2f, $"mode {area.ModeNo} in the lake");
            var pool = ParkLayout.PoolCentre;
            var half = ParkLayout.PoolSize / 2f;
            // A point lies in the widened pool only when it is within reach on both axes; being
            // clear on one is enough.
            Assert.False(MathF.Abs(start.X - pool.X) < half.X + 1f && MathF.Abs(start.Y - pool.Y) < half.Y + 1f, $"mode {area.ModeNo} in the pool");
            Assert.False(ParkGrounds.IsFreeLawn(start, 0f), $"mode {area.ModeNo}: trees may be planted on its start point");
        }
    }
}
