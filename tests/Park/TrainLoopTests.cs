/*
 * Checks the shape of the train loop by sampling TrainLoop.At by angle and asking
 * TrainLoop.IsWithin about places near to and far from the rails.
 */
using System.Numerics;
using SunnyPark.Content.Park;

namespace SunnyPark.Tests.Park;

public class TrainLoopTests
{
    [Fact]
    public void Places_just_either_side_of_the_rails_are_near_the_loop_all_the_way_round()
    {
        for (int degrees = 0; degrees < 360; degrees += 5)
        {
            var rail = TrainLoop.At(degrees * MathF.PI / 180f);
            var outward = Vector2.Normalize(rail);
            // The offset follows the line from the park's middle, so each place is at most 2.7
            // from the rail point it came from, inside the tolerance of 3.
            foreach (float side in new[] { -2.7f, 2.7f })
                Assert.True(TrainLoop.IsWithin(rail + outward * side, 3f), $"{side} m from the rails at {degrees} degrees");
        }
    }

    [Fact]
    public void The_loop_is_round_in_the_south_and_keeps_away_from_the_middle_and_the_lake()
    {
        for (int degrees = 185; degrees < 360; degrees += 5)
            Assert.Equal(ParkLayout.TrainLoopRadius, TrainLoop.At(degrees * MathF.PI / 180f).Length(), 3);
        Assert.False(TrainLoop.IsWithin(Vector2.Zero, 3f));
        Assert.False(TrainLoop.IsWithin(ParkLayout.LakeCentre, ParkLayout.LakeRadius + 3f));
        Assert.False(TrainLoop.IsWithin(new Vector2(ParkLayout.HalfSize), 3f));
    }
}
