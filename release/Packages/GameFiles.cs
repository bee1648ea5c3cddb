// What of a publish folder goes into a package: the program and its native library, not the debug symbols.
namespace SunnyPark.Release.Packages;

/// <summary>
/// Copies the top-level files of a publish folder into a package folder, skipping debug symbols by
/// extension and, when a mode is given, setting it on the program.
/// </summary>
public static class GameFiles
{
    public const string ProgramName = "SunnyPark";

    private static readonly string[] DebugOnly = [".pdb", ".dbg", ".dSYM"];

    public static void CopyInto(string publishDir, string target, UnixFileMode? programMode = null)
    {
        Directory.CreateDirectory(target);
        foreach (var file in Directory.GetFiles(publishDir))
        {
            if (DebugOnly.Contains(Path.GetExtension(file))) continue;
            string copy = Path.Combine(target, Path.GetFileName(file));
            File.Copy(file, copy, overwrite: true);
            // The name is compared without its extension, so SunnyPark and SunnyPark.exe both
            // match; SetUnixFileMode throws on Windows, hence the last check.
            if (programMode is { } mode && Path.GetFileNameWithoutExtension(file) == ProgramName && !OperatingSystem.IsWindows())
                File.SetUnixFileMode(copy, mode);
        }
    }

    /// <summary>
    /// Octal 755: the owner may write, everyone may read and run.
    /// </summary>
    public static readonly UnixFileMode Executable =
        UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute |
        UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
}
