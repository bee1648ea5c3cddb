// What the renderer works out on the calling thread before it hands anything to the driver: the
// frame's items gathered from the hierarchy (children and animals merged into one item per
// material), the main camera's visible set and the shadow casters, in the park while the child
// walks and in the line-up of every child.
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using SunnyPark.Content;
using SunnyPark.Content.Characters;
using SunnyPark.Platform;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Rendering.Frame;

namespace SunnyPark.Bench.Benchmarks;

public sealed class FrameGatherBenchmark : IBenchmark
{
    public string Name => "frame-gather";

    public void Run()
    {
        var park = WalkingPark.Start();
        RunningRides.Start(park);
        int frame = 0;
        // The counter is captured by the lambda, so the child's circle runs on from the warm-up
        // into the counted frames.
        Report("park", park, () => WalkingPark.Steer(park, frame++));

        var lineup = new Engine(new Log { WriteToConsole = false });
        GameCatalog.Register(lineup);
        lineup.Scenes.LoadNow(LineupScene.Name);
        Report("line-up", lineup, () => { });
    }

    private static void Report(string scene, Engine engine, Action steer)
    {
        const int Warmup = 600, Frames = 3000;
        // These three are reused for all frames, so storage they grow during the warm-up is not
        // counted as a steady cost.
        var contents = new SceneContents();
        var selection = new ViewSelection();
        var casters = new ViewSelection();
        long ticks = 0, bytes = 0;
        for (int frame = 0; frame < Warmup + Frames; frame++)
        {
            steer();
            engine.RunFrame(1f / 60f);
            // Both readings start after the steering and the engine's frame, which leaves only
            // Gather between them and the sums below.
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            Gather(engine, contents, selection, casters);
            // Warm-up frames do the same work but stay out of the sums, which is why the averages
            // divide by Frames alone.
            if (frame < Warmup) continue;
            ticks += Stopwatch.GetTimestamp() - start;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        // Ticks become microseconds through the clock's frequency: 3,000,000 ticks at 10,000,000 a
        // second over 3,000 frames print as 100.0 us.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"frame gather, {scene}: {ticks * 1e6 / Stopwatch.Frequency / Frames:0.0} us per frame, {(double)bytes / Frames:0.0} bytes allocated per frame, {contents.Items.Count} items, {selection.Opaque.Count} in the main pass, {casters.Opaque.Count} moving shadow casters"));
    }

    private static void Gather(Engine engine, SceneContents contents, ViewSelection selection, ViewSelection casters)
    {
        contents.Gather(engine);
        var camera = MainCamera(contents);
        // Without a main camera only the gathering is timed, and both selections stay as they
        // were.
        if (camera is null) return;
        var quality = engine.Quality;
        var view = CameraView.For(camera, 16f / 9f, quality.DrawDistance);
        selection.Select(contents.Items, view, camera.CullingMask, quality.SmallestOnScreen);
        var sun = Vector3.Normalize(contents.Sun?.Placement.Forward ?? engine.Render.SunDirection);
        // The shadow box is fitted to the camera's view, so the view has to exist before the
        // light's frustum can be built.
        var light = Frustum.From(ShadowBox.For(view, sun, quality.ShadowDistance, quality.ShadowResolution).LightViewProjection);
        casters.SelectCasters(contents.Items, light, view, still: false);
    }

    private static Camera? MainCamera(SceneContents contents)
    {
        foreach (var camera in contents.Cameras)
        {
            // The first perspective camera without a target of its own wins, so the order of
            // Cameras decides between several.
            if (camera.Target is null && !camera.Orthographic) return camera;
        }
        return null;
    }
}
