// The whole headless frame of the park at 60 frames a second while the child walks: input,
// physics steps with the walking controller's probes, behaviours, animation, cameras, with the
// train, the animals and the lifts running; then while it drives a bumper car among the
// computer's cars.
using System.Globalization;

namespace SunnyPark.Bench.Benchmarks;

public sealed class ParkFrameBenchmark : IBenchmark
{
    public string Name => "park-frame";

    public void Run()
    {
        var engine = WalkingPark.Start();
        RunningRides.Start(engine);
        var start = WalkingPark.ChildPosition;
        int frame = 0;
        // Long enough for the animals to go once round and the lifts up and down, so that what
        // the physics world grows for their first meetings is not counted as a steady cost.
        var result = Measure.Loop(warmup: 3000, iterations: 6000, () =>
        {
            WalkingPark.Steer(engine, frame++);
            engine.RunFrame(1f / 60f);
        });
        float moved = (WalkingPark.ChildPosition - start).Length();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"park frame: {result.NanosecondsPerIteration / 1000:0.0} us per frame, {result.BytesPerIteration:0.0} bytes allocated per frame, {engine.Log.ExceptionCount} exceptions, child {moved:0.0} m from its start"));

        BumperRide.Begin(engine);
        var bumping = Measure.Loop(warmup: 600, iterations: 6000, () =>
        {
            BumperRide.Steer(engine, frame++);
            engine.RunFrame(1f / 60f);
        });
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"park frame on a bumper car: {bumping.NanosecondsPerIteration / 1000:0.0} us per frame, {bumping.BytesPerIteration:0.0} bytes allocated per frame, {BumperRide.AiCars(engine)} computer cars, {engine.Log.ExceptionCount} exceptions"));
    }
}
