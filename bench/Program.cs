// Runs the benchmarks named on the command line (all when none is named), in Release:
//   dotnet run -c Release --project bench -- [name...]
using SunnyPark.Bench;
using SunnyPark.Bench.Benchmarks;

IBenchmark[] all = [new EngineFrameBenchmark(), new SoundLibraryBenchmark(), new CharacterAnimationBenchmark(), new ParkPhysicsBenchmark(), new ParkFrameBenchmark(), new FairgroundBenchmark()];
var chosen = args.Length == 0 ? all : all.Where(b => args.Contains(b.Name)).ToArray();
if (chosen.Length == 0)
{
    Console.Error.WriteLine("unknown benchmark; choose from: " + string.Join(", ", all.Select(b => b.Name)));
    return 2;
}
foreach (var benchmark in chosen) benchmark.Run();
return 0;
