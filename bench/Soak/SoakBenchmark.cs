// An hour of game time in the headless host with the whole game: random presses, sticks, keys and
// scene changes. It reports every exception entry it meets, the memory and the frame time at 5, 30
// and 60 minutes, and ends with one summary line.
using System.Diagnostics;
using System.Globalization;
using SunnyPark.Content;
using SunnyPark.Platform;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Persistence;
using SunnyPark.Platform.Services.Analytics;

namespace SunnyPark.Bench.Soak;

/// <summary>
/// Run owns a temporary folder around Soak, which steps the game minute by minute: SoakPlayer sets
/// the input, the engine runs the frame, and Checkpoint reports.
/// </summary>
public sealed class SoakBenchmark(int minutes = 60) : IBenchmark
{
    private const int FramesPerMinute = 60 * 60;
    /// <summary>
    /// Limits the different exceptions printed; later ones still count in the log's total.
    /// </summary>
    private const int ExceptionsShown = 30;
    private static readonly int[] Checkpoints = [5, 30, 60];

    public string Name => "soak";

    /// <summary>The minutes asked for after "soak" on the command line (60 when none).</summary>
    public static int MinutesFrom(string[] args)
    {
        // "soak 5" gives 5. A missing number, 0, "-3" or another benchmark's name gives 60, as
        // NumberStyles.None accepts digits only.
        int at = Array.IndexOf(args, "soak");
        return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int m) && m > 0 ? m : 60;
    }

    public void Run()
    {
        var folder = Path.Combine(Path.GetTempPath(), "sunnypark-soak-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            Soak(folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private void Soak(string folder)
    {
        var log = new Log { WriteToConsole = false };
        log.OpenFile(Path.Combine(folder, "sunnypark.log"));
        var preferences = new Preferences(folder, log) { WritesInBackground = true };
        var engine = new Engine(log, preferences);
        GameCatalog.Register(engine);
        engine.Scenes.LoadNow(GameCatalog.LaunchSceneName);
        var player = new SoakPlayer(engine, seed: 7);

        // Overwritten each minute, so a checkpoint sees the frames of its last minute only.
        var minuteFrames = new double[FramesPerMinute];
        // Frames of the running park since the last checkpoint: the same work each time, so growth shows.
        var parkFrames = new List<double>();
        var framesIn = new Dictionary<string, int>();
        int exceptionsSeen = 0;
        var shown = new HashSet<string>();
        for (int minute = 1; minute <= minutes; minute++)
        {
            for (int f = 0; f < FramesPerMinute; f++)
            {
                // The frame number runs on across minutes (minute 2 starts at 3600), because the
                // player keeps its next press and visit as absolute frame numbers.
                player.Act((minute - 1) * FramesPerMinute + f);
                // Taken before the frame runs, so a frame is booked under the scene it started in.
                // A paused park gets its own name and thereby stays out of parkFrames.
                string where = engine.Scenes.CurrentName + (engine.Time.TimeScale == 0f ? " paused" : "");
                framesIn[where] = framesIn.GetValueOrDefault(where) + 1;
                long start = Stopwatch.GetTimestamp();
                engine.RunFrame(1f / 60f);
                minuteFrames[f] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                if (where == "Level1") parkFrames.Add(minuteFrames[f]);
                ShowNewExceptions(engine, ref exceptionsSeen, shown);
            }
            // The last minute reports as well, so a run of 7 minutes reports at 5 and 7.
            if (Array.IndexOf(Checkpoints, minute) >= 0 || minute == minutes) Checkpoint(minute, minuteFrames, parkFrames, engine);
        }
        preferences.SaveNow();
        // The log lies in the folder that Run deletes next, and Windows refuses to delete a file
        // that is held open.
        log.CloseFile();
        using var process = Process.GetCurrentProcess();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"soak: {player.DistinctButtons} different buttons pressed, {player.Visits} visits to zones and coins, {engine.Analytics.Events.Count(e => e.Name?.StartsWith("Ticket ", StringComparison.Ordinal) == true && e.Status == ProgressionStatus.Start)} rides started, {engine.Preferences.FileWrites} saves; minutes per scene: {string.Join(", ", framesIn.OrderByDescending(p => p.Value).Select(p => $"{p.Key} {p.Value / (double)FramesPerMinute:0.0}"))}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"soak: {minutes} game minutes, {engine.Scenes.LoadCount} scenes, {player.Presses} presses, {log.ExceptionCount} exception entries, {process.PeakWorkingSet64 / (1024 * 1024)} MB peak"));
    }

    // Prints each different failure once, as it first happens.
    private static void ShowNewExceptions(Engine engine, ref int countSeen, HashSet<string> shown)
    {
        var log = engine.Log;
        if (log.ExceptionCount == countSeen) return;
        countSeen = log.ExceptionCount;
        // Searches from the newest entry and stops at the first exception, printed or not, so one
        // call prints at most one.
        for (int i = log.Entries.Count - 1; i >= 0; i--)
        {
            var entry = log.Entries[i];
            if (entry.Level != LogLevel.Exception) continue;
            string headline = entry.Text.Split('\n')[0];
            // The first line of the text is the key, so the same message with another stack trace
            // is not printed again. At the limit the set stops growing too.
            if (shown.Count < ExceptionsShown && shown.Add(headline)) Console.WriteLine($"soak: exception in '{engine.Scenes.CurrentName}': {entry.Text}");
            return;
        }
    }

    private static void Checkpoint(int minute, double[] frames, List<double> parkFrames, Engine engine)
    {
        using var process = Process.GetCurrentProcess();
        // GetTotalMemory(false) does not force a collection first, so the managed figure can
        // include garbage not yet reclaimed.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"soak: at {minute} game minutes: working set {process.WorkingSet64 / (1024 * 1024)} MB, peak {process.PeakWorkingSet64 / (1024 * 1024)} MB, managed {GC.GetTotalMemory(false) / (1024 * 1024)} MB; last minute's frames {Spread(frames)}; running park's frames since the last report {Spread(parkFrames)}; scene '{engine.Scenes.CurrentName}'"));
        // Emptied only after the report, so the next one covers new frames alone.
        parkFrames.Clear();
    }

    private static string Spread(IReadOnlyCollection<double> frames)
    {
        // A stretch without any running park leaves the list empty, and the indexing below would
        // throw.
        if (frames.Count == 0) return "none";
        var sorted = frames.Order().ToArray();
        // For 3,600 frames the median is index 1800 and p99 index 3564; a single frame gives index
        // 0 for both.
        return string.Create(CultureInfo.InvariantCulture, $"median {sorted[sorted.Length / 2]:0.000} ms, p99 {sorted[(int)(sorted.Length * 0.99)]:0.000} ms");
    }
}
