using System.Diagnostics;
using SunnyPark.Platform.Hosting;

namespace SunnyPark.Tests.Hosting;

public class VersionOptionTests
{
    [Fact]
    public void Version_prints_the_projects_version_and_exits_before_the_data_folder_is_made()
    {
        string app = Path.Combine(AppContext.BaseDirectory, "SunnyPark.dll");
        string data = Path.Combine(Path.GetTempPath(), "sunnypark-version-" + Guid.NewGuid().ToString("N"));
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { app, "--version", "--data-dir", data }) start.ArgumentList.Add(arg);
        start.Environment["DISPLAY"] = "";
        start.Environment["SUNNYPARK_PING_ADDRESS"] = "127.0.0.1";
        using var process = Process.Start(start)!;
        string output = process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit();

        Assert.Equal(ExitCodes.Success, process.ExitCode);
        Assert.Equal($"Sunny Park {ProductVersion.Text}", output.Trim());
        Assert.Matches(@"^\d+\.\d+\.\d+$", ProductVersion.Text);
        Assert.False(Directory.Exists(data));
    }
}
