using System.Diagnostics;

namespace SunnyPark.Tests.Support;

/// <summary>The built game run as its own process, as a player or a script starts it.</summary>
public static class GameProcess
{
    public sealed record Result(int ExitCode, string Output, string Errors);

    /// <summary>Runs the game with <paramref name="args"/>, started through <paramref name="launcher"/>
    /// (such as xvfb-run and its options) when one is given.</summary>
    public static Result Run(IEnumerable<string> args, IReadOnlyList<string>? launcher = null, IReadOnlyDictionary<string, string>? environment = null)
    {
        var command = new List<string>(launcher ?? []) { "dotnet", Path.Combine(AppContext.BaseDirectory, "SunnyPark.dll") };
        command.AddRange(args);
        var start = new ProcessStartInfo(command[0]) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var arg in command.Skip(1)) start.ArgumentList.Add(arg);
        start.Environment["SUNNYPARK_PING_ADDRESS"] = "127.0.0.1";
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(90)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("the game did not end: " + string.Join(' ', command));
        }
        return new Result(process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Whether a program is on the PATH.</summary>
    public static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(dir => File.Exists(Path.Combine(dir, program)));
}
