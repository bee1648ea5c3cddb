// The macOS application bundle: Contents/Info.plist, the program in Contents/MacOS and its icon in
// Contents/Resources, which is what Finder needs to show and start it.
using System.Security;
using SunnyPark.Release.Icons;

namespace SunnyPark.Release.Packages;

/// <summary>
/// Build lays out the application folder on disk and InfoPlist writes the property list that
/// describes it. The constants tie the two together: IconFile names both the file written and the
/// plist entry, and Name is also what ReleaseTarget.TopFolder returns, so the release program packs
/// exactly the folder made here. Nothing is cleared first, so the caller supplies an empty parent.
/// </summary>
public static class MacBundle
{
    public const string Name = "Sunny Park.app";
    public const string IconFile = "SunnyPark.icns";
    public const string Identifier = "game.sunnypark.SunnyPark";
    public const string MinimumSystem = "12.0";

    /// <summary>Builds the bundle inside <paramref name="parent"/> and returns its path.</summary>
    public static string Build(string publishDir, string parent, IconSet icons, string version)
    {
        string bundle = Path.Combine(parent, Name);
        string contents = Path.Combine(bundle, "Contents");
        GameFiles.CopyInto(publishDir, Path.Combine(contents, "MacOS"), GameFiles.Executable);
        string resources = Path.Combine(contents, "Resources");
        // This also creates Contents, which the Info.plist write below relies on.
        Directory.CreateDirectory(resources);
        File.WriteAllBytes(Path.Combine(resources, IconFile), icons.Icns());
        File.WriteAllText(Path.Combine(contents, "Info.plist"), InfoPlist(version));
        return bundle;
    }

    public static string InfoPlist(string version)
    {
        var keys = new (string Key, string Value)[]
        {
            ("CFBundleName", "Sunny Park"),
            ("CFBundleDisplayName", "Sunny Park"),
            ("CFBundleIdentifier", Identifier),
            ("CFBundleExecutable", GameFiles.ProgramName),
            ("CFBundleIconFile", IconFile),
            ("CFBundlePackageType", "APPL"),
            ("CFBundleInfoDictionaryVersion", "6.0"),
            ("CFBundleShortVersionString", version),
            ("CFBundleVersion", version),
            ("LSMinimumSystemVersion", MinimumSystem),
            ("LSApplicationCategoryType", "public.app-category.kids-games"),
        };
        // Values are escaped for XML, so an ampersand in one becomes &amp; and the list still
        // parses; keys go in as they are.
        var lines = keys.Select(k => $"  <key>{k.Key}</key>\n  <string>{SecurityElement.Escape(k.Value)}</string>\n");
        // NSHighResolutionCapable stays out of the table because its value is a true element, not
        // a string.
        return """
            <?xml version="1.0" encoding="UTF-8"?>
            <plist version="1.0">
            <dict>

            """ + string.Concat(lines) + """
              <key>NSHighResolutionCapable</key>
              <true/>
            </dict>
            </plist>

            """;
    }
}
