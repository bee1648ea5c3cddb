/*
 * Checks on Linux that a missing display is reported in words: once on the built game in its own
 * process, by exit code and error text, and once by calling DisplayCheck directly.
 */
using SunnyPark.Platform.Hosting;
using SunnyPark.Platform.Raylib.Hosting;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Window;

[Collection(WindowCollection.Name)]
public class NoDisplayTests
{
    [Fact]
    public void Without_a_display_the_game_says_so_and_exits_with_cannot_start()
    {
        if (!OperatingSystem.IsLinux()) return;
        string data = Path.Combine(Path.GetTempPath(), "sunnypark-nodisplay-" + Guid.NewGuid().ToString("N"));
        var (exitCode, _, errors) = GameProcess.Run("--frames", "5", "--data-dir", data);
        // Delete throws when the folder is missing, so this also needs the game to have created
        // its data folder before giving up.
        Directory.Delete(data, recursive: true);

        Assert.Equal(ExitCodes.CannotStart, exitCode);
        Assert.Contains("no display", errors);
        Assert.Contains("--headless", errors);
    }

    [Fact]
    public void An_unreachable_display_is_found_out_before_any_window_is_opened()
    {
        if (!OperatingSystem.IsLinux()) return;
        // DISPLAY belongs to the whole test process, so it is put back in the finally block for
        // the window tests that run afterwards.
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
            Environment.SetEnvironmentVariable("DISPLAY", saved);
        }
    }
}
