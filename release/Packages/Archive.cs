// Packs a staged folder into the release archive, keeping the folder's name at the top and, in a
// tarball, each file's mode so the programs stay executable.
using System.Formats.Tar;
using System.IO.Compression;

namespace SunnyPark.Release.Packages;

public static class Archive
{
    public static void Write(string folder, string archivePath, ArchiveKind kind)
    {
        File.Delete(archivePath);
        if (kind == ArchiveKind.Zip)
        {
            ZipFile.CreateFromDirectory(folder, archivePath, CompressionLevel.SmallestSize, includeBaseDirectory: true);
            return;
        }
        using var file = File.Create(archivePath);
        using var gzip = new GZipStream(file, CompressionLevel.SmallestSize);
        TarFile.CreateFromDirectory(folder, gzip, includeBaseDirectory: true);
    }
}
