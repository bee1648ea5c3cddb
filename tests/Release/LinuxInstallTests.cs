/*
 * Runs the real install and uninstall scripts of a Linux package against a throwaway home folder.
 * The package is built from a FakePublish, and Run starts the scripts with HOME pointing at that
 * folder. Snapshot records the home before the first install, and later snapshots must equal it,
 * so the order of installs and uninstalls matters. On other systems the test returns at once and
 * checks nothing.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using SunnyPark.Release.Icons;
using SunnyPark.Release.Packages;

namespace SunnyPark.Tests.Release;

public class LinuxInstallTests
{
    [Fact]
    public void Install_puts_the_game_icons_and_menu_entry_in_the_users_folders_and_uninstall_leaves_home_as_it_was()
    {
        if (!OperatingSystem.IsLinux()) return;
        using var fake = new FakePublish();
        string package = Path.Combine(fake.Folder("stage"), "SunnyPark-1.0.0-linux-x64");
        LinuxPackage.Build(fake.Publish, package, new IconSet());
        // A home whose path needs quoting, holding another program's menu entry and the player's data.
        string home = fake.Folder("a home $HOME");
        Write(home, ".local/share/applications/other.desktop", "[Desktop Entry]\n");
        Write(home, ".local/share/SunnyPark/preferences.txt", "coins=12\n");
        var before = Snapshot(home);

        // The snapshot holds folders too, so uninstalling must also remove the folders that
        // installing created, yet keep those that were there before.
        Run(package, "install.sh", home);
        string game = Path.Combine(home, ".local/lib/sunnypark/SunnyPark");
        // Started directly and not through sh, so this also fails if the installed program lost
        // its execute permission.
        Assert.Equal("fake game\n", Run(package, game, home, shell: false));
        Assert.True(File.Exists(Path.Combine(home, ".local/share/icons/hicolor/256x256/apps/sunnypark.png")));
        string entry = File.ReadAllText(Path.Combine(home, ".local/share/applications/sunnypark.desktop"));
        // The file must hold two backslashes before the dollar sign: a desktop entry first
        // unescapes the value to one backslash, which then escapes the dollar inside the quotes.
        Assert.Contains($"\nExec=\"{home.Replace("$", "\\\\$")}/.local/lib/sunnypark/SunnyPark\"\n", entry);
        Assert.Contains("\nIcon=sunnypark\n", entry);

        Run(package, "install.sh", home); // a second install replaces the first
        Run(package, "uninstall.sh", home);
        Assert.Equal(before, Snapshot(home));

        Run(package, "install.sh", home);
        Run(package, "uninstall.sh", home, args: "--remove-data");
        // With --remove-data the player's file and its folder go as well, so both leave the
        // expected state; the other program's entry must stay.
        before.Remove(".local/share/SunnyPark/preferences.txt");
        before.Remove(".local/share/SunnyPark");
        Assert.Equal(before, Snapshot(home));
    }

    private static void Write(string home, string path, string text)
    {
        string file = Path.Combine(home, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    // Every file and folder under the home with its content's hash, so anything left, lost or changed shows.
    private static Dictionary<string, string> Snapshot(string home) =>
        Directory.GetFileSystemEntries(home, "*", SearchOption.AllDirectories).ToDictionary(
            path => Path.GetRelativePath(home, path),
            path => File.Exists(path) ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path))) : "folder");

    private static string Run(string package, string program, string home, bool shell = true, string? args = null)
    {
        var start = new ProcessStartInfo(shell ? "sh" : program) { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = package };
        if (shell) start.ArgumentList.Add(Path.Combine(package, program));
        if (args is not null) start.ArgumentList.Add(args);
        start.Environment["HOME"] = home;
        // An inherited value would take precedence over the default data folder under HOME and
        // lead the scripts out of the test's home.
        start.Environment.Remove("XDG_DATA_HOME");
        using var process = Process.Start(start)!;
        string output = process.StandardOutput.ReadToEnd();
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {args} exited with {process.ExitCode}: {errors}");
        return output;
    }
}
