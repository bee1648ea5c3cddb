// Every ride and small animator of the park stepping one frame, with the tweens they started:
// the fairground's own cost, without the physics, the children's animation or drawing.
using System.Globalization;
using SunnyPark.Game.Rides;
using SunnyPark.Platform;

namespace SunnyPark.Bench.Benchmarks;

public sealed class FairgroundBenchmark : IBenchmark
{
    public string Name => "fairground";

    public void Run()
    {
        var engine = WalkingPark.Start();
        // A few seconds in: every tween has passed its start delay and every cycle is under way.
        for (int i = 0; i < 300; i++) engine.RunFrame(1f / 60f);
        var animators = engine.Objects.Roots
            .SelectMany(root => root.GetComponentsInChildren<Behaviour>())
            .Where(b => b.IsLive && b.GetType().Namespace == typeof(RideFlyaway).Namespace)
            .ToArray();
        float dt = engine.Time.DeltaTime;
        var result = Measure.Loop(warmup: 2000, iterations: 20000, () =>
        {
            foreach (var animator in animators) animator.InvokeFrame();
            engine.Tweens.Advance(dt);
        });
        foreach (var kind in animators.GroupBy(a => a.GetType().Name))
        {
            var ofKind = kind.ToArray();
            var part = Measure.Loop(warmup: 500, iterations: 5000, () =>
            {
                foreach (var animator in ofKind) animator.InvokeFrame();
            });
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {kind.Key}: {ofKind.Length}, {part.NanosecondsPerIteration / 1000:0.00} us"));
        }
        var tweens = Measure.Loop(warmup: 500, iterations: 5000, () => engine.Tweens.Advance(dt));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  tweens: {engine.Tweens.Count}, {tweens.NanosecondsPerIteration / 1000:0.00} us"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{animators.Length} animators ({engine.Tweens.Count} tweens), {engine.Log.ExceptionCount} exceptions"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"fairground: {animators.Length} animators, {result.NanosecondsPerIteration / 1000:0.0} us per frame, {result.BytesPerIteration:0} bytes allocated per frame"));
    }
}
