// How long synthesising the whole sound set takes: the first build (with the JIT warming up) and later ones.
using System.Diagnostics;
using SunnyPark.Content.Sounds;

namespace SunnyPark.Bench.Benchmarks;

public sealed class SoundLibraryBenchmark : IBenchmark
{
    private const int Rounds = 5;

    public string Name => "sounds";

    public void Run()
    {
        for (var round = 1; round <= Rounds; round++)
        {
            var library = new SoundLibrary();
            // The clock starts after the constructor, so the time covers reading the clips; Sum is
            // what walks the lazily joined lists.
            var watch = Stopwatch.StartNew();
            var seconds = library.OneShots.Concat(library.Loops).Sum(clip => clip.Length);
            watch.Stop();
            Console.WriteLine($"round {round}: {seconds:0.0} s of sound built in {watch.Elapsed.TotalMilliseconds:0} ms");
        }

        var timed = new SoundLibrary();
        // Takes only instance properties typed exactly as a clip, which keeps the lists out. They
        // share one library, so work one getter leaves behind for another is charged to whichever
        // runs first.
        foreach (var property in typeof(SoundLibrary).GetProperties().Where(p => p.PropertyType == typeof(SunnyPark.Platform.Audio.AudioClip) && p.GetMethod is { IsStatic: false }))
        {
            var watch = Stopwatch.StartNew();
            property.GetValue(timed);
            Console.WriteLine($"  {property.Name,-20} {watch.Elapsed.TotalMilliseconds,6:0.0} ms");
        }
    }
}
