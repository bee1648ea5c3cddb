// One fixed physics step of the park world (placements in, the solver, poses out, trigger
// volumes), with the walking child on the move.
using System.Globalization;
using SunnyPark.Platform.Timing;

namespace SunnyPark.Bench.Benchmarks;

public sealed class ParkPhysicsBenchmark : IBenchmark
{
    public string Name => "park-physics";

    public void Run()
    {
        var engine = WalkingPark.Start();
        for (int i = 0; i < 120; i++)
        {
            WalkingPark.Steer(engine, i);
            engine.RunFrame(1f / 60f);
        }
        var result = Measure.Loop(warmup: 500, iterations: 5000, () => engine.Physics.Step(GameTime.PhysicsStep));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"park physics step: {engine.Physics.BodyCount} bodies, {result.NanosecondsPerIteration / 1000:0.0} us per step, {result.BytesPerIteration:0.0} bytes allocated per step"));
    }
}
