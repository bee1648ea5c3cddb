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
        var run = GameProcess.Run(["--frames", "5", "--data-dir", data], environment: new Dictionary<string, string> { ["DISPLAY"] = "" });
        Directory.Delete(data, recursive: true);
        string errors = run.Errors;

        Assert.Equal(ExitCodes.CannotStart, run.ExitCode);
        Assert.Contains("no display", errors);
        Assert.Contains("--headless", errors);
    }

    [XvfbFact]
    public void A_display_without_opengl_or_without_opengl_3_3_ends_with_one_message_and_cannot_start()
    {
        // Xvfb draws with Mesa, whose version override stands for an old driver.
        (string Screen, string? OldDriver, string Message)[] cases =
        [
            ("-screen 0 640x480x24 -extension GLX", null, "SunnyPark: no OpenGL on the display"),
            ("-screen 0 640x480x24", "2.1", "SunnyPark: no OpenGL 3.3"),
        ];
        foreach (var (screen, oldDriver, message) in cases)
        {
            using var data = new Persistence.TempFolder();
            var environment = oldDriver is null ? null : new Dictionary<string, string> { ["MESA_GL_VERSION_OVERRIDE"] = oldDriver };
            // Its own authority file: xvfb-run then keeps no temporary folder whose clean-up could fail the run.
            var run = GameProcess.Run(["--frames", "5", "--data-dir", data.Path], ["xvfb-run", "-a", "-f", data.File("Xauthority"), "-s", screen], environment);

            Assert.True(run.ExitCode == ExitCodes.CannotStart, $"exit code {run.ExitCode}:\n{run.Errors}");
            Assert.Contains(message, run.Errors);
            Assert.Contains("--headless", run.Errors);
        }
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
            Environment.SetEnvironmentVariable("DISPLAY", saved);
        }
    }
}
