/*
 * Runs HeadlessHost over a scene with a single counting behaviour and checks its exit code, along
 * with the frames and time that passed.
 */
using SunnyPark.Platform;
using SunnyPark.Platform.Hosting;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Hosting;

public class HeadlessHostTests
{
    /// <summary>
    /// Counts before calling OnTick, so the callback sees 1 on the first frame. A test can thus act
    /// at an exact frame, and only once, by comparing Frames.
    /// </summary>
    private sealed class Counter : Behaviour
    {
        public int Frames;
        public Action<Counter>? OnTick;
        protected override void OnFrame()
        {
            Frames++;
            OnTick?.Invoke(this);
        }
    }

    [Fact]
    public void It_stops_after_the_frames_asked_for_at_a_sixtieth_of_a_second_each()
    {
        Counter? counter = null;
        var engine = TestEngine.WithScene(e => counter = new SceneObject(e, "C").AddComponent<Counter>());
        Assert.Equal(ExitCodes.Success, new HeadlessHost(engine, new CommandLine { Headless = true, Frames = 120 }).Run());
        Assert.Equal(120, counter!.Frames);
        // 120 frames of 1/60 s make 2.0 s of engine time.
        Assert.Equal(2.0, engine.Time.Now, 3);
    }

    /// <summary>
    /// In the second row nothing calls Finish, so the 100 frames run out and the tour fails. In the
    /// third the exception at frame 10 is enough to fail it, whatever the finish set for frame 20
    /// does.
    /// </summary>
    [Theory]
    [InlineData(true, false, ExitCodes.Success)]
    [InlineData(false, false, ExitCodes.TourFailed)]
    [InlineData(true, true, ExitCodes.TourFailed)]
    public void A_tour_succeeds_only_when_it_ends_with_no_exception_logged(bool finishes, bool throws, int expected)
    {
        var engine = TestEngine.WithScene(e => new SceneObject(e, "Tour").AddComponent<Counter>().OnTick = c =>
        {
            if (c.Frames == 10 && throws) throw new InvalidOperationException("stuck");
            if (c.Frames == 20 && finishes) c.Engine.Tour.Finish();
        });
        Assert.Equal(expected, new HeadlessHost(engine, new CommandLine { Headless = true, Tour = true, Frames = 100 }).Run());
    }
}
