/*
 * Checks how the log behaves under trouble: a failure repeating every frame is condensed into a
 * few entries, and a file that cannot be written gives way to standard error. Broken and FullDisk
 * supply the faults, one by throwing in each frame and the other by throwing on each write.
 */
using System.Text;
using SunnyPark.Platform;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Persistence;
using SunnyPark.Tests.Persistence;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Diagnostics;

public class LogTests
{
    private sealed class Broken : Behaviour
    {
        protected override void OnFrame() => throw new InvalidOperationException("no seat");
    }

    [Fact]
    public void A_failure_repeating_every_frame_is_written_in_full_once_then_counted()
    {
        var engine = TestEngine.WithScene(e => new SceneObject(e, "Ride").AddComponent<Broken>());
        engine.Frames(150);
        // Closing comes before the entries are read so that the final count is among them. Of 150
        // failures the first is written in full, leaving 149 repeats, reported at 10, at 100 and
        // as the total; that makes four entries, while the exception count still reaches 150.
        engine.Log.CloseFile();
        var written = engine.Log.Entries.Where(e => e.Level == LogLevel.Exception).Select(e => e.Text).ToArray();
        Assert.Equal(150, engine.Exceptions());
        Assert.Equal(4, written.Length);
        Assert.StartsWith("Broken.OnFrame on 'Ride': InvalidOperationException: no seat\n", written[0]);
        Assert.Contains(nameof(Broken), written[0][written[0].IndexOf('\n')..]);
        Assert.Equal(
            ["Broken.OnFrame on 'Ride': InvalidOperationException: no seat … repeated 10 times",
             "Broken.OnFrame on 'Ride': InvalidOperationException: no seat … repeated 100 times",
             "Broken.OnFrame on 'Ride': InvalidOperationException: no seat … repeated 149 times"],
            written[1..]);
    }

    /// <summary>A log file on a full disk: every write fails as the disk would.</summary>
    private sealed class FullDisk : TextWriter
    {
        public override Encoding Encoding => Encoding.UTF8;
        /// <summary>
        /// The base class's WriteLine for strings ends up in these overrides, so writing whole
        /// lines fails too.
        /// </summary>
        public override void Write(char value) => throw new IOException("No space left on device");
        public override void Write(string? value) => throw new IOException("No space left on device");
    }

    [Fact]
    public void A_log_file_on_a_full_disk_falls_back_to_standard_error_once_and_the_game_goes_on()
    {
        using var folder = new TempFolder();
        var log = new Log { WriteToConsole = false };
        log.OpenWriter(new FullDisk(), "sunnypark.log");
        var standardError = new StringWriter();
        var previous = Console.Error;
        // Console.Error belongs to the whole process, so the finally block restores it even if a
        // step in between throws.
        Console.SetError(standardError);
        try
        {
            var preferences = new Preferences(folder.Path, log);
            preferences.SetInt("Cash", 5);
            preferences.Flush();
            log.Error("preferences: cannot save");
            log.Info("still going");
        }
        finally
        {
            Console.SetError(previous);
        }
        var lines = standardError.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Two messages are logged after the file fails, yet the notice may appear only once; the
        // messages themselves must both come through.
        Assert.Single(lines, l => l.StartsWith("log: cannot write to sunnypark.log (No space left on device)"));
        Assert.Contains("error: preferences: cannot save", lines);
        Assert.Contains("still going", lines);
        Assert.True(log.Contains(LogLevel.Info, "still going"));
    }
}
