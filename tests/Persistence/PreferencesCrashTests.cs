/*
 * Tests saving of preferences against real processes: a separate writer program saves into a
 * temporary folder while the test kills it or saves beside it. StartWriter launches the program
 * and returns only after it has reported its first save, so there is a file to damage from then
 * on. KillWriterWhileSaving adds a delay and the kill, after which the test opens the same folder
 * with a new Preferences and inspects values and log.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Persistence;
using SunnyPark.PrefsWriter;
using Xunit;

namespace SunnyPark.Tests.Persistence;

public sealed class PreferencesCrashTests : IDisposable
{
    private const int Kills = 8;
    /// <summary>
    /// Handed to the writer as an argument and used again when checking, so both sides agree on
    /// which keys a generation has.
    /// </summary>
    private const int KeysPerType = 40;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_process_killed_while_saving_leaves_a_whole_generation(bool inBackground)
    {
        // Carried across the kills because they share one folder: each new writer must take up the
        // counter its predecessor left and raise it.
        var lastGeneration = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            // Gives 0 to 59 ms, as the upper bound is exclusive. The failure message carries the
            // value, since the delay differs from run to run.
            var delay = Random.Shared.Next(0, 60);
            KillWriterWhileSaving(delay, inBackground);

            var log = new Log { WriteToConsole = false };
            var preferences = new Preferences(folder.Path, log);
            var generation = preferences.GetInt(Generation.CounterKey);
            var context = $"kill {kill} after {delay} ms, generation {generation}";
            // Anything above Info while loading means that the file was found damaged.
            Assert.True(log.Entries.All(e => e.Level == LogLevel.Info), context + ": " + string.Join("\n", log.Entries));
            Assert.True(generation > lastGeneration, context + $" did not move on from {lastGeneration}");
            // A mix of old and new values would show as keys that do not match the counter.
            Assert.Empty(Generation.KeysNotAt(preferences, generation, KeysPerType));
            lastGeneration = generation;
        }
    }

    [Fact]
    public void Two_copies_of_the_game_on_one_folder_save_side_by_side_without_a_failure()
    {
        using var other = StartWriter();
        try
        {
            var log = new Log { WriteToConsole = false };
            var preferences = new Preferences(folder.Path, log);
            for (var i = 1; i <= 200; i++)
            {
                // The value changes each time, so every Flush has something to write and 200
                // rounds give 200 file writes.
                preferences.SetInt("Cash", i);
                preferences.Flush();
            }
            Assert.Equal(200, preferences.FileWrites);
            Assert.True(log.Entries.All(e => e.Level == LogLevel.Info), string.Join("\n", log.Entries));
            if (!OperatingSystem.IsWindows()) Assert.Equal(200, preferences.FolderFlushes);
        }
        finally
        {
            other.Kill(entireProcessTree: true);
            other.WaitForExit();
        }
        // The temporary file carries the process id, which keeps two copies from writing the same
        // one. None of this process may remain after its last save.
        Assert.False(File.Exists(folder.File($"preferences.{Environment.ProcessId}.tmp")));
        // The other copy may have been killed halfway through a save, so the folder is read once
        // more with an empty log. Cash is not compared, because both processes write the same
        // file.
        var afterwards = new Log { WriteToConsole = false };
        _ = new Preferences(folder.Path, afterwards);
        Assert.True(afterwards.Entries.All(e => e.Level == LogLevel.Info), string.Join("\n", afterwards.Entries));
    }

    // Waits until the writer has finished its first save, then kills it at a random moment of a later one.
    private void KillWriterWhileSaving(int delayMs, bool inBackground)
    {
        using var writer = StartWriter(inBackground);
        try
        {
            Thread.Sleep(delayMs);
        }
        finally
        {
            writer.Kill(entireProcessTree: true);
            // Kill only requests the end; waiting makes sure that nothing still writes when the
            // test opens the folder.
            writer.WaitForExit();
        }
    }

    /// <summary>A second process saving generations into the folder, returned once it has saved one.</summary>
    private Process StartWriter(bool inBackground = false)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // The order is fixed: folder, number of keys, then the optional word that switches on
        // background saving.
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "SunnyPark.PrefsWriter.dll"));
        start.ArgumentList.Add(folder.Path);
        start.ArgumentList.Add(KeysPerType.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (inBackground) start.ArgumentList.Add("background");
        start.Environment["SUNNYPARK_PING_ADDRESS"] = "127.0.0.1";

        var writer = Process.Start(start)!;
        var read = writer.StandardOutput.ReadLineAsync();
        // Waiting on the task puts a limit of 20 seconds on a writer that hangs silently. A writer
        // that exits early gives null, which also fails the comparison.
        if (read.Wait(TimeSpan.FromSeconds(20)) && read.Result == "saving") return writer;
        // The kill must come before reading the error stream, because ReadToEnd returns only when
        // the writer has closed it.
        writer.Kill(entireProcessTree: true);
        writer.WaitForExit();
        Assert.Fail("writer did not start saving: " + writer.StandardError.ReadToEnd());
        // Not reached, since Assert.Fail throws, but the method needs a return on this path.
        return writer;
    }

    // The same host that runs the tests, so the writer runs on the same runtime.
    private static string DotnetHost()
    {
        // The dotnet command sets this variable for the processes it starts.
        var fromCli = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(fromCli) && File.Exists(fromCli)) return fromCli;
        var process = Environment.ProcessPath;
        if (process is not null && Path.GetFileNameWithoutExtension(process) == "dotnet") return process;
        var name = OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet";
        // The runtime directory is root/shared/framework/version, so three steps up lead to the
        // folder that holds the host.
        var root = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", ".."));
        // Without a host there, the bare name leaves the search to the system's PATH.
        return File.Exists(Path.Combine(root, name)) ? Path.Combine(root, name) : name;
    }
}
