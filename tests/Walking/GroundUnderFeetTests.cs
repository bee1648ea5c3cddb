/*
 * Walks a child through the park while a FeetWatch records how far its feet sink below the ground,
 * and fails when the deepest point passes the tolerance. One test hooks the watch into the tour;
 * the other steers the child round a closed ring of points that Round lays out beside the pool or
 * the lake. FeetWatch measures only when Look is called, so each walk has to call it as it goes.
 */
using System.Numerics;
using SunnyPark.Content.Park;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Park;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Walking;

[Collection(GameSingletons.Name)]
public class GroundUnderFeetTests
{
    [Fact]
    public void Over_the_tour_the_walking_childs_feet_stay_on_the_ground()
    {
        FeetWatch watch = null!;
        TourRun.Play(engine => (watch = new FeetWatch(engine)).Look);
        Assert.True(watch.DeepestBelow <= FeetWatch.Tolerance, string.Join("\n", watch.Incidents));
    }

    public static TheoryData<string> Shores => ["pool rim", "lake shore"];

    [Theory]
    [MemberData(nameof(Shores))]
    public void Walking_round_the_water_keeps_the_feet_on_the_ground_and_the_child_moving(string shore)
    {
        var engine = ParkWalk.Open(1, cash: 0);
        var child = GameManagerScript.SelectedCharacter!;
        var watch = new FeetWatch(engine);
        var round = Round(shore);
        child.Placement.Position = round[0];
        // The child is put down at the first point and has five frames to settle before the watch
        // first looks.
        engine.Frames(5);
        // The first point is appended again so that the ring closes and its last stretch is walked
        // too.
        foreach (var point in round.Skip(1).Append(round[0]))
        {
            bool reached = engine.WalkUntil(point, () =>
            {
                // The arrival condition doubles as the hook for the watch; arrival itself is
                // judged on X and Z only, so the points' fixed heights do not matter.
                watch.Look();
                var at = child.Placement.Position;
                return Vector2.Distance(new(at.X, at.Z), new(point.X, point.Z)) < 0.8f;
            }, 60 * 20);
            Assert.True(reached, $"on the {shore} the child got stuck at {child.Placement.Position} on the way to {point}");
        }
        Assert.True(watch.DeepestBelow <= FeetWatch.Tolerance, string.Join("\n", watch.Incidents));
    }

    // Along the pool's tiled rim, or round the lake on the sand beyond its rocks and the dock's landward end.
    private static Vector3[] Round(string shore)
    {
        if (shore == "pool rim")
        {
            var c = ParkLayout.PoolCentre;
            var half = ParkLayout.PoolSize / 2f + new Vector2(0.6f);
            Vector2[] corners = [new(-1f, -1f), new(1f, -1f), new(1f, 1f), new(-1f, 1f)];
            var points = new List<Vector3>();
            for (int i = 0; i < 4; i++)
            {
                var a = c + corners[i] * half;
                var b = c + corners[(i + 1) % 4] * half;
                // s / 4 stops at 0.75 of the side because b is the next side's first point; four
                // sides give 16 points with no corner twice.
                for (int s = 0; s < 4; s++) points.Add(Flat(Vector2.Lerp(a, b, s / 4f), 0.4f));
            }
            return [.. points];
        }
        const int Steps = 24;
        return [.. Enumerable.Range(0, Steps).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Steps);
            return Flat(ParkLayout.LakeCentre + new Vector2(cos, sin) * (ParkLayout.LakeRadius + 3.3f), 0.2f);
        })];
    }

    private static Vector3 Flat(Vector2 p, float y) => new(p.X, y, p.Y);
}
