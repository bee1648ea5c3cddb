/*
 * Takes one named picture per data row, at a chosen moment of a slide ride. Each row builds its
 * own engine, loads Level1, picks a tube, lets the given number of frames pass and hands the
 * engine to WindowRun.Shoot; it asserts nothing itself.
 */
using SunnyPark.Content;
using SunnyPark.Game.Park;
using SunnyPark.Game.State;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;
using SunnyPark.Tests.Window;
using SunnyPark.Platform;
using SunnyPark.Platform.Diagnostics;

namespace SunnyPark.Tests.Slides;

[Collection(GameSingletons.Name)]
public class ScratchShots
{
    [Theory]
    [InlineData(1, 0, 200, "s1ring")]
    [InlineData(2, 1, 200, "s2banana")]
    [InlineData(2, 0, 230, "s2roof")]
    [InlineData(3, 2, 220, "s3fish")]
    [InlineData(1, 2, 60, "s1fishseat")]
    [InlineData(3, 0, 322, "s3splash")]
    public void Shot(int slide, int tube, int frames, string name)
    {
        var engine = new Engine(new Log { WriteToConsole = false });
        GameCatalog.Register(engine, false);
        // Enough for any tube, the dearest being 200, and stored before the level loads.
        engine.Preferences.SetInt(PrefKeys.Cash, 1000);
        engine.Preferences.SetInt(PrefKeys.ModeNo, slide);
        engine.Scenes.LoadNow("Level1");
        engine.Frames(2);
        SlideTop.Choose(engine, slide);
        GameManagerScript.instance!.SelectTube(tube);
        engine.Frames(frames);
        WindowRun.Shoot(engine, 4, name);
    }
}
