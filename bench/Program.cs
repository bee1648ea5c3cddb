// Runs the benchmarks named on the command line (all when none is named), in Release:
//   dotnet run -c Release --project bench -- [name...]   (soak takes its game minutes after it: soak 5)
using SunnyPark.Bench;
using SunnyPark.Bench.Benchmarks;
using SunnyPark.Bench.Soak;

IBenchmark[] all = [new EngineFrameBenchmark(), new SoundLibraryBenchmark(), new SoundLevelsBenchmark(), new CharacterAnimationBenchmark(), new ParkPhysicsBenchmark(), new ParkFrameBenchmark(), new AdOverlayBenchmark(), new SaveOnFrameBenchmark(), new FairgroundBenchmark(), new FrameGatherBenchmark(), new SoakBenchmark(SoakBenchmark.MinutesFrom(args))];
// The hour-long soak runs only when named.
var chosen = args.Length == 0 ? all.Where(b => b is not SoakBenchmark).ToArray() : all.Where(b => args.Contains(b.Name)).ToArray();
if (chosen.Length == 0)
{
    Console.Error.WriteLine("unknown benchmark; choose from: " + string.Join(", ", all.Select(b => b.Name)));
    return 2;
}
foreach (var benchmark in chosen) benchmark.Run();
return 0;
