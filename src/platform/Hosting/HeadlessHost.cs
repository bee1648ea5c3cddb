// Runs frames at a fixed 1/60 s as fast as the machine allows, with no window, display or sound.
using System.Diagnostics;

namespace SunnyPark.Platform.Hosting;

public sealed class HeadlessHost(Engine engine, CommandLine options)
{
    public const float FrameTime = 1f / 60f;

    // A tour that has not ended after this many frames is stuck.
    private const int TourFrameLimit = 60 * 60 * 20;

    public int Run()
    {
        if (options.Screenshot is not null) engine.Log.Info("headless: no window, so no screenshot is taken");
        var stats = new FrameStats();
        stats.Start();
        int frameLimit = options.Frames ?? (options.Tour ? TourFrameLimit : int.MaxValue);
        for (int frame = 0; frame < frameLimit && !engine.QuitRequested; frame++)
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            engine.RunFrame(FrameTime);
            double update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            stats.Record(update, 0, GC.GetAllocatedBytesForCurrentThread() - allocated);
            if (options.Tour && engine.Tour.Finished) break;
        }
        if (options.Stats) Console.WriteLine(stats.Summary());
        return ExitCodes.ForRun(engine, options);
    }
}
