/*
 * Checks what happens on Linux when no window can be opened. One test starts the built game as a
 * child process and looks at its exit code and error text; the other asks DisplayCheck directly
 * inside the test process. The second changes an environment variable of the whole process, so it
 * belongs to the window collection and puts the value back.
 */
using System.Diagnostics;
using SunnyPark.Platform.Hosting;
using SunnyPark.Platform.Raylib.Hosting;

namespace SunnyPark.Tests.Window;

[Collection(WindowCollection.Name)]
public class NoDisplayTests
{
    [Fact]
    public void Without_a_display_the_game_says_so_and_exits_with_cannot_start()
    {
        // On other systems the test returns here and counts as passed.
        if (!OperatingSystem.IsLinux()) return;
        string app = Path.Combine(AppContext.BaseDirectory, "SunnyPark.dll");
        string data = Path.Combine(Path.GetTempPath(), "sunnypark-nodisplay-" + Guid.NewGuid().ToString("N"));
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var arg in new[] { app, "--frames", "5", "--data-dir", data }) start.ArgumentList.Add(arg);
        start.Environment["DISPLAY"] = "";
        start.Environment["SUNNYPARK_PING_ADDRESS"] = "127.0.0.1";
        using var process = Process.Start(start)!;
        string errors = process.StandardError.ReadToEnd();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // Deleting before the assertions cleans up even when they fail. Delete throws if the
        // folder is missing, so the game must have created it before giving up.
        Directory.Delete(data, recursive: true);

        Assert.Equal(ExitCodes.CannotStart, process.ExitCode);
        Assert.Contains("no display", errors);
        Assert.Contains("--headless", errors);
    }

    [Fact]
    public void An_unreachable_display_is_found_out_before_any_window_is_opened()
    {
        if (!OperatingSystem.IsLinux()) return;
        string? saved = Environment.GetEnvironmentVariable("DISPLAY");
        try
        {
            Environment.SetEnvironmentVariable("DISPLAY", ":4093");
            Assert.StartsWith("no display", DisplayCheck.WhyNoWindow());
            Environment.SetEnvironmentVariable("DISPLAY", null);
            Assert.StartsWith("no display", DisplayCheck.WhyNoWindow());
        }
        finally
        {
            // A saved null removes the variable again, so window tests that run later see the
            // display they started with.
            Environment.SetEnvironmentVariable("DISPLAY", saved);
        }
    }
}
