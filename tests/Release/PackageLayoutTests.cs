/*
 * Checks where the macOS bundle and the Linux archives put their files, using a FakePublish as the
 * program to pack. The bundle is read straight from disk, with the names in its plist used to find
 * the program and the icon. The Linux package is built once and written as both a tarball and a
 * zip, which are then opened with the platform's own readers. Everything is written under the
 * fake's root, which is deleted when the test ends.
 */
using System.Formats.Tar;
using System.IO.Compression;
using System.Xml.Linq;
using SunnyPark.Release.Icons;
using SunnyPark.Release.Packages;

namespace SunnyPark.Tests.Release;

public class PackageLayoutTests
{
    private static readonly IconSet Icons = new();

    [Fact]
    public void The_mac_bundle_holds_its_plist_program_and_icon_where_the_plist_says()
    {
        using var fake = new FakePublish("libraylib.dylib");
        string bundle = MacBundle.Build(fake.Publish, fake.Folder("stage"), Icons, "2.3.4");

        Assert.Equal("Sunny Park.app", Path.GetFileName(bundle));
        var plist = XDocument.Load(Path.Combine(bundle, "Contents", "Info.plist"));
        var keys = plist.Root!.Element("dict")!.Elements().ToList();
        // A plist dictionary lists a key element and then its value as siblings, so the value is
        // one place after its key: a key at index 2 has its value at index 3.
        string Value(string key) => (string)keys[keys.FindIndex(e => e.Name == "key" && e.Value == key) + 1];

        Assert.Equal("APPL", Value("CFBundlePackageType"));
        Assert.Equal("2.3.4", Value("CFBundleShortVersionString"));
        Assert.Equal("Sunny Park", Value("CFBundleName"));
        string program = Path.Combine(bundle, "Contents", "MacOS", Value("CFBundleExecutable"));
        Assert.True(File.Exists(program));
        // Windows has no Unix file modes to read, so only the file's existence is checked there.
        if (!OperatingSystem.IsWindows()) Assert.True(File.GetUnixFileMode(program).HasFlag(UnixFileMode.OtherExecute));
        Assert.True(File.Exists(Path.Combine(bundle, "Contents", "MacOS", "libraylib.dylib")));
        Assert.Equal(Icons.Icns(), File.ReadAllBytes(Path.Combine(bundle, "Contents", "Resources", Value("CFBundleIconFile"))));
        Assert.Equal(["Info.plist", "MacOS", "Resources"], Directory.GetFileSystemEntries(Path.Combine(bundle, "Contents")).Select(Path.GetFileName).Order());
        // The exact list also shows that the debug symbols were left out. Ordinal order puts
        // capitals first, so SunnyPark comes before libraylib.dylib whatever the culture.
        Assert.Equal(["SunnyPark", "libraylib.dylib"], Directory.GetFiles(Path.Combine(bundle, "Contents", "MacOS")).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_tarball_keeps_the_top_folder_and_the_programs_mode_and_a_zip_keeps_the_top_folder()
    {
        if (OperatingSystem.IsWindows()) return;
        using var fake = new FakePublish();
        string top = Path.Combine(fake.Folder("stage"), "SunnyPark-1.0.0-linux-x64");
        LinuxPackage.Build(fake.Publish, top, Icons);
        string tarball = Path.Combine(fake.Root, "game.tar.gz");
        string zip = Path.Combine(fake.Root, "game.zip");
        Archive.Write(top, tarball, ArchiveKind.TarGz);
        Archive.Write(top, zip, ArchiveKind.Zip);

        var modes = new Dictionary<string, UnixFileMode>();
        // The braces close the reader, and with it the tarball, before the folder is deleted.
        // Folder entries end in a slash, trimmed so that all names have one form.
        using (var reader = new TarReader(new GZipStream(File.OpenRead(tarball), CompressionMode.Decompress)))
        {
            while (reader.GetNextEntry() is { } entry) modes[entry.Name.TrimEnd('/')] = entry.Mode;
        }
        Assert.All(modes.Keys, name => Assert.StartsWith("SunnyPark-1.0.0-linux-x64", name));
        foreach (var program in new[] { "SunnyPark", "install.sh", "uninstall.sh" })
            Assert.True(modes["SunnyPark-1.0.0-linux-x64/" + program].HasFlag(UnixFileMode.OtherExecute), program);
        // The fake publish does contain both symbol files, so their absence here is the
        // packaging's doing.
        Assert.DoesNotContain("SunnyPark-1.0.0-linux-x64/SunnyPark.pdb", modes.Keys);
        Assert.DoesNotContain("SunnyPark-1.0.0-linux-x64/SunnyPark.dbg", modes.Keys);
        Assert.Contains("SunnyPark-1.0.0-linux-x64/icons/256x256.png", modes.Keys);
        using var zipped = ZipFile.OpenRead(zip);
        Assert.Contains(zipped.Entries, e => e.FullName == "SunnyPark-1.0.0-linux-x64/SunnyPark");
    }
}
