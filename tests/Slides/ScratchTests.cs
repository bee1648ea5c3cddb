/*
 * Prints where the child reappears after a ride, and at which frame, for slides 1 to 3 with tubes
 * 0 to 2.
 */
using SunnyPark.Game.Park;
using SunnyPark.Game.State;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;
using Xunit.Abstractions;

namespace SunnyPark.Tests.Slides;

[Collection(GameSingletons.Name)]
public class ScratchTests(ITestOutputHelper output)
{
    [Fact]
    public void Trace()
    {
        for (int s = 1; s <= 3; s++)
        for (int t = 0; t <= 2; t++)
        {
        // A new run for each pair, so cash spent on one ride can't affect the next.
        var engine = GameRun.Start("Level1", prefs => { prefs.SetInt(PrefKeys.Cash, 1000); prefs.SetInt(PrefKeys.ModeNo, 3); });
        engine.Frames(2);
        SlideTop.Choose(engine, s);
        GameManagerScript.instance!.SelectTube(t);
        var child = GameManagerScript.SelectedCharacter!;
        // Choosing a tube hides the child, so its return marks the ride's end.
        engine.RunUntil(() => child.ActiveSelf);
        output.WriteLine($"{s} {t} {child.Placement.Position} frames {engine.Time.FrameCount}");
        }
    }
}
