// Animating children: state machines stepping and cross-fading, poses sampled onto the bones, and
// the posing pass pulling both hands and feet onto ride markers. One child, then the park's worst
// case of 30 at once (riders, audience, swing children).
using System.Globalization;
using System.Numerics;
using SunnyPark.Content.Characters;
using SunnyPark.Game.Camera;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Diagnostics;

namespace SunnyPark.Bench.Benchmarks;

public sealed class CharacterAnimationBenchmark : IBenchmark
{
    public string Name => "character-animation";

    public void Run()
    {
        // A first scene warms the code up untimed; then the frame of an empty scene is taken off, leaving what the children cost.
        var warm = Scene(30);
        Measure.Loop(warmup: 0, iterations: 3000, () => warm.RunFrame(1f / 60f));
        var empty = Scene(0);
        double baseline = Measure.Loop(warmup: 600, iterations: 3000, () => empty.RunFrame(1f / 60f)).NanosecondsPerIteration;
        foreach (int count in new[] { 1, 30 })
        {
            var engine = Scene(count);
            var result = Measure.Loop(warmup: 600, iterations: 3000, () => engine.RunFrame(1f / 60f));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"character animation: {count} children, {(result.NanosecondsPerIteration - baseline) / count / 1000.0:0.0} us per child per frame, {result.BytesPerIteration:0} bytes allocated per frame"));
        }
    }

    private static Engine Scene(int count)
    {
        var engine = new Engine(new Log { WriteToConsole = false });
        engine.Scenes.Register("Riders", e =>
        {
            for (int i = 0; i < count; i++)
            {
                var child = ChildCast.All[i % ChildCast.All.Count];
                var model = ChildDisplay.Animated(e, "Rider", child.Skins[i % child.Skins.Count], ChildControllers.Happy);
                model.Placement.Position = new Vector3(i % 6, 0f, i / 6);
                var posing = model.AddComponent(new AudienceIKScript { animator = model.GetComponent<AnimationPlayer>(), ikActive = true });
                (posing.leftPoint, posing.rightPoint, posing.LeftFootPoint, posing.RightFootPoint) =
                    (Marker(e, model, -0.1f, 0.35f, 0.15f), Marker(e, model, 0.1f, 0.35f, 0.15f), Marker(e, model, -0.06f, 0.02f, 0.12f), Marker(e, model, 0.06f, 0.02f, 0.12f));
            }
        });
        engine.Scenes.LoadNow("Riders");
        return engine;
    }

    private static Placement Marker(Engine engine, SceneObject model, float x, float y, float z)
    {
        var marker = new SceneObject(engine, "Marker").Placement;
        marker.Position = model.Placement.Position + new Vector3(x, y, z);
        return marker;
    }
}
