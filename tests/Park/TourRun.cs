using SunnyPark.Platform;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Park;

public static class TourRun
{
    /// <summary>Plays the whole tour headless from the launch scene; what <paramref name="watch"/> returns
    /// for the new engine is called after every frame.</summary>
    public static Engine Play(Func<Engine, Action> watch)
    {
        var engine = GameRun.Start("Launch", tour: true);
        var look = watch(engine);
        Assert.True(engine.RunUntil(() =>
        {
            look();
            return engine.Tour.Finished;
        }, 60 * 240), "the tour did not end; last step: " + engine.Tour.Step);
        return engine;
    }
}
