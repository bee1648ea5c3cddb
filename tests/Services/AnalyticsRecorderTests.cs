/*
 * Checks how AnalyticsRecorder keeps events: one JSON line each, a fresh line after a torn one,
 * rotation into a single older file, and memory alone when writing fails. Each test works in its
 * own temporary folder with a log kept off the console, and reads files back through AnalyticsJson
 * where it needs the events. StepClock holds the time still, so lines can be compared to the
 * character.
 */
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Services.Analytics;
using SunnyPark.Tests.Persistence;

namespace SunnyPark.Tests.Services;

public class AnalyticsRecorderTests
{
    /// <summary>
    /// The 5 ms show that milliseconds are written with three digits, as .005.
    /// </summary>
    private static readonly DateTimeOffset Noon = new(2026, 12, 23, 12, 0, 0, 5, TimeSpan.Zero);

    [Fact]
    public void Each_event_is_one_line_on_disk_as_soon_as_it_is_recorded()
    {
        using var folder = new TempFolder();
        var clock = new StepClock(Noon);
        var analytics = new AnalyticsRecorder(folder.Path, Quiet(), clock);

        analytics.Initialize();
        // 5 + 1234 ms gives 1.239 s past noon, the time expected in the second line.
        clock.Now += TimeSpan.FromMilliseconds(1234);
        analytics.Progression(ProgressionStatus.Start, "Ticket Train");
        Assert.Equal(
            "{\"time\":\"2026-12-23T12:00:00.005Z\",\"event\":\"init\"}\n" +
            "{\"time\":\"2026-12-23T12:00:01.239Z\",\"event\":\"progression\",\"status\":\"start\",\"name\":\"Ticket Train\"}\n",
            File.ReadAllText(folder.File(AnalyticsRecorder.FileName)));

        analytics.Progression(ProgressionStatus.Complete, "Ticket Train");
        Assert.Equal(analytics.Events, AnalyticsJson.ReadFile(folder.File(AnalyticsRecorder.FileName)));
        Assert.Equal(ProgressionStatus.Complete, analytics.Events[2].Status);
    }

    [Fact]
    public void A_line_torn_by_a_crash_is_skipped_and_the_next_event_starts_a_line_of_its_own()
    {
        using var folder = new TempFolder();
        var path = folder.File(AnalyticsRecorder.FileName);
        // The text stops inside the second line with no line break, so a plain append would join
        // the next event to the torn one and lose both.
        File.WriteAllText(path, "{\"time\":\"2026-12-23T11:00:00.000Z\",\"event\":\"init\"}\n{\"time\":\"2026-12-2");
        Assert.Equal(["init"], AnalyticsJson.ReadFile(path).Select(e => e.Event));

        // Initialize is not called, so the "init" read back below can only be the line already in
        // the file.
        new AnalyticsRecorder(folder.Path, Quiet(), new StepClock(Noon)).Progression(ProgressionStatus.Start, "Mode 1");

        var read = AnalyticsJson.ReadFile(path);
        Assert.Equal(["init", "progression"], read.Select(e => e.Event));
        Assert.Equal("Mode 1", read[1].Name);
    }

    [Fact]
    public void At_one_mebibyte_the_file_becomes_the_one_older_file()
    {
        using var folder = new TempFolder();
        var path = folder.File(AnalyticsRecorder.FileName);
        var older = folder.File(AnalyticsRecorder.OlderFileName);
        var analytics = new AnalyticsRecorder(folder.Path, Quiet(), new StepClock(Noon));
        // Long names bring the rotation about after roughly a thousand events.
        var big = new string('a', 1000);
        int recorded = 0;
        while (!File.Exists(older))
        {
            analytics.Progression(ProgressionStatus.Start, big);
            recorded++;
        }

        // The line that did not fit opened the new file; none was lost and the older file stayed under the limit.
        Assert.Single(AnalyticsJson.ReadFile(path));
        Assert.Equal(recorded - 1, AnalyticsJson.ReadFile(older).Count);
        // The fixed clock and name make all lines equally long, so the new file's size is that of
        // one line. The lower bound therefore says that one more line would not have fitted in the
        // older file.
        Assert.InRange(new FileInfo(older).Length, AnalyticsRecorder.RotateBytes - new FileInfo(path).Length + 1, AnalyticsRecorder.RotateBytes);

        // A second rotation replaces the older file instead of keeping a third.
        File.WriteAllText(path, new string('x', (int)AnalyticsRecorder.RotateBytes));
        // The file was just filled to exactly the limit, so even a short line has to rotate it.
        analytics.Progression(ProgressionStatus.Complete, "second after rotation");
        Assert.Equal(AnalyticsRecorder.RotateBytes, new FileInfo(older).Length);
        Assert.Equal(["second after rotation"], AnalyticsJson.ReadFile(path).Select(e => e.Name));
        Assert.Equal([AnalyticsRecorder.OlderFileName, AnalyticsRecorder.FileName], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void An_unwritable_folder_keeps_events_in_memory_and_logs_one_error()
    {
        using var folder = new TempFolder();
        // A file where the folder should be: nothing can be created inside it.
        var notAFolder = folder.File("taken");
        File.WriteAllText(notAFolder, "");
        var log = Quiet();
        var analytics = new AnalyticsRecorder(notAFolder, log);

        analytics.Initialize();
        analytics.Progression(ProgressionStatus.Start, "Mode 1");

        Assert.Equal(2, analytics.Events.Count);
        // Two events fail to reach the disk but only one error may be logged, so a broken folder
        // does not flood the log.
        var error = Assert.Single(log.Entries, e => e.Level == LogLevel.Error);
        Assert.StartsWith("analytics: cannot write", error.Text);
    }

    [Fact]
    public void A_file_that_is_a_pipe_keeps_events_in_memory_and_never_throws_into_the_game()
    {
        // The named pipe comes from libc, so elsewhere the test ends here without checking
        // anything.
        if (!OperatingSystem.IsLinux()) return;
        using var folder = new TempFolder();
        // The mode gives the owner read and write access. Opening a pipe just for writing normally
        // waits for a reader, and none ever comes here, so a recorder that opened it that way
        // would hang the test.
        Assert.Equal(0, mkfifo(folder.File(AnalyticsRecorder.FileName), 0b110_000_000));
        var log = Quiet();
        var analytics = new AnalyticsRecorder(folder.Path, log);

        analytics.Initialize();
        analytics.Progression(ProgressionStatus.Start, "Ticket Car");
        analytics.Progression(ProgressionStatus.Complete, "Ticket Car");

        Assert.Equal(3, analytics.Events.Count);
        // Counts entries of every level, so three events may leave one line in the log altogether.
        Assert.StartsWith("analytics: cannot write", Assert.Single(log.Entries).Text);
    }

    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);

    private static Log Quiet() => new() { WriteToConsole = false };

    /// <summary>
    /// Time moves only when a test sets Now; events recorded in between share one timestamp.
    /// </summary>
    private sealed class StepClock(DateTimeOffset start) : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = start;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
