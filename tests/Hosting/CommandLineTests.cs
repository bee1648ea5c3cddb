/*
 * Feeds argument arrays to CommandLine.Parse and checks the pair it returns. A good line gives
 * filled options and a null error, while a bad one gives null options and a message, so a caller
 * can tell the cases apart by either half. The good case compares the whole value at once, so one
 * misread option fails it.
 */
using SunnyPark.Platform.Hosting;

namespace SunnyPark.Tests.Hosting;

public class CommandLineTests
{
    [Fact]
    public void Every_option_is_read()
    {
        var (options, error) = CommandLine.Parse(["--headless", "--frames", "600", "--data-dir", "/tmp/sp", "--scene", "Level1",
            "--screenshot", "/tmp/a.png", "--screenshot-frame", "30", "--tour", "--stats", "--verbose", "--window-size", "1920x1080", "--selection", "kids"]);
        Assert.Null(error);
        Assert.Equal(new CommandLine
        {
            Headless = true, Frames = 600, DataDir = "/tmp/sp", Scene = "Level1",
            Screenshot = "/tmp/a.png", ScreenshotFrame = 30, Tour = true, Stats = true, Verbose = true, WindowSize = (1920, 1080), Selection = "kids",
        }, options);
    }

    [Theory]
    [InlineData("--frames", "--frames needs")]
    [InlineData("--frames|x", "--frames needs")]
    [InlineData("--frames|-3", "--frames needs")]
    [InlineData("--frames|0", "--frames needs")]
    [InlineData("--data-dir", "--data-dir needs")]
    [InlineData("--headless|--fly", "unknown option '--fly'")]
    [InlineData("--window-size|1920", "--window-size needs")]
    [InlineData("--window-size|0x720", "--window-size needs")]
    [InlineData("--window-size|axb", "--window-size needs")]
    [InlineData("--selection", "--selection needs kids or classic")]
    [InlineData("--selection|Kids", "--selection needs kids or classic")]
    public void Wrong_options_are_refused_with_a_message(string line, string message)
    {
        // A bar stands between arguments, so "--frames" alone becomes a one-element array, the
        // missing-value case, and "--frames|x" becomes two.
        var (options, error) = CommandLine.Parse(line.Split('|'));
        Assert.Null(options);
        Assert.Contains(message, error);
    }
}
