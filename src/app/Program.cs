// Starts the game: reads the command line, opens the data folder, registers the content and runs
// the headless or the window host.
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

string dataFolder = DataFolder.Resolve(options.DataDir);
var log = new Log();
try
{
    Directory.CreateDirectory(dataFolder);
    log.OpenFile(Path.Combine(dataFolder, "sunnypark.log"));
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException)
{
    log.Error($"cannot use the data folder {dataFolder}: {e.Message}");
}
var preferences = new Preferences(dataFolder, log) { WritesInBackground = true };
var engine = new Engine(log, preferences) { Analytics = new AnalyticsRecorder(dataFolder, log) };
// Headless runs keep the fixed seed so they repeat; a window run plays differently each start.
if (!options.Headless) engine.Random.Reseed(Environment.TickCount);
engine.Device.Pinger = new SystemPinger();
engine.Device.DeveloperMode = options.Developer;
if (options.Offline) engine.Device.Reachability.Override = false;
GameCatalog.Register(engine, tour: options.Tour, openLinks: !options.Headless, selection: options.Selection);

string firstScene = options.Scene ?? GameCatalog.LaunchSceneName;
if (engine.Scenes.Find(firstScene) is null)
{
    Console.Error.WriteLine($"SunnyPark: no scene named '{firstScene}'; scenes: {string.Join(", ", engine.Scenes.All.Select(s => s.Name))}");
    return ExitCodes.BadCommandLine;
}
engine.Scenes.LoadNow(firstScene);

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

// Answers before the data folder or a window is touched, so it works anywhere the game was unpacked.
static int PrintVersion()
{
    Console.WriteLine("Sunny Park " + ProductVersion.Text);
    return ExitCodes.Success;
}
