using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Game.Frontend;

/// <summary>The settings panel: three quality steps, the listener volume and which selection screen the
/// game shows. The quality step and the volume are stored and applied again at the next start.</summary>
public class SettingScript : Behaviour
{
    private static readonly QualityStep[] Steps =
    [
        new("Low", Color.FromFloats(1f, 0.92156863f, 0.015686275f, 1f), 0),
        new("Medium", Color.FromFloats(0f, 1f, 1f, 1f), 2),
        new("High", Color.FromFloats(0f, 1f, 0f, 1f), 4),
    ];

    public Label QualityText = null!;
    public int qualityNo;

    /// <summary>A mark on each selection screen choice, by <see cref="SelectionScreens"/> number; the chosen one shows.</summary>
    public SceneObject[] SelectionMarks = [];

    /// <summary>Applies the stored quality step and volume; called once when the game starts.</summary>
    public static void ApplyStoredSettings(Engine engine)
    {
        var prefs = engine.Preferences;
        // Without a stored step the engine keeps its own default level.
        if (prefs.HasKey(PrefKeys.GraphicSetting))
        {
            int step = StoredNumber.Index(engine, PrefKeys.GraphicSetting, Steps.Length, StepOf(engine.Quality.Level));
            engine.Quality.SetLevel(Steps[step].EngineLevel);
        }
        if (prefs.HasKey(PrefKeys.Sound)) engine.Audio.ListenerVolume = StoredNumber.Float(engine, PrefKeys.Sound, 1f);
    }

    // The panel shows the step in effect, so a stored choice reads back as it was left.
    protected override void OnFirstFrame()
    {
        qualityNo = StepOf(Engine.Quality.Level);
        QualityText.Text = Steps[qualityNo].Label;
        QualityText.Color = Steps[qualityNo].Color;
        ShowSelectionScreen(SelectionScreens.Stored(Engine));
    }

    public void SetGameQualityToHigh()
    {
        qualityNo = Math.Min(qualityNo + 1, Steps.Length - 1);
        Apply(qualityNo);
    }

    public void SetGameQualityToLow()
    {
        qualityNo = Math.Max(qualityNo - 1, 0);
        Apply(qualityNo);
    }

    public void SetSound(Slider slider)
    {
        Engine.Audio.ListenerVolume = slider.Value;
        Engine.Preferences.SetFloat(PrefKeys.Sound, slider.Value);
    }

    /// <summary>Chooses the selection screen of later visits (<see cref="SelectionScreens"/> numbers).</summary>
    public void SetSelectionScreen(int screen)
    {
        Engine.Preferences.SetInt(PrefKeys.SelectionScreen, screen);
        ShowSelectionScreen(screen);
    }

    private void ShowSelectionScreen(int screen)
    {
        for (int i = 0; i < SelectionMarks.Length; i++) SelectionMarks[i].SetActive(i == screen);
    }

    private void Apply(int step)
    {
        QualityText.Text = Steps[step].Label;
        QualityText.Color = Steps[step].Color;
        Engine.Quality.SetLevel(Steps[step].EngineLevel);
        Engine.Preferences.SetInt(PrefKeys.GraphicSetting, step);
    }

    // The step at or just below an engine level; levels between steps read as the lower one.
    private static int StepOf(int level)
    {
        int step = 0;
        for (int i = 0; i < Steps.Length; i++) if (Steps[i].EngineLevel <= level) step = i;
        return step;
    }

    private readonly record struct QualityStep(string Label, Color Color, int EngineLevel);
}
