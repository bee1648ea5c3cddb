using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Game.Frontend;

/// <summary>The settings panel: three quality steps and the listener volume.</summary>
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

    // Not stored: every opening of the panel starts at the top step, whatever the engine shows.
    protected override void OnFirstFrame() => qualityNo = 2;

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

    private void Apply(int step)
    {
        QualityText.Text = Steps[step].Label;
        QualityText.Color = Steps[step].Color;
        Engine.Quality.SetLevel(Steps[step].EngineLevel);
    }

    private readonly record struct QualityStep(string Label, Color Color, int EngineLevel);
}
