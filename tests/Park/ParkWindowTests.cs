/*
 * Shows the park in a window and judges the picture by counting pixels. WindowRun.Shoot takes Park
 * to fill the engine and gives back the exit code, the picture and the engine. The exit code and
 * the exception text are checked first, so a failed run is not reported as a wrong colour.
 */
using SunnyPark.Content;
using SunnyPark.Content.Scenes;
using SunnyPark.Game.Frontend;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Hosting;
using SunnyPark.Platform.Rendering;
using SunnyPark.Tests.Support;
using SunnyPark.Tests.Window;

namespace SunnyPark.Tests.Park;

[Collection(WindowCollection.Name)]
public class ParkWindowTests
{
    /// <summary>
    /// The margin over red keeps white and grey out: (255, 255, 255) fails, (100, 150, 230) passes.
    /// </summary>
    private static bool Skyish(Color c) => c.B > 180 && c.B > c.R + 40;

    private static bool Lawnish(Color c) => c.G > 120 && c.G > c.R + 30 && c.G > c.B + 30;

    private static void Park(Engine engine)
    {
        ParkLayers.Define(engine.Layers);
        // From the entrance, looking north over the park.
        engine.Preferences.SetInt(PrefKeys.ModeNo, ModeSelectinScript.EntranceMode);
        ParkScene.Build(engine);
    }

    [WindowFact]
    public void A_frame_of_the_park_shows_sky_above_lawn_and_the_interface()
    {
        var (exitCode, picture, engine) = WindowRun.Shoot(Park, frames: 8, name: "frontend-park");
        Assert.Equal(ExitCodes.Success, exitCode);
        Assert.Equal("", engine.ExceptionText());
        Assert.True(picture.ColourCount() > 200, $"only {picture.ColourCount()} colours: the picture is nearly blank");
        // The rectangle is 640 by 50 pixels, and more than half of it, 16000, must be sky.
        int sky = picture.Count(320, 90, 960, 140, Skyish);
        int lawn = picture.Count(0, 400, 320, 720, Lawnish);
        Assert.True(sky > 640 * 50 / 2, $"sky pixels near the top: {sky}");
        Assert.True(lawn > 320 * 320 / 2, $"lawn pixels at the lower left: {lawn}");
        // The pause button, purple, in the top right corner.
        Assert.True(picture.Count(1160, 20, 1250, 110, c => c.R > 120 && c.B > 180 && c.G < 150) > 2000, "no pause button");
    }
}
