/*
 * Records made-up frames in FrameStats and checks the allocation figures in the text of its
 * summary.
 */
using SunnyPark.Platform.Hosting;

namespace SunnyPark.Tests.Hosting;

public class FrameStatsTests
{
    [Fact]
    public void Allocation_is_the_median_of_the_steady_frames_and_start_up_is_told_on_its_own()
    {
        var stats = new FrameStats();
        // A slow first second (23 frames of 45 ms), then steady frames with a rare burst.
        for (int i = 0; i < 23; i++) stats.Record(1, 1, 100_000, 0.045);
        // Ten of these 100 frames allocate 50000 bytes and ninety allocate 192, so the median is
        // 192 where a mean would be about 5173.
        for (int i = 0; i < 100; i++) stats.Record(1, 1, i % 10 == 0 ? 50_000 : 192, 1.0 / 60);

        var lines = stats.Summary().Split('\n');

        Assert.Equal("start-up: 2300000 bytes allocated in the first 23 frames (1 s)", lines[0]);
        Assert.StartsWith("stats: frames 123, fps ", lines[1]);
        Assert.Contains(", alloc 192 bytes/frame, ", lines[1]);
    }
}
