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
public sealed record ReleaseTarget(string Rid, PackageKind Package, ArchiveKind Archive, bool NativeCode)
{
    public static readonly ReleaseTarget[] All =
    [
        new("linux-x64", PackageKind.LinuxFolder, ArchiveKind.TarGz, NativeCode: true),
        new("win-x64", PackageKind.WindowsFolder, ArchiveKind.Zip, NativeCode: false),
        new("osx-arm64", PackageKind.MacBundle, ArchiveKind.TarGz, NativeCode: false),
        new("osx-x64", PackageKind.MacBundle, ArchiveKind.TarGz, NativeCode: false),
    ];

    public string ArchiveName(string version) => $"SunnyPark-{version}-{Rid}" + (Archive == ArchiveKind.Zip ? ".zip" : ".tar.gz");

    /// <summary>The folder at the top of the archive: the .app itself on macOS, so that unpacking gives the application.</summary>
    public string TopFolder(string version) => Package == PackageKind.MacBundle ? MacBundle.Name : $"SunnyPark-{version}-{Rid}";

    public static ReleaseTarget? Find(string rid) => All.FirstOrDefault(t => t.Rid == rid);
}
