// Runs the game in a desktop window in real time: each frame reads the devices into the engine's
// input, steps the engine, draws the world and the user interface, and finishes the frame.
// Everything loaded on the graphics card or the sound device is unloaded before the window closes.
using System.Diagnostics;
using Raylib_cs;
using SunnyPark.Platform.Audio;
using SunnyPark.Platform.Hosting;
using SunnyPark.Platform.Raylib.Devices;
using SunnyPark.Platform.Raylib.Drawing;
using SunnyPark.Platform.Raylib.Interface;
using SunnyPark.Platform.Raylib.Sound;
using static Raylib_cs.Raylib;
using EngineTexture = SunnyPark.Platform.Rendering.Texture;

namespace SunnyPark.Platform.Raylib.Hosting;

public sealed class WindowHost(Engine engine, CommandLine options)
{
    public const string Title = "Sunny Park";
    // A tour that has not ended after this many frames is stuck.
    private const int TourFrameLimit = 60 * 60 * 20;
    // Longer frames (a load, a dragged window) advance the game by this much only.
    private const float LongestFrame = 0.1f;

    private readonly InputReader input = new();
    private readonly FrameOverlay overlay = new();
    private (int Width, int Height) size;

    /// <summary>The picture the desktop shows for the window (its title bar, the task bar).</summary>
    public EngineTexture? Icon { get; init; }

    /// <summary>The frame statistics of the run; kept only with --stats, since they grow with every frame.</summary>
    public FrameStats? Stats { get; private set; }

    /// <summary>Opens the window and runs until it closes, the game quits, the frames asked for are
    /// done or the tour ends. Without a display it says why and returns <see cref="ExitCodes.CannotStart"/>.</summary>
    public int Run()
    {
        // Held for the run: a virtual display resets when its last client leaves, and the window
        // library would connect in the middle of that.
        using var display = DisplayCheck.HoldConnection();
        string probed = "";
        string? noWindow = DisplayCheck.WhyNoWindow(out var screen) ?? DisplayCheck.WhyNoContext(out probed);
        if (noWindow is not null)
        {
            Console.Error.WriteLine("SunnyPark: " + noWindow + "; use --headless to run without a window");
            return ExitCodes.CannotStart;
        }
        size = WindowFit.Within(options.WindowSize, screen);
        if (size != options.WindowSize)
            engine.Log.Info($"window: {options.WindowSize.Width}x{options.WindowSize.Height} is larger than the screen; opening at {size.Width}x{size.Height}");
        SetTraceLogLevel(TraceLogLevel.Warning);
        // Edge smoothing costs a processor-drawn picture a third of its frame rate and four times the window's
        // memory, so it is left out where the probe named such a renderer: the library keeps the smoothing it
        // was once asked for even when its window is closed and opened again.
        bool smoothEdges = !OpenGl.IsSoftware(probed);
        if (!OpenWindow(smoothEdges))
        {
            // Closing a window that never opened crashes inside the library, so it is left alone.
            Console.Error.WriteLine("SunnyPark: the window could not be opened (no usable OpenGL 3.3 driver?); use --headless to run without a window");
            return ExitCodes.CannotStart;
        }
        string renderer = OpenGl.Renderer();
        if (OpenGl.IsSoftware(renderer))
            engine.Log.Info($"window: software renderer ({renderer}); edge smoothing is {(smoothEdges ? "on, since the display did not name the renderer beforehand" : "off")}");
        SetExitKey(KeyboardKey.Null);
        SetWindowMinSize(640, 360);
        // Statistics measure what the machine can do, so they lift the frame cap; otherwise no frame is
        // drawn that the display cannot show, which spares a laptop's battery in the menus.
        SetTargetFPS(options.Stats ? 0 : DisplayRate());

        var audio = RaylibAudioOutput.Open(engine.Log);
        var previousOutput = engine.Audio.Output;
        engine.Audio.Output = audio;
        var world = new WorldRenderer();
        var ui = new UiRenderer(world.Targets);
        world.Load(engine.Log, OpenGl.IsSoftware(renderer));
        ui.Load(engine.Log);
        engine.Photos.Available = true;
        try
        {
            RunFrames(world, ui, audio as RaylibAudioOutput);
        }
        finally
        {
            engine.Photos.Available = false;
            engine.Audio.Output = previousOutput;
            (audio as IDisposable)?.Dispose();
            ui.Unload();
            world.Unload();
            CloseWindow();
        }
        return ExitCodes.ForRun(engine, options);
    }

    // Some displays (a virtual one among them) do not say their rate; 60 is the common one.
    private static int DisplayRate()
    {
        int rate = GetMonitorRefreshRate(GetCurrentMonitor());
        return rate > 0 ? rate : 60;
    }

    private bool OpenWindow(bool smoothEdges)
    {
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | (smoothEdges ? ConfigFlags.Msaa4xHint : 0));
        InitWindow(size.Width, size.Height, Title);
        if (!IsWindowReady()) return false;
        if (Icon is not null) ShowIcon(Icon);
        return true;
    }

    // The library copies the pixels, so they are pinned only for the call.
    private static unsafe void ShowIcon(EngineTexture icon)
    {
        fixed (byte* pixels = icon.AsBytes())
        {
            SetWindowIcon(new Image { Data = pixels, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        }
    }

    private void RunFrames(WorldRenderer world, UiRenderer ui, RaylibAudioOutput? audio)
    {
        Stats = options.Stats ? new FrameStats() : null;
        var passes = options.Stats ? new PassTotals() : null;
        Stats?.Start();
        double? firstFrameMs = null;
        int frameLimit = options.Frames ?? (options.Tour ? TourFrameLimit : int.MaxValue);
        var collection = new ScratchCollector();
        long last = Stopwatch.GetTimestamp();
        float frameSeconds = 0f;
        // The step reads the input of the last look at the devices, which every swap takes: one look per step.
        double Step(float seconds)
        {
            frameSeconds = seconds;
            long start = Stopwatch.GetTimestamp();
            input.Read(engine.Input, ScreenLayout.For(GetRenderWidth(), GetRenderHeight()));
            engine.StepFrame(seconds);
            world.Gather(engine);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        if (frameLimit < 1 || engine.QuitRequested || WindowShouldClose()) return;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        double update = Step(1f / 60f);
        for (int frame = 1; ; frame++)
        {
            if (IsKeyPressed(KeyboardKey.F11)) ToggleBorderlessWindowed();
            if (IsKeyPressed(KeyboardKey.F3)) overlay.Visible = !overlay.Visible;
            var layout = ScreenLayout.For(GetRenderWidth(), GetRenderHeight());
            long start = Stopwatch.GetTimestamp();
            // A photo asked for in this frame's step is this frame's 3D view, without the interface.
            bool photo = engine.Photos.Pending is not null;
            BeginDrawing();
            world.Draw(engine, layout, insets: !photo);
            if (!photo)
            {
                ui.Draw(engine, layout);
                overlay.Draw(world.Counters, frameSeconds * 1000.0, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
            Rlgl.DrawRenderBatchActive();
            double draw = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // The picture is read back from the window itself, so that it shows what the player sees.
            if (photo) engine.Photos.Finish(SavePicture(engine.Photos.Pending!, "photo"));
            if (options.Screenshot is { } file && frame == options.ScreenshotFrame) SavePicture(file, "screenshot");
            // A software renderer fills the picture's last pixels on its own threads while the frame is
            // finished and the next one stepped; the swap then waits for less.
            world.HandOver();
            start = Stopwatch.GetTimestamp();
            audio?.Update();
            engine.FinishFrame();
            update += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            Stats?.Record(update, draw, GC.GetAllocatedBytesForCurrentThread() - allocated, frameSeconds, world.Counters.Draws, world.Counters.Triangles);
            passes?.Add(world.Counters);
            bool end = frame >= frameLimit || engine.QuitRequested || options.Tour && engine.Tour.Finished;
            if (!end)
            {
                allocated = GC.GetAllocatedBytesForCurrentThread();
                long now = Stopwatch.GetTimestamp();
                update = Step(MathF.Min(LongestFrame, (float)Stopwatch.GetElapsedTime(last, now).TotalSeconds));
                last = now;
            }
            EndDrawing();
            firstFrameMs ??= (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
            collection.AfterFrame(engine);
            if (end || WindowShouldClose()) break;
        }
        if (Stats is not null)
        {
            Console.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"startup: first frame shown {firstFrameMs ?? 0:0} ms after the program started"));
            Console.WriteLine(passes!.Summary());
            Console.WriteLine(Stats.Summary());
        }
    }

    // Read back before the buffers swap: afterwards the back buffer's content is undefined.
    private bool SavePicture(string file, string what)
    {
        var directory = Path.GetDirectoryName(file);
        try
        {
            if (!string.IsNullOrEmpty(directory)) Directory.CreateDirectory(directory);
        }
        // A folder that cannot be made (a file in its path, a system folder) costs the picture, not the game.
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            engine.Log.Error($"{what}: could not save {file}: {e.Message}");
            return false;
        }
        var picture = LoadImageFromScreen();
        bool saved = ExportImage(picture, file);
        UnloadImage(picture);
        if (saved) engine.Log.Info($"{what}: saved {file} ({picture.Width}x{picture.Height})");
        else engine.Log.Error($"{what}: could not save {file}");
        return saved;
    }
}
