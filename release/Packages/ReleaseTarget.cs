// The platforms a release is made for, and how each is published.
namespace SunnyPark.Release.Packages;

public enum ArchiveKind
{
    TarGz,
    Zip,
}

public enum PackageKind
{
    LinuxFolder,
    WindowsFolder,
    MacBundle,
}

/// <param name="NativeCode">Compiled ahead of time into one native program: only where the toolchain
/// for it is on the building machine (Linux on Linux); elsewhere one file with precompiled code.</param>
/// <param name="NativeLibrary">The window library's file for this platform, which must sit beside the program.</param>
public sealed record ReleaseTarget(string Rid, PackageKind Package, ArchiveKind Archive, bool NativeCode, string NativeLibrary)
{
    public static readonly ReleaseTarget[] All =
    [
        new("linux-x64", PackageKind.LinuxFolder, ArchiveKind.TarGz, NativeCode: true, "libraylib.so"),
        new("win-x64", PackageKind.WindowsFolder, ArchiveKind.Zip, NativeCode: false, "raylib.dll"),
        new("osx-arm64", PackageKind.MacBundle, ArchiveKind.TarGz, NativeCode: false, "libraylib.dylib"),
        new("osx-x64", PackageKind.MacBundle, ArchiveKind.TarGz, NativeCode: false, "libraylib.dylib"),
    ];

    public string ArchiveName(string version) => $"SunnyPark-{version}-{Rid}" + (Archive == ArchiveKind.Zip ? ".zip" : ".tar.gz");

    /// <summary>The folder at the top of the archive: the .app itself on macOS, so that unpacking gives the application.</summary>
    public string TopFolder(string version) => Package == PackageKind.MacBundle ? MacBundle.Name : $"SunnyPark-{version}-{Rid}";

    public static ReleaseTarget? Find(string rid) => All.FirstOrDefault(t => t.Rid == rid);
}
