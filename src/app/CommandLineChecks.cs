// What the command line names is checked before anything touches the disk, so a mistyped run
// leaves no data folder or log behind.
using SunnyPark.Content;
using SunnyPark.Platform.Hosting;

namespace SunnyPark.App;

public static class CommandLineChecks
{
    /// <summary>Why these options cannot start the game, or null when they can.</summary>
    public static string? Problem(CommandLine options)
    {
        if (options.Scene is { } scene && !GameCatalog.SceneNames.Contains(scene))
            return $"no scene named '{scene}'; scenes: {string.Join(", ", GameCatalog.SceneNames)}";
        if (options.DataDir is { } folder && NotAFolder(folder) is { } taken)
            return $"--data-dir needs a folder, and {taken} is not one";
        return null;
    }

    // The path, or the nearest part of it that exists, when that is a file or a device: no folder can be made there.
    // A folder that exists but cannot be written is not refused: the game then plays on in memory.
    private static string? NotAFolder(string path)
    {
        for (string? part = path; !string.IsNullOrEmpty(part); part = Path.GetDirectoryName(part))
        {
            if (Directory.Exists(part)) return null;
            if (Path.Exists(part)) return part;
        }
        return null;
    }
}
