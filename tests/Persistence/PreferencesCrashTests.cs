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
    private const int KeysPerType = 40;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_process_killed_while_saving_leaves_a_whole_generation()
    {
        var lastGeneration = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            var delay = Random.Shared.Next(0, 60);
            KillWriterWhileSaving(delay);

            var log = new Log { WriteToConsole = false };
            var preferences = new Preferences(folder.Path, log);
            var generation = preferences.GetInt(Generation.CounterKey);
            var context = $"kill {kill} after {delay} ms, generation {generation}";
            Assert.True(log.Entries.All(e => e.Level == LogLevel.Info), context + ": " + string.Join("\n", log.Entries));
            Assert.True(generation > lastGeneration, context + $" did not move on from {lastGeneration}");
            Assert.Empty(Generation.KeysNotAt(preferences, generation, KeysPerType));
            lastGeneration = generation;
        }
    }

    // Waits until the writer has finished its first save, then kills it at a random moment of a later one.
    private void KillWriterWhileSaving(int delayMs)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "SunnyPark.PrefsWriter.dll"));
        start.ArgumentList.Add(folder.Path);
        start.ArgumentList.Add(KeysPerType.ToString(System.Globalization.CultureInfo.InvariantCulture));
        start.Environment["SUNNYPARK_PING_ADDRESS"] = "127.0.0.1";

        using var writer = Process.Start(start)!;
        string? firstLine = null;
        try
        {
            var read = writer.StandardOutput.ReadLineAsync();
            if (read.Wait(TimeSpan.FromSeconds(20))) firstLine = read.Result;
            if (firstLine == "saving") Thread.Sleep(delayMs);
        }
        finally
        {
            writer.Kill(entireProcessTree: true);
            writer.WaitForExit();
        }
        if (firstLine != "saving") Assert.Fail("writer did not start saving: " + writer.StandardError.ReadToEnd());
    }

    // The same host that runs the tests, so the writer runs on the same runtime.
    private static string DotnetHost()
    {
        var fromCli = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(fromCli) && File.Exists(fromCli)) return fromCli;
        var process = Environment.ProcessPath;
        if (process is not null && Path.GetFileNameWithoutExtension(process) == "dotnet") return process;
        var name = OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet";
        var root = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", ".."));
        return File.Exists(Path.Combine(root, name)) ? Path.Combine(root, name) : name;
    }
}
