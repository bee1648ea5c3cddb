using SunnyPark.Platform.Timing;

namespace SunnyPark.Tests.EngineCore;

/// <summary>The caches' clock lets go of what went unused after the same seconds at any frame rate.</summary>
public class UseClockTests
{
    [Theory]
    [InlineData(15)]
    [InlineData(22)]
    [InlineData(60)]
    [InlineData(144)]
    public void What_went_unused_goes_after_five_seconds_looked_for_once_a_second(int framesPerSecond)
    {
        var clock = new UseClock(unusedSeconds: 5.0);
        double used = clock.Now;
        double? gone = null;
        int sweeps = 0;
        for (int frame = 0; frame < framesPerSecond * 10 && gone is null; frame++)
        {
            if (!clock.Advance(1.0 / framesPerSecond)) continue;
            sweeps++;
            if (clock.IsUnused(used)) gone = clock.Now;
        }

        Assert.NotNull(gone);
        Assert.InRange(gone!.Value, 5.0, 6.1);
        Assert.InRange(sweeps, 5, 7);
    }
}
