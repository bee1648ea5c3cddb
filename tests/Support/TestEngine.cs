using SunnyPark.Platform;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Input;

namespace SunnyPark.Tests.Support;

/// <summary>A quiet engine with one scene built by the test, stepped at 1/60 s.</summary>
public static class TestEngine
{
    public const float Frame = 1f / 60f;

    public static Engine Create() => new(new Log { WriteToConsole = false });

    /// <summary>Registers and loads a scene built by <paramref name="build"/>.</summary>
    public static Engine WithScene(Action<Engine> build, string name = "Test")
    {
        var engine = Create();
        engine.Scenes.Register(name, build);
        engine.Scenes.LoadNow(name);
        return engine;
    }

    /// <summary>Presses a key for one frame and lets it go for the next, as a player taps it.</summary>
    public static void Tap(this Engine engine, Key key)
    {
        engine.Input.SetKey(key, true);
        engine.Frames(1);
        engine.Input.SetKey(key, false);
        engine.Frames(1);
    }

    /// <summary>How many test frames make <paramref name="seconds"/>.</summary>
    public static int FramesOf(float seconds) => (int)MathF.Round(seconds / Frame);

    public static void Frames(this Engine engine, int count)
    {
        for (int i = 0; i < count; i++) engine.RunFrame(Frame);
    }

    /// <summary>Steps frames until the condition holds; false when it never did within the limit.</summary>
    public static bool RunUntil(this Engine engine, Func<bool> condition, int maxFrames = 6000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            engine.RunFrame(Frame);
        }
        return condition();
    }

    public static int Exceptions(this Engine engine) => engine.Log.ExceptionCount;

    public static string ExceptionText(this Engine engine) =>
        string.Join("\n", engine.Log.Entries.Where(e => e.Level == LogLevel.Exception).Select(e => e.Text));
}
