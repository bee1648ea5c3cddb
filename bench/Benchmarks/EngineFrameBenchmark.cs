// The engine's frame for a scene of 10,000 objects whose behaviours turn their placement every frame.
using System.Globalization;
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Bench.Benchmarks;

public sealed class EngineFrameBenchmark : IBenchmark
{
    private const int Behaviours = 10_000;

    public string Name => "engine-frame";

    public void Run()
    {
        var engine = new Engine(new Log { WriteToConsole = false });
        engine.Scenes.Register("Spinners", e =>
        {
            for (int i = 0; i < Behaviours; i++)
            {
                var obj = new SceneObject(e, "Spinner");
                // Lays the objects out on a grid of 100 by 100; the integer division makes the
                // rows, so object 250 stands at x 50, z 2.
                obj.Placement.LocalPosition = new Vector3(i % 100, 0, i / 100);
                obj.AddComponent<Spinner>();
            }
        });
        engine.Scenes.LoadNow("Spinners");
        var result = Measure.Loop(warmup: 200, iterations: 2000, () => engine.RunFrame(1f / 60f));
        // The time is the whole frame shared out over the 10,000 behaviours, so the engine's fixed
        // cost per frame is in it; the bytes are not divided.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"engine frame: {Behaviours} behaviours, {result.NanosecondsPerIteration / Behaviours:0.0} ns per behaviour, {result.BytesPerIteration:0} bytes allocated per frame"));
    }

    private sealed class Spinner : Behaviour
    {
        /// <summary>
        /// Scaling by the frame's time keeps the turning speed independent of the frame rate.
        /// </summary>
        protected override void OnFrame() => Placement.Rotate(Vectors.Up, 90f * Engine.Time.DeltaTime);
    }
}
