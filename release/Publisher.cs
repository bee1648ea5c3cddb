// Publishes the game self-contained for one platform by running the SDK's own publish.
using System.Diagnostics;
using SunnyPark.Release.Packages;

namespace SunnyPark.Release;

public sealed class Publisher(string repository, string buildFolder)
{
    private string AppProject => Path.Combine(repository, "src", "app", "SunnyPark.App.csproj");

    /// <summary>Publishes into a folder of its own under the build folder and returns it.</summary>
    public string Publish(ReleaseTarget target, string windowsIcon)
    {
        string output = Path.Combine(buildFolder, "publish", target.Rid);
        if (Directory.Exists(output)) Directory.Delete(output, recursive: true);
        var start = new ProcessStartInfo("dotnet");
        foreach (var arg in Arguments(target, output, windowsIcon)) start.ArgumentList.Add(arg);
        Console.WriteLine($"release: publishing {target.Rid}");
        using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet could not be started");
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"publishing {target.Rid} failed (exit code {process.ExitCode})");
        return output;
    }

    private IEnumerable<string> Arguments(ReleaseTarget target, string output, string windowsIcon)
    {
        string[] common =
        [
            "publish", AppProject, "-c", "Release", "-r", target.Rid, "--self-contained", "-o", output,
            // Kept apart from the everyday bin and obj folders, so a release never disturbs a build in progress.
            "--artifacts-path", Path.Combine(buildFolder, "sdk"),
            "-p:DebugType=none",
            // The game's own assemblies are kept whole (see the app's project), so the analysers'
            // warnings about members found by name do not apply to what is trimmed.
            "-p:SuppressTrimAnalysisWarnings=true", "-p:SuppressAotAnalysisWarnings=true", "-p:EnableTrimAnalyzer=false", "-p:EnableAotAnalyzer=false",
            "-p:PublishTrimmed=true",
        ];
        foreach (var arg in common) yield return arg;
        if (target.NativeCode)
        {
            yield return "-p:PublishAot=true";
            yield break;
        }
        yield return "-p:PublishSingleFile=true";
        yield return "-p:PublishReadyToRun=true";
        if (target.Package == PackageKind.WindowsFolder) yield return "-p:ApplicationIcon=" + windowsIcon;
    }
}
