// Where the player's files live: a folder named on the command line, else the desktop's own
// convention for per-user application data.
namespace SunnyPark.Platform.Persistence;

public static class DataFolder
{
    public const string AppFolderName = "SunnyPark";

    /// <summary>The folder for this machine and user; <paramref name="overrideDir"/> wins when given.</summary>
    public static string Resolve(string? overrideDir) =>
        Resolve(overrideDir, CurrentOs(), Environment.GetEnvironmentVariable, Environment.GetFolderPath);

    /// <summary>
    /// The same rule with the machine's facts passed in, so every convention can be checked on any machine.
    /// Paths are joined with the target's own separator.
    /// </summary>
    public static string Resolve(
        string? overrideDir,
        OsFamily os,
        Func<string, string?> environmentVariable,
        Func<Environment.SpecialFolder, string> specialFolder)
    {
        if (!string.IsNullOrEmpty(overrideDir)) return overrideDir;
        switch (os)
        {
            case OsFamily.Windows:
                return Join('\\', specialFolder(Environment.SpecialFolder.ApplicationData), AppFolderName);
            case OsFamily.MacOS:
                return Join('/', specialFolder(Environment.SpecialFolder.UserProfile), "Library", "Application Support", AppFolderName);
            default:
                // A relative XDG_DATA_HOME is invalid by the convention itself and must be ignored.
                var xdg = environmentVariable("XDG_DATA_HOME");
                return !string.IsNullOrEmpty(xdg) && xdg.StartsWith('/')
                    ? Join('/', xdg, AppFolderName)
                    : Join('/', specialFolder(Environment.SpecialFolder.UserProfile), ".local", "share", AppFolderName);
        }
    }

    internal static OsFamily CurrentOs() =>
        OperatingSystem.IsWindows() ? OsFamily.Windows
        : OperatingSystem.IsMacOS() ? OsFamily.MacOS
        : OsFamily.Linux;

    private static string Join(char separator, string root, params string[] parts)
    {
        var path = root.TrimEnd(separator);
        foreach (var part in parts) path += separator + part;
        return path;
    }
}
