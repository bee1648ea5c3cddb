using System.Diagnostics;

namespace SunnyPark.Tests.Support;

/// <summary>Runs the built game in a process of its own, with no display and the ping kept on this machine.</summary>
public static class GameProcess
{
    public static (int ExitCode, string Output, string Errors) Run(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "SunnyPark.dll"));
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.Environment["DISPLAY"] = "";
        start.Environment["SUNNYPARK_PING_ADDRESS"] = "127.0.0.1";
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }
}
