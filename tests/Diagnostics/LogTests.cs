/*
 * Drives the log through its hard cases: a failure repeated every frame, a file that refuses each
 * write, a file that stalls, and verbose output. Broken causes the first; FullDisk and SlowDisk
 * are writers handed to OpenWriter in place of a real file. Two StringWriters stand in for the
 * console, so a test can tell standard output from standard error. Lines reach the file off the
 * calling thread, so the tests close or flush the log before they check the finished text.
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
        engine.Log.CloseFile();
        var written = engine.Log.Entries.Where(e => e.Level == LogLevel.Exception).Select(e => e.Text).ToArray();
        Assert.Equal(150, engine.Exceptions());
        // 150 failures are one full text and 149 repeats. The repeats are reported at 10, at 100
        // and as a final total, which makes four entries, while the exception count still takes in
        // all 150.
        Assert.Equal(4, written.Length);
        Assert.StartsWith("Broken.OnFrame on 'Ride': InvalidOperationException: no seat\n", written[0]);
        // Looks only past the first line break, so the class name must appear in the details below
        // the heading, not just in the heading itself.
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
        /// TextWriter's WriteLine ends up in one of these two overloads, so whole lines fail as
        /// well.
        /// </summary>
        public override void Write(char value) => throw new IOException("No space left on device");
        public override void Write(string? value) => throw new IOException("No space left on device");
    }

    [Fact]
    public void A_log_file_on_a_full_disk_costs_one_line_on_standard_error_and_the_game_goes_on()
    {
        using var folder = new TempFolder();
        var (output, error) = (new StringWriter(), new StringWriter());
        // With the console off, the error logged below does not reach standard error, which leaves
        // only the log's own complaint about its file there.
        var log = new Log(output, error) { WriteToConsole = false };
        log.OpenWriter(new FullDisk(), "sunnypark.log");
        var preferences = new Preferences(folder.Path, log);
        preferences.SetInt("Cash", 5);
        preferences.Flush();
        log.Error("preferences: cannot save");
        log.Info("still going");
        log.CloseFile();

        // Several lines are logged after the file has failed, yet Single accepts just one
        // complaint.
        var line = Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("log: cannot write to sunnypark.log (No space left on device)", line);
        Assert.Empty(output.ToString());
        // The entries in memory go on growing although the file is lost.
        Assert.True(log.Contains(LogLevel.Info, "still going"));
    }

    /// <summary>A log file that holds every write until the test lets it go, as a slow disk would.</summary>
    private sealed class SlowDisk : StringWriter
    {
        /// <summary>
        /// Starts unset, so the first WriteLine blocks. Once set it stays set, and the remaining
        /// lines pass without another signal.
        /// </summary>
        public readonly ManualResetEventSlim Go = new();

        public override void WriteLine(string? value)
        {
            Go.Wait();
            base.WriteLine(value);
        }
    }

    [Fact]
    public void Lines_are_written_off_the_frame_in_their_order_and_all_are_in_the_file_at_close()
    {
        var (output, error) = (new StringWriter(), new StringWriter());
        var log = new Log(output, error);
        var file = new SlowDisk();
        log.OpenWriter(file, "sunnypark.log");

        // The disk holds every write, yet logging goes on: the frame never waits for it.
        for (int i = 0; i < 500; i++) log.Info($"COIN {i}");
        log.Warning("stored value unusable");
        // Read while the disk is still held: had the log written on the calling thread, the first
        // Info would have blocked and this line would not be reached.
        Assert.Empty(file.ToString());

        // The disk must be let go before the close, because CloseFile waits until the queued lines
        // are written.
        file.Go.Set();
        log.CloseFile();
        string[] expected = [.. Enumerable.Range(0, 500).Select(i => $"COIN {i}"), "warning: stored value unusable"];
        Assert.Equal(expected, file.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(["warning: stored value unusable"], error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        // Without Verbose, information lines go to the file and the entries but not to standard
        // output.
        Assert.Empty(output.ToString());
    }

    [Fact]
    public void Verbose_puts_every_line_on_standard_output_too()
    {
        var (output, error) = (new StringWriter(), new StringWriter());
        var log = new Log(output, error) { Verbose = true };
        log.Info("HERE");
        log.Error("cannot save");
        log.Flush();
        // The error must not show up here too: each line goes to one stream. Trim drops the line
        // ending.
        Assert.Equal("HERE", output.ToString().Trim());
        Assert.Equal("error: cannot save", error.ToString().Trim());
    }
}
