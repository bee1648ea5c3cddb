// How long synthesising the whole sound set takes: the first build (with the JIT warming up) and later
// ones, as the wall time a scene waits for every clip and the processor time spent on all of them.
using System.Diagnostics;
using SunnyPark.Content.Sounds;

namespace SunnyPark.Bench.Benchmarks;

public sealed class SoundLibraryBenchmark : IBenchmark
{
    private const int Rounds = 5;

    public string Name => "sounds";

    public void Run()
    {
        var process = Process.GetCurrentProcess();
        for (var round = 1; round <= Rounds; round++)
        {
            process.Refresh();
            var cpuBefore = process.TotalProcessorTime;
            var watch = Stopwatch.StartNew();
            var library = new SoundLibrary();
            var seconds = library.OneShots.Concat(library.Loops).Sum(clip => clip.Length);
            watch.Stop();
            process.Refresh();
            var cpu = process.TotalProcessorTime - cpuBefore;
            Console.WriteLine($"round {round}: {seconds:0.0} s of sound built in {watch.Elapsed.TotalMilliseconds:0} ms ({cpu.TotalMilliseconds:0} ms of processor time)");
        }
    }
}
