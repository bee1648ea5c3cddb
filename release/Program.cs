// Makes the release archives: publishes the game for each platform, lays out its package (the Linux
// folder with its install scripts, the Windows folder, the macOS .app) and packs it into artifacts/.
using SunnyPark.Platform.Hosting;
using SunnyPark.Release;
using SunnyPark.Release.Icons;
using SunnyPark.Release.Packages;

// Arguments choose the targets and the output folder, then each target goes through the same steps
// in turn: publish, stage, check, pack. Everything intermediate lives in build under the output
// folder, and only the archives land beside it. The exit code is 2 for bad arguments, 1 for a
// package without its native library and 0 on success; a failed publish throws instead. A failure
// ends the run, so later targets are not made.
var targets = new List<ReleaseTarget>();
string? outFolder = null;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        // A trailing --rid without a value fails this guard and falls to the usage message.
        // Repeating a platform adds it twice, so it is built twice.
        case "--rid" when i + 1 < args.Length:
            var target = ReleaseTarget.Find(args[++i]);
            if (target is null)
            {
                Console.Error.WriteLine($"release: no release for '{args[i]}'; there are {string.Join(", ", ReleaseTarget.All.Select(t => t.Rid))}");
                return 2;
            }
            targets.Add(target);
            break;
        case "--out" when i + 1 < args.Length:
            outFolder = Path.GetFullPath(args[++i]);
            break;
        default:
            Console.Error.WriteLine("usage: make-release [--rid RID]... [--out DIR]   (default: every platform, into artifacts/)");
            return 2;
    }
}
if (targets.Count == 0) targets.AddRange(ReleaseTarget.All);

string repository = RepositoryRoot();
outFolder ??= Path.Combine(repository, "artifacts");
string build = Path.Combine(outFolder, "build");
// Creates the output folder too, as build is inside it.
Directory.CreateDirectory(build);
string version = ProductVersion.Text;
var icons = new IconSet();
string windowsIcon = Path.Combine(build, "SunnyPark.ico");
// Written before any publish, because the Windows publish is given this path as its application
// icon.
File.WriteAllBytes(windowsIcon, icons.Ico());
var publisher = new Publisher(repository, build);

foreach (var target in targets)
{
    string published = publisher.Publish(target, windowsIcon);
    string stage = Path.Combine(build, "stage", target.Rid);
    // Leftovers from an earlier run would otherwise be packed into the new archive.
    if (Directory.Exists(stage)) Directory.Delete(stage, recursive: true);
    Directory.CreateDirectory(stage);
    string top = Path.Combine(stage, target.TopFolder(version));
    string programFolder = top;
    switch (target.Package)
    {
        case PackageKind.LinuxFolder: LinuxPackage.Build(published, top, icons); break;
        // The bundle itself is still what gets packed; only the library check below moves down to
        // where the program sits.
        case PackageKind.MacBundle: programFolder = Path.Combine(MacBundle.Build(published, stage, icons, version), "Contents", "MacOS"); break;
        default: GameFiles.CopyInto(published, top); break;
    }
    if (!File.Exists(Path.Combine(programFolder, target.NativeLibrary)))
    {
        Console.Error.WriteLine($"release: the {target.Rid} package has no {target.NativeLibrary} beside the program");
        return 1;
    }
    string archive = Path.Combine(outFolder, target.ArchiveName(version));
    Archive.Write(top, archive, target.Archive);
    Console.WriteLine($"release: {archive} ({new FileInfo(archive).Length / 1024.0 / 1024.0:0.0} MiB)");
}
return 0;

// The folder holding Directory.Build.props, found upwards from the tool's own place.
static string RepositoryRoot()
{
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
    {
        // Both markers must be in the same folder, so a Directory.Build.props without src/app next
        // to it does not stop the climb.
        if (File.Exists(Path.Combine(dir.FullName, "Directory.Build.props")) && Directory.Exists(Path.Combine(dir.FullName, "src", "app"))) return dir.FullName;
    }
    throw new InvalidOperationException("the repository's folder was not found above " + AppContext.BaseDirectory);
}
