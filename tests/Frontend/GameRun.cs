using SunnyPark.Content;
using SunnyPark.Platform;
using SunnyPark.Platform.Persistence;
using SunnyPark.Platform.Services;
using SunnyPark.Platform.Ui;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Frontend;

/// <summary>The real game in the headless engine, started in a named scene, with links recorded instead of opened.</summary>
public static class GameRun
{
    public static Engine Start(string scene, Action<Preferences>? stored = null, bool tour = false)
    {
        var engine = TestEngine.Create();
        GameCatalog.Register(engine, tour);
        stored?.Invoke(engine.Preferences);
        engine.Scenes.LoadNow(scene);
        return engine;
    }

    public static RecordingLinkOpener Links(this Engine engine) => (RecordingLinkOpener)engine.Device.Links;

    /// <summary>Steps frames for a number of seconds of game time.</summary>
    public static void Seconds(this Engine engine, float seconds) => engine.Frames((int)MathF.Round(seconds / TestEngine.Frame));

    /// <summary>Presses and lets go of a key, a frame each.</summary>
    public static void Tap(this Engine engine, SunnyPark.Platform.Input.Key key)
    {
        engine.Input.SetKey(key, true);
        engine.Frames(1);
        engine.Input.SetKey(key, false);
        engine.Frames(1);
    }

    public static void Press(this Engine engine, string button) =>
        Assert.True(engine.Ui.Press(button), $"no live button '{button}' in scene '{engine.Scenes.CurrentName}'");

    public static SceneObject Object(this Engine engine, string path) =>
        engine.Objects.Find(path) ?? throw new Xunit.Sdk.XunitException($"no object '{path}' in scene '{engine.Scenes.CurrentName}'");

    public static T The<T>(this Engine engine) where T : class =>
        engine.Objects.FindFirst<T>() ?? throw new Xunit.Sdk.XunitException($"no {typeof(T).Name} in scene '{engine.Scenes.CurrentName}'");

    /// <summary>Types an answer to the grown-up gate's question on its keypad and presses OK; the right one unless told otherwise.</summary>
    public static void AnswerGrownUpGate(this Engine engine, int offBy = 0)
    {
        var factors = engine.The<SunnyPark.Game.Frontend.GrownUpGate>().QuestionText.Text.Split('\u00d7', '=');
        int answer = int.Parse(factors[0].Trim(), System.Globalization.CultureInfo.InvariantCulture)
            * int.Parse(factors[1].Trim(), System.Globalization.CultureInfo.InvariantCulture) + offBy;
        foreach (char digit in answer.ToString(System.Globalization.CultureInfo.InvariantCulture)) engine.Press("Digit" + digit);
        engine.Press("ConfirmButton");
    }

    public static string LabelText(this Engine engine, string path) => engine.Object(path).GetComponent<Label>()!.Text;
}
