using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Game.Frontend;

/// <summary>The mode selection: picks the park start point and moves the highlight onto the pressed button.</summary>
public class ModeSelectinScript : Behaviour
{
    /// <summary>The start point used when the player goes on without picking: the park entrance.</summary>
    public const int EntranceMode = 13;

    public Image glowImg = null!;
    public SceneObject Loading = null!;
    public ScrollView scrollRect = null!;

    protected override void OnFirstFrame() => Engine.Preferences.SetInt(PrefKeys.ModeNo, EntranceMode);

    public void SelectMode(int modeNo)
    {
        Engine.Preferences.SetInt(PrefKeys.ModeNo, modeNo);
        var selected = Engine.Ui.Selected!.Placement;
        var glow = glowImg.Placement;
        glow.SetParent(selected, keepWorldPlacement: true);
        glow.Position = selected.Position;
        glow.LocalScale = selected.LocalScale;
    }

    public void ChangeScrollRectPosLeft(float val) => scrollRect.HorizontalNormalizedPosition -= val;

    public void ChangeScrollRectPosRight(float val) => scrollRect.HorizontalNormalizedPosition += val;

    public void NextClicked()
    {
        Loading.SetActive(true);
        CallLater(nameof(LoadNextLevel), 4.0f);
    }

    public void LoadNextLevel() => Engine.Scenes.Load("Level1");

    public void BackClicked() => Engine.Scenes.Load("CharcterSelection");
}
