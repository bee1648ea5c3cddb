// The Linux folder: the game, its menu entry, its icons and the scripts that install it for one user.
using System.Reflection;
using SunnyPark.Release.Icons;

namespace SunnyPark.Release.Packages;

public static class LinuxPackage
{
    /// <summary>The icon sizes a desktop's menus and docks take from the hicolor theme.</summary>
    public static readonly int[] IconSizes = [16, 32, 48, 64, 128, 256, 512];

    public static void Build(string publishDir, string folder, IconSet icons)
    {
        GameFiles.CopyInto(publishDir, folder, GameFiles.Executable);
        foreach (var name in new[] { "install.sh", "uninstall.sh", "sunnypark.desktop" })
        {
            string path = Path.Combine(folder, name);
            File.WriteAllBytes(path, Script(name));
            if (name.EndsWith(".sh", StringComparison.Ordinal) && !OperatingSystem.IsWindows()) File.SetUnixFileMode(path, GameFiles.Executable);
        }
        string iconFolder = Path.Combine(folder, "icons");
        Directory.CreateDirectory(iconFolder);
        foreach (int size in IconSizes) File.WriteAllBytes(Path.Combine(iconFolder, $"{size}x{size}.png"), icons.Png(size));
    }

    private static byte[] Script(string name)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("linux/" + name)
            ?? throw new InvalidOperationException($"the release tool was built without linux/{name}");
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
