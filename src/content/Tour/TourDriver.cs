// The built-in demo (--tour): plays the game as a player would, from the consent panel into the
// park and back to the main menu, pressing the same buttons a child would press. It lives on an
// object that survives scene loads and reports each step through the engine's tour progress.
using System.Collections;
using System.Numerics;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Timing;

namespace SunnyPark.Content.Tour;

public sealed class TourDriver : Behaviour
{
    // Generous against the screens' own 4-second loads, short enough to fail a stuck run quickly.
    private const float StepTimeout = 15f;
    // A second of walking covers well over this.
    private const float MinimumWalk = 0.5f;

    public static TourDriver Install(Engine engine)
    {
        var obj = new SceneObject(engine, "Tour");
        engine.SurviveSceneLoads(obj);
        return obj.AddComponent(new TourDriver());
    }

    protected override void OnFirstFrame() => StartSequence(Play());

    private IEnumerator Play()
    {
        foreach (var step in Steps())
        {
            yield return step;
            if (Engine.Tour.Finished) yield break;
        }
        Engine.Tour.Finish();
    }

    private IEnumerable<IEnumerator> Steps()
    {
        var selection = new SelectionTour(this);
        yield return AcceptPrivacyPolicy();
        yield return WaitForScene("MainMenu");
        yield return PressAndWait("PlayButton", "CharcterSelection");
        foreach (var step in selection.Pick()) yield return step;
        yield return PressAndWait("NextButton", "ModeSelection");
        yield return Press("ScrollLeftButton", "scroll the start points");
        yield return Press("Mode12", "pick the spinning cups");
        yield return PressAndWait("NextButton", "Level1");
        yield return selection.CheckInPark();
        yield return Walk(1f);
        foreach (var ride in RideTour.Steps(this)) yield return ride;
        yield return FairgroundTour.WalkPast(Engine);
        foreach (var slide in SlideTour.Steps(this)) yield return slide;
        foreach (var drive in DrivingTour.Steps(this)) yield return drive;
        yield return AdTour.WatchFreeCashVideo(Engine);
        yield return AdTour.SkipFreeCashVideo(Engine);
        yield return Press("PauseButton", "pause");
        yield return Press("ResumeButton", "resume");
        yield return Press("PauseButton", "pause again");
        yield return AdTour.CloseAnyAd(Engine);
        yield return AdTour.LetTheNextAdLoad(Engine);
        yield return PressAndWait("HomeButton", "MainMenu");
        yield return AdTour.CloseMainMenuAd(Engine);
    }

    private IEnumerator AcceptPrivacyPolicy()
    {
        Engine.Tour.Step = "accept the privacy policy";
        // On a second launch there is no panel and the gate opens by itself.
        Engine.Ui.Press("AcceptButton");
        yield return null;
    }

    private IEnumerator Walk(float seconds)
    {
        Engine.Tour.Step = "walk into the park";
        var child = GameManagerScript.SelectedCharacter!.Placement;
        var from = child.Position;
        Engine.Input.SetAxis(AxisNames.Vertical, 1f);
        yield return Wait.Seconds(seconds);
        Engine.Input.SetAxis(AxisNames.Vertical, 0f);
        yield return null;
        float walked = Vector3.Distance(from, child.Position);
        if (walked < MinimumWalk) Engine.Tour.Fail($"the child walked only {walked:0.00} m in {seconds} s");
    }

    internal IEnumerator Press(string button, string stepName)
    {
        yield return AdTour.CloseAnyAd(Engine);
        Engine.Tour.Step = stepName;
        if (!Engine.Ui.Press(button))
        {
            Engine.Tour.Fail($"{stepName}: no button '{button}' to press in scene '{Engine.Scenes.CurrentName}'");
            yield break;
        }
        yield return null;
    }

    private IEnumerator PressAndWait(string button, string scene)
    {
        yield return Press(button, $"press {button}");
        if (!Engine.Tour.Finished) yield return WaitForScene(scene);
    }

    private IEnumerator WaitForScene(string scene)
    {
        Engine.Tour.Step = $"wait for {scene}";
        double giveUp = Engine.Time.RealNow + StepTimeout;
        while (Engine.Scenes.CurrentName != scene)
        {
            if (Engine.Time.RealNow > giveUp)
            {
                Engine.Tour.Fail($"scene '{scene}' did not open within {StepTimeout} seconds");
                yield break;
            }
            yield return null;
        }
        // Let the new scene's first frame run before pressing its buttons.
        yield return null;
    }
}
