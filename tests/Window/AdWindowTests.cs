/*
 * Draws the house ad, the reward video and the video store in a real window and checks the
 * pictures by pixel. Open loads a scene without a window, the test moves the game to the wanted
 * moment with timed frames and presses, and WindowRun.Shoot then draws it and returns the picture.
 * The timings matter, because each picture shows the ad as it stands at that moment.
 */
using SunnyPark.Content;
using SunnyPark.Game.Ads;
using SunnyPark.Platform;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Rendering;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Window;

[Collection(WindowCollection.Name)]
public class AdWindowTests
{
    private static Engine Open(string scene)
    {
        var engine = new Engine(new Log { WriteToConsole = false });
        GameCatalog.Register(engine);
        // Forced on before the scene loads, so its start-up code already finds a connection and
        // the result does not depend on the machine's network.
        engine.Device.Reachability.Override = true;
        engine.Scenes.LoadNow(scene);
        return engine;
    }

    [WindowFact]
    public void The_house_ad_covers_the_menu_with_its_sky_and_a_red_close_button()
    {
        var engine = Open("MainMenu");
        // The ad must have become ready by now, as the next check requires it before showing.
        engine.Seconds(2.2f);
        Assert.True(AdsManager_GP.IsInterstitialReady());
        AdsManager_GP.ShowInterstitial();
        engine.Seconds(2.1f);

        var (_, picture, _) = WindowRun.Shoot(engine, frames: 6, name: "house-ad");

        Assert.True(engine.Exceptions() == 0, engine.ExceptionText());
        Assert.True(Near(picture.At(100, 300), new Color(120, 200, 255)), $"sky is {picture.At(100, 300)}");
        var close = picture.At(1201, 125);
        // The sky colour (120, 200, 255) fails both limits, so a missing button is noticed.
        Assert.True(close.R > 200 && close.G < 160, $"close button is {close}");
    }

    [WindowFact]
    public void Half_way_through_the_video_its_ring_is_filled_clockwise_from_the_top_to_the_bottom()
    {
        var engine = Open("Level1");
        engine.Seconds(1.2f);
        engine.Press("FreeCashButton");
        engine.Seconds(2.4f);

        var (_, picture, _) = WindowRun.Shoot(engine, frames: 6, name: "video-half");

        Assert.True(engine.Exceptions() == 0, engine.ExceptionText());
        // The ring's centre is at (84, 636); its band runs from 47 to 60 px out.
        Assert.True(Near(picture.At(84 + 53, 636), new Color(255, 214, 60)), $"right of the ring is {picture.At(137, 636)}");
        // 53 px is the middle of the band. Half a turn clockwise from the top fills the right side
        // only, so this mirrored point must still be unfilled.
        Assert.False(Near(picture.At(84 - 53, 636), new Color(255, 214, 60)), $"left of the ring is {picture.At(31, 636)}");
    }

    [WindowFact]
    public void The_video_store_shows_its_offers_over_the_selection_screen()
    {
        var engine = Open("CharcterSelection");
        engine.Frames(2);
        engine.Press("StoreButton");
        engine.Frames(1);

        var (_, picture, _) = WindowRun.Shoot(engine, frames: 6, name: "video-store");

        Assert.True(engine.Exceptions() == 0, engine.ExceptionText());
        Assert.True(picture.ColourCount() > 100, $"only {picture.ColourCount()} colours");
    }

    /// <summary>
    /// Each channel may differ by up to 23, which allows for blending and rounding: a red of 143
    /// matches 120, but 144 does not. Alpha is not compared.
    /// </summary>
    private static bool Near(Color a, Color b) => Math.Abs(a.R - b.R) < 24 && Math.Abs(a.G - b.G) < 24 && Math.Abs(a.B - b.B) < 24;
}
