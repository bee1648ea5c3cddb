// Starts the game: reads the command line, opens the data folder, registers the content and runs
// the headless or the window host.
using SunnyPark.App;
using SunnyPark.Content;
using SunnyPark.Content.Branding;
using SunnyPark.Platform;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Hosting;
using SunnyPark.Platform.Persistence;
using SunnyPark.Platform.Raylib.Hosting;
using SunnyPark.Platform.Services.Analytics;
using SunnyPark.Platform.Services.Network;

var (options, error) = CommandLine.Parse(args);
if (options is null)
{
    Console.Error.WriteLine("SunnyPark: " + error);
    Console.Error.WriteLine(CommandLine.Usage);
    return ExitCodes.BadCommandLine;
}
if (options.Help)
{
    Console.WriteLine(CommandLine.Usage);
    return ExitCodes.Success;
}
if (options.Version) return PrintVersion();

if (CommandLineChecks.Problem(options) is { } problem)
{
    Console.Error.WriteLine("SunnyPark: " + problem);
    return ExitCodes.BadCommandLine;
}

string dataFolder = DataFolder.Resolve(options.DataDir);
var log = new Log { Verbose = options.Verbose };
bool folderMade = MakeFolder(dataFolder, log);
DataFolderLock? folderLock = null;
if (folderMade && !DataFolderLock.TryTake(dataFolder, log, out folderLock))
{
    const string AlreadyOpenMessage = "Sunny Park is already open";
    if (options.Headless) Console.Error.WriteLine("SunnyPark: " + AlreadyOpenMessage);
    else MessageWindow.Show(AlreadyOpenMessage);
    return ExitCodes.AlreadyOpen;
}
using var heldFolder = folderLock;
if (folderMade) log.OpenFile(Path.Combine(dataFolder, "sunnypark.log"));
var preferences = new Preferences(dataFolder, log) { WritesInBackground = true };
var engine = new Engine(log, preferences) { Analytics = new AnalyticsRecorder(dataFolder, log) };
// Headless runs keep the fixed seed so they repeat; a window run plays differently each start.
if (!options.Headless) engine.Random.Reseed(Environment.TickCount);
engine.Device.Pinger = new SystemPinger();
engine.Device.DeveloperMode = options.Developer;
engine.Photos.Folder = PicturesFolder.Resolve(options.DataDir, dataFolder);
if (options.Offline) engine.Device.Reachability.Override = false;
GameCatalog.Register(engine, tour: options.Tour, openLinks: !options.Headless, selection: options.Selection);

engine.Scenes.LoadNow(options.Scene ?? GameCatalog.LaunchSceneName);

int exitCode;
if (options.Headless)
{
    exitCode = new HeadlessHost(engine, options).Run();
}
else
{
    exitCode = new WindowHost(engine, options) { Icon = AppIcon.Paint(64) }.Run();
}
// A save that failed during the run gets its last try here.
preferences.SaveNow();
log.CloseFile();
return exitCode;

static bool MakeFolder(string folder, Log log)
{
    try
    {
        Directory.CreateDirectory(folder);
        return true;
    }
    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
    {
        log.Error($"cannot use the data folder {folder}: {e.Message}");
        return false;
    }
}

// Answers before the data folder or a window is touched, so it works anywhere the game was unpacked.
static int PrintVersion()
{
    Console.WriteLine("Sunny Park " + ProductVersion.Text);
    return ExitCodes.Success;
}
