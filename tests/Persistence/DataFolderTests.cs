/*
 * Checks DataFolder.Resolve for each operating system on any machine, because the system, the
 * environment variable lookup and the special folder lookup are passed in as arguments.
 */
using SunnyPark.Platform.Persistence;
using Xunit;

namespace SunnyPark.Tests.Persistence;

public sealed class DataFolderTests
{
    /// <summary>
    /// Columns are the override, the system, XDG_DATA_HOME and the expected folder. An override is
    /// used as given, with no SunnyPark added, and an empty one counts as none. An empty or
    /// relative XDG_DATA_HOME gives way to .local/share under the home folder, and other systems
    /// ignore the variable.
    /// </summary>
    public static TheoryData<string?, OsFamily, string?, string> Cases => new()
    {
        { "/games/mine", OsFamily.Linux, "/xdg", "/games/mine" },
        { @"D:\Saves", OsFamily.Windows, null, @"D:\Saves" },
        { null, OsFamily.Linux, "/xdg/data", "/xdg/data/SunnyPark" },
        { null, OsFamily.Linux, "/xdg/data/", "/xdg/data/SunnyPark" },
        { null, OsFamily.Linux, null, "/home/ann/.local/share/SunnyPark" },
        { null, OsFamily.Linux, "", "/home/ann/.local/share/SunnyPark" },
        { null, OsFamily.Linux, "relative/data", "/home/ann/.local/share/SunnyPark" },
        { "", OsFamily.Linux, null, "/home/ann/.local/share/SunnyPark" },
        { null, OsFamily.Windows, "/xdg", @"C:\Users\ann\AppData\Roaming\SunnyPark" },
        { null, OsFamily.MacOS, "/xdg", "/Users/ann/Library/Application Support/SunnyPark" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Resolves_the_override_or_the_platform_convention(string? overrideDir, OsFamily os, string? xdgDataHome, string expected)
    {
        string? Variable(string name) => name == "XDG_DATA_HOME" ? xdgDataHome : null;
        // Asking for a folder that a system should not use yields "/wrong", which then shows up in
        // the result. The trailing backslash on Windows checks that joining does not double the
        // separator.
        string Folder(Environment.SpecialFolder folder) => (os, folder) switch
        {
            (OsFamily.Windows, Environment.SpecialFolder.ApplicationData) => @"C:\Users\ann\AppData\Roaming\",
            (OsFamily.Windows, _) => @"C:\Users\ann",
            (OsFamily.MacOS, Environment.SpecialFolder.UserProfile) => "/Users/ann",
            (OsFamily.Linux, Environment.SpecialFolder.UserProfile) => "/home/ann",
            _ => "/wrong",
        };

        Assert.Equal(expected, DataFolder.Resolve(overrideDir, os, Variable, Folder));
    }
}
