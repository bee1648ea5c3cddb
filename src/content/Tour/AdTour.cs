// The tour's part with ads: every ad is closed as a child would close it, by its close button once
// it shows; the park's free-Cash video is watched to the end once (Cash rises by 100) and skipped once.
// What a grown-up turned off (house ads, videos) is not offered, so the tour passes it by.
using System.Collections;
using SunnyPark.Content.Ads;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Services.Ads;
using SunnyPark.Platform.Timing;

namespace SunnyPark.Content.Tour;

public static class AdTour
{
    /// <summary>
    /// In real seconds, and counted afresh for each wait rather than for a whole sequence.
    /// </summary>
    private const float AdTimeout = 10f;

    /// <summary>Closes whatever ad is up before the tour presses anything beneath it.</summary>
    public static IEnumerator CloseAnyAd(Engine engine)
    {
        var overlay = engine.Ads.Overlay;
        // Loops because another ad may be up once the first has gone. With no ad showing it ends
        // at once, without using a frame. A video is not pressed here but waited out until it
        // stops showing.
        while (overlay.IsShowing && !engine.Tour.Finished)
        {
            // The ad interrupts a step already under way, so its name is kept and put back
            // afterwards. If the close button never shows, "close the ad" stays as the step.
            string step = engine.Tour.Step;
            engine.Tour.Step = "close the ad";
            if (!overlay.IsVideo)
            {
                yield return Until(engine, () => overlay.CloseButtonShown, "the ad's close button");
                if (engine.Tour.Finished) yield break;
                engine.Ui.Press(AdOverlay.CloseButtonName);
            }
            yield return null;
            engine.Tour.Step = step;
        }
    }

    /// <summary>Gives the ad just closed time to be replaced, in real time as ads load, so the main menu's
    /// single attempt finds one ready however quickly the tour got there.</summary>
    public static IEnumerator LetTheNextAdLoad(Engine engine)
    {
        engine.Tour.Step = "let the next ad load";
        var settings = engine.Ads.Settings;
        double until = engine.Time.RealNow + settings.LoadDelaySeconds + settings.ReadyDelaySeconds;
        while (engine.Time.RealNow < until) yield return null;
    }

    public static IEnumerator CloseMainMenuAd(Engine engine)
    {
        engine.Tour.Step = "see the main menu's ad";
        if (!GrownUpChoices.HouseAds(engine)) yield break;
        yield return Until(engine, () => engine.Ads.Overlay.IsShowing, "an ad at the main menu");
        yield return CloseAnyAd(engine);
    }

    public static IEnumerator WatchFreeCashVideo(Engine engine) => FreeCashVideo(engine, skip: false);

    public static IEnumerator SkipFreeCashVideo(Engine engine) => FreeCashVideo(engine, skip: true);

    private static IEnumerator FreeCashVideo(Engine engine, bool skip)
    {
        engine.Tour.Step = skip ? "skip the free-Cash video" : "watch the free-Cash video";
        if (!GrownUpChoices.Videos(engine)) yield break;
        var secondary = engine.Ads.Secondary;
        yield return Until(engine, () => secondary.IsReady(SecondaryAdNetwork.RewardedVideoPlacement), "a ready video");
        if (engine.Tour.Finished) yield break;
        int before = engine.Preferences.GetInt(PrefKeys.Cash);
        if (!engine.Ui.Press(FreeCashButton.Name))
        {
            engine.Tour.Fail("no free-Cash button in the park");
            yield break;
        }
        yield return null;
        if (!engine.Ads.Overlay.IsVideo)
        {
            engine.Tour.Fail("the free-Cash button showed no video");
            yield break;
        }
        if (skip)
        {
            yield return Wait.Seconds(1f);
            engine.Ui.Press(AdOverlay.SkipButtonName);
        }
        yield return Until(engine, () => !engine.Ads.Overlay.IsShowing, "the video's end");
        // The result reaches the park in the ad services' next step.
        yield return null;
        int expected = skip ? before : before + 100;
        int after = engine.Preferences.GetInt(PrefKeys.Cash);
        if (after != expected) engine.Tour.Fail($"Cash went from {before} to {after} instead of {expected}");
    }

    private static IEnumerator Until(Engine engine, Func<bool> condition, string what)
    {
        // Counts on RealNow, while the waits in RideTour count on Time.Now. The condition is
        // tested before the clock, so one that already holds costs no frame.
        double giveUp = engine.Time.RealNow + AdTimeout;
        while (!condition())
        {
            if (engine.Time.RealNow > giveUp)
            {
                engine.Tour.Fail($"no {what} within {AdTimeout} seconds");
                yield break;
            }
            yield return null;
        }
    }
}
