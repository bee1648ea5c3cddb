/*
 * Runs the game with --version and checks the printed text, the three-part version number and that
 * the data folder is left unmade.
 */
using SunnyPark.Platform.Hosting;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Hosting;

public class VersionOptionTests
{
    [Fact]
    public void Version_prints_the_projects_version_and_exits_before_the_data_folder_is_made()
    {
        // The new GUID gives a path that no earlier run can have made.
        string data = Path.Combine(Path.GetTempPath(), "sunnypark-version-" + Guid.NewGuid().ToString("N"));
        var run = GameProcess.Run(["--version", "--data-dir", data]);

        Assert.Equal(ExitCodes.Success, run.ExitCode);
        Assert.Equal($"Sunny Park {ProductVersion.Text}", run.Output.Trim());
        Assert.Matches(@"^\d+\.\d+\.\d+$", ProductVersion.Text);
        Assert.False(Directory.Exists(data));
    }
}
