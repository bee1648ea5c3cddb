// Benchmarks, picked by name: dotnet run -c Release --project bench -- sounds
using SunnyPark.Bench.Sounds;

var name = args.Length > 0 ? args[0] : "sounds";
switch (name)
{
    case "sounds":
        SoundLibraryBench.Run();
        return 0;
    default:
        Console.Error.WriteLine($"unknown benchmark \"{name}\"; known: sounds");
        return 2;
}
