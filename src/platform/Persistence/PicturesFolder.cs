// Where the player's photos go: an album folder in the desktop's own pictures folder, or in the
// data folder where the machine has none. A data folder named on the command line keeps them too,
// so test and benchmark runs never write into the player's pictures.
namespace SunnyPark.Platform.Persistence;

public static class PicturesFolder
{
    public const string AlbumName = "Sunny Park";

    public static string Resolve(string? overrideDir, string dataFolder) =>
        Resolve(overrideDir, dataFolder, DataFolder.CurrentOs(), Environment.GetEnvironmentVariable, Environment.GetFolderPath, ReadFile);

    /// <summary>The same rule with the machine's facts passed in, so every convention can be checked on any machine.</summary>
    public static string Resolve(
        string? overrideDir,
        string dataFolder,
        OsFamily os,
        Func<string, string?> environmentVariable,
        Func<Environment.SpecialFolder, string> specialFolder,
        Func<string, string?> readFile)
    {
        char separator = os == OsFamily.Windows ? '\\' : '/';
        string? pictures = string.IsNullOrEmpty(overrideDir) ? os switch
        {
            OsFamily.Windows => specialFolder(Environment.SpecialFolder.MyPictures),
            OsFamily.MacOS => specialFolder(Environment.SpecialFolder.UserProfile) + "/Pictures",
            _ => XdgPictures(environmentVariable, specialFolder(Environment.SpecialFolder.UserProfile), readFile),
        } : null;
        if (string.IsNullOrEmpty(pictures)) pictures = string.IsNullOrEmpty(overrideDir) ? dataFolder : overrideDir;
        return pictures.TrimEnd(separator) + separator + AlbumName;
    }

    // The user-dirs file says XDG_PICTURES_DIR="$HOME/Pictures" or an absolute path; anything else means none.
    private static string? XdgPictures(Func<string, string?> environmentVariable, string home, Func<string, string?> readFile)
    {
        var config = environmentVariable("XDG_CONFIG_HOME");
        if (string.IsNullOrEmpty(config) || !config.StartsWith('/')) config = home.TrimEnd('/') + "/.config";
        var text = readFile(config + "/user-dirs.dirs");
        if (text is null) return null;
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.Trim();
            if (!line.StartsWith("XDG_PICTURES_DIR=", StringComparison.Ordinal)) continue;
            var value = line["XDG_PICTURES_DIR=".Length..].Trim('"');
            if (value.StartsWith("$HOME", StringComparison.Ordinal)) value = home.TrimEnd('/') + value[5..];
            // A pictures folder set to the home folder itself means the user turned it off.
            return value.StartsWith('/') && value.TrimEnd('/') != home.TrimEnd('/') ? value : null;
        }
        return null;
    }

    private static string? ReadFile(string path)
    {
        try { return File.Exists(path) ? File.ReadAllText(path) : null; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }
}
