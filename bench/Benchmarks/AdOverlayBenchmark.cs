// The park's headless frame while an ad is in front: the house ad of an interstitial, then a
// rewarded video playing (made long so the measurement stays inside one clip).
using System.Globalization;
using SunnyPark.Game.Ads;
using SunnyPark.Game.Park;

namespace SunnyPark.Bench.Benchmarks;

public sealed class AdOverlayBenchmark : IBenchmark
{
    public string Name => "ad-overlay";

    public void Run()
    {
        var engine = WalkingPark.Start();
        engine.Device.Reachability.Override = true;
        // The video loop below runs 300 + 3,000 frames, 55 seconds of game time, so a clip of
        // 1,000 seconds cannot end while it is measured.
        engine.Ads.Settings.VideoSeconds = 1000f;
        for (int i = 0; i < 150; i++) engine.RunFrame(1f / 60f);

        AdsManager_GP.IsInterstitialReady();
        AdsManager_GP.ShowInterstitial();
        var houseAd = Measure.Loop(warmup: 300, iterations: 3000, () => engine.RunFrame(1f / 60f));
        // Read before the close button is pressed and printed with the timing, so a run in which
        // no house ad came up can be told from a real one.
        bool shown = engine.Ads.Overlay.IsShowing && !engine.Ads.Overlay.IsVideo;
        engine.Ui.Press(Platform.Services.Ads.AdOverlay.CloseButtonName);
        // Gives the game 1.5 seconds of frames after the press before the rewarded ad is asked
        // for, outside both timed loops.
        for (int i = 0; i < 90; i++) engine.RunFrame(1f / 60f);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"house ad over the park: {houseAd.NanosecondsPerIteration / 1000:0.0} us per frame, {houseAd.BytesPerIteration:0.0} bytes allocated per frame, shown {shown}"));

        GameManagerScript.instance!.ShowRewardedAd();
        var video = Measure.Loop(warmup: 300, iterations: 3000, () => engine.RunFrame(1f / 60f));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"video over the park: {video.NanosecondsPerIteration / 1000:0.0} us per frame, {video.BytesPerIteration:0.0} bytes allocated per frame, {engine.Ads.Overlay.VideoProgress:P0} played, {engine.Log.ExceptionCount} exceptions"));
    }
}
