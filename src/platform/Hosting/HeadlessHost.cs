// Runs frames at a fixed 1/60 s as fast as the machine allows, with no window, display or sound.
using System.Diagnostics;

namespace SunnyPark.Platform.Hosting;

public sealed class HeadlessHost(Engine engine, CommandLine options)
{
    public const float FrameTime = 1f / 60f;

    // A tour that has not ended after this many frames is stuck.
    private const int TourFrameLimit = 60 * 60 * 20;

    /// <summary>The frame statistics of the run; kept only with --stats, since they grow with every frame.</summary>
    public FrameStats? Stats { get; private set; }

    public int Run()
    {
        if (options.Screenshot is not null) engine.Log.Info("headless: no window, so no screenshot is taken");
        Stats = options.Stats ? new FrameStats() : null;
        Stats?.Start();
        int frameLimit = options.Frames ?? (options.Tour ? TourFrameLimit : int.MaxValue);
        var collection = new ScratchCollector();
        for (int frame = 0; frame < frameLimit && !engine.QuitRequested; frame++)
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            engine.RunFrame(FrameTime);
            double update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            collection.AfterFrame(engine);
            Stats?.Record(update, 0, GC.GetAllocatedBytesForCurrentThread() - allocated, FrameTime);
            if (options.Tour && engine.Tour.Finished) break;
        }
        if (Stats is not null) Console.WriteLine(Stats.Summary());
        return ExitCodes.ForRun(engine, options);
    }
}
