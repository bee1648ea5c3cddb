using SunnyPark.Platform;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Hosting;
using SunnyPark.Platform.Raylib.Hosting;

namespace SunnyPark.Tests.Window;

/// <summary>Runs the window host over a scene, on a thread of its own (the graphics context
/// belongs to the thread that opened the window), and reads its screenshot back.</summary>
public static class WindowRun
{
    public static (int ExitCode, TestPicture Picture, Engine Engine) Shoot(Action<Engine> build, Action<Engine>? prepare = null, int frames = 6, string name = "window", (int, int)? size = null)
    {
        var engine = new Engine(new Log { WriteToConsole = false });
        engine.Scenes.Register("WindowTest", build);
        engine.Scenes.LoadNow("WindowTest");
        prepare?.Invoke(engine);
        return Shoot(engine, frames, name, size);
    }

    /// <summary>Runs an engine whose scene is already loaded.</summary>
    public static (int ExitCode, TestPicture Picture, Engine Engine) Shoot(Engine engine, int frames, string name, (int, int)? size = null)
    {
        DisplayKeeper.Hold();
        string file = TestPictureFolder.File(name);
        File.Delete(file);
        var options = new CommandLine { Frames = frames, Screenshot = file, ScreenshotFrame = frames - 1, WindowSize = size ?? (1280, 720) };
        var (exitCode, _) = Run(engine, options);
        Assert.True(File.Exists(file), $"no screenshot was saved (exit code {exitCode}); log:\n{string.Join("\n", engine.Log.Entries.Select(e => e.Text))}");
        return (exitCode, TestPicture.Load(file), engine);
    }

    /// <summary>Runs the window host with these options and hands it back for a look at what it kept.</summary>
    public static (int ExitCode, WindowHost Host) Run(Engine engine, CommandLine options)
    {
        DisplayKeeper.Hold();
        var host = new WindowHost(engine, options);
        int exitCode = -1;
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try { exitCode = host.Run(); }
            catch (Exception e) { failure = e; }
        });
        thread.Start();
        thread.Join();
        if (failure is not null) throw new InvalidOperationException("the window host failed", failure);
        return (exitCode, host);
    }
}
