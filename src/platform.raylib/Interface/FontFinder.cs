// Finds a bold sans-serif TrueType font among the system's fonts: friendly, round and readable
// ones first, then the usual bold faces of each desktop.
namespace SunnyPark.Platform.Raylib.Interface;

public static class FontFinder
{
    // File names in the order of preference; the same name is looked for in every font folder.
    private static readonly string[] Names =
    [
        "Nunito-Bold.ttf", "Fredoka-Bold.ttf", "DejaVuSans-Bold.ttf", "NotoSans-Bold.ttf",
        "LiberationSans-Bold.ttf", "OpenSans-Bold.ttf", "Ubuntu-B.ttf", "FreeSansBold.ttf",
        "arialbd.ttf", "Arial Bold.ttf", "segoeuib.ttf", "verdanab.ttf",
    ];

    /// <summary>The path of the best font found, or null when there is none.</summary>
    public static string? Find()
    {
        var found = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var folder in Folders())
        {
            if (!Directory.Exists(folder)) continue;
            try
            {
                foreach (var file in Directory.EnumerateFiles(folder, "*.ttf", new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, MaxRecursionDepth = 4 }))
                    found.TryAdd(Path.GetFileName(file), file);
            }
            catch (IOException)
            {
                // A font folder that cannot be listed offers nothing.
            }
        }
        foreach (var name in Names)
        {
            if (found.TryGetValue(name, out var path)) return path;
        }
        return null;
    }

    private static IEnumerable<string> Folders()
    {
        if (OperatingSystem.IsWindows())
        {
            yield return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Windows), "Fonts");
            yield return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Microsoft", "Windows", "Fonts");
            yield break;
        }
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
        {
            yield return "/System/Library/Fonts";
            yield return "/Library/Fonts";
            yield return Path.Combine(home, "Library", "Fonts");
            yield break;
        }
        yield return "/usr/share/fonts";
        yield return "/usr/local/share/fonts";
        yield return Path.Combine(home, ".local", "share", "fonts");
        yield return Path.Combine(home, ".fonts");
    }
}
