/*
 * Plays the whole tour with a SightWatch looking on, and fails if it counted a bad frame, printing
 * the incidents it kept.
 */
using Xunit.Abstractions;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Park;

namespace SunnyPark.Tests.Cameras;

[Collection(GameSingletons.Name)]
public class TourSightTests(ITestOutputHelper output)
{
    [Fact]
    public void Over_the_tour_the_camera_that_draws_the_park_never_loses_the_child_behind_a_solid()
    {
        SightWatch watch = null!;
        // The engine exists only once the run calls this factory, so the watch is made inside it.
        TourRun.Play(engine => (watch = new SightWatch(engine)).Look);
        output.WriteLine($"frames with the child hidden: {watch.BadFrames}");
        Assert.True(watch.BadFrames == 0, $"{watch.BadFrames} frames with the child hidden:\n" + string.Join("\n", watch.Incidents));
    }
}
