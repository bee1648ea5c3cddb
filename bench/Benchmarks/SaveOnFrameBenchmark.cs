// What saving the preferences costs the frame: the park at 60 frames a second with the store in a
// real folder and a coin picked up every second, so one frame in sixty saves; once written on the
// frame, once on the background writer the game uses.
using System.Diagnostics;
using System.Globalization;
using SunnyPark.Content;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Persistence;

namespace SunnyPark.Bench.Benchmarks;

public sealed class SaveOnFrameBenchmark : IBenchmark
{
    private const int Frames = 60 * 60;

    public string Name => "save-frame";

    public void Run()
    {
        Run(inBackground: false);
        Run(inBackground: true);
    }

    private static void Run(bool inBackground)
    {
        var folder = Path.Combine(Path.GetTempPath(), "sunnypark-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            var log = new Log { WriteToConsole = false };
            var engine = new Engine(log, new Preferences(folder, log) { WritesInBackground = inBackground });
            GameCatalog.Register(engine);
            engine.Preferences.SetInt("ModeNo", 12);
            engine.Scenes.LoadNow("Level1");
            for (int i = 0; i < 120; i++) engine.RunFrame(1f / 60f);

            var saving = new List<double>();
            var quiet = new List<double>();
            for (int frame = 0; frame < Frames; frame++)
            {
                WalkingPark.Steer(engine, frame);
                // The frame that picks a coin up is the one that saves.
                bool coin = frame % 60 == 0;
                long start = Stopwatch.GetTimestamp();
                if (coin) CoinManagerScript.instance!.AddCoins(1);
                engine.RunFrame(1f / 60f);
                double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                (coin ? saving : quiet).Add(ms);
            }
            var all = saving.Concat(quiet).ToList();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"save {(inBackground ? "in the background" : "on the frame")}: {saving.Count} saving frames, median {Percentile(saving, 0.5):0.000} ms, max {saving.DefaultIfEmpty().Max():0.000} ms; other frames median {Percentile(quiet, 0.5):0.000} ms; p99 of all {Percentile(all, 0.99):0.000} ms; {log.ExceptionCount} exceptions"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static double Percentile(List<double> values, double p)
    {
        if (values.Count == 0) return 0;
        var sorted = values.Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(p * sorted.Length) - 1)];
    }
}
