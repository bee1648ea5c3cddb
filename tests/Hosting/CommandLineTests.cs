using SunnyPark.Platform.Hosting;

namespace SunnyPark.Tests.Hosting;

public class CommandLineTests
{
    [Fact]
    public void Every_option_is_read()
    {
        var (options, error) = CommandLine.Parse(["--headless", "--frames", "600", "--data-dir", "/tmp/sp", "--scene", "Level1",
            "--screenshot", "/tmp/a.png", "--screenshot-frame", "30", "--tour", "--stats"]);
        Assert.Null(error);
        Assert.Equal(new CommandLine
        {
            Headless = true, Frames = 600, DataDir = "/tmp/sp", Scene = "Level1",
            Screenshot = "/tmp/a.png", ScreenshotFrame = 30, Tour = true, Stats = true,
        }, options);
    }

    [Theory]
    [InlineData("--frames", "--frames needs")]
    [InlineData("--frames|x", "--frames needs")]
    [InlineData("--frames|-3", "--frames needs")]
    [InlineData("--frames|0", "--frames needs")]
    [InlineData("--data-dir", "--data-dir needs")]
    [InlineData("--headless|--fly", "unknown option '--fly'")]
    public void Wrong_options_are_refused_with_a_message(string line, string message)
    {
        var (options, error) = CommandLine.Parse(line.Split('|'));
        Assert.Null(options);
        Assert.Contains(message, error);
    }
}
