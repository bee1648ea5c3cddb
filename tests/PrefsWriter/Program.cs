// Saves whole generations of preferences as fast as it can until the crash test kills it.
// Usage: SunnyPark.PrefsWriter <folder> <keys per type> [background]
using System.Globalization;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Persistence;
using SunnyPark.PrefsWriter;

var folder = args[0];
var keys = int.Parse(args[1], CultureInfo.InvariantCulture);
var preferences = new Preferences(folder, new Log { WriteToConsole = false }) { WritesInBackground = args.Length > 2 && args[2] == "background" };

// A safety net so a test that dies before killing us does not leave us running.
var stopAt = DateTime.UtcNow.AddSeconds(60);
var generation = preferences.GetInt(Generation.CounterKey);
while (DateTime.UtcNow < stopAt)
{
    Generation.Store(preferences, ++generation, keys);
    preferences.Flush();
    if (preferences.FileWrites == 1) Console.Out.WriteLine("saving");
}
