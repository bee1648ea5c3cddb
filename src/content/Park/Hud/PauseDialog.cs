/*
 * Builds the pause card and its settings panel on the canvas, then returns the root and three
 * buttons with no actions bound, for the caller to wire. The root is switched off at the end of
 * Build, so showing the dialog means activating Root.
 */
using System.Numerics;
using SunnyPark.Content.Ui;
using SunnyPark.Platform;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Park.Hud;

/// <summary>The park's pause dialog: resume, home, restart and the settings panel; hidden until paused.</summary>
public sealed class PauseDialog
{
    public required SceneObject Root { get; init; }
    public required Button Resume { get; init; }
    public required Button Home { get; init; }
    public required Button Restart { get; init; }

    public static PauseDialog Build(SceneObject canvas)
    {
        var (root, card) = ShadedDialog.Build(canvas, "PauseDialog", new Vector2(560f, 500f), Vector2.Zero);
        UiKit.Text(card, "Heading", "Paused", new Vector2(500f, 80f), new Vector2(0f, 24f), 64f, Palette.Calm, UiKit.Top);
        // Home and Restart, 190 wide at 105 either side of the middle, leave a gap of 20 and
        // together span Resume's 400.
        var dialog = new PauseDialog
        {
            Root = root,
            Resume = UiKit.Button(card, "ResumeButton", "Play on", new Vector2(400f, 96f), new Vector2(0f, -80f), Palette.Go, fontSize: 48f),
            Home = UiKit.Button(card, "HomeButton", "Home", new Vector2(190f, 90f), new Vector2(-105f, 40f), Palette.Back, fontSize: 40f),
            Restart = UiKit.Button(card, "RestartButton", "Again", new Vector2(190f, 90f), new Vector2(105f, 40f), Palette.Info, fontSize: 40f),
        };
        // Built before the toggle, which takes it as its target.
        var settings = SettingsPanel.Build(canvas);
        UiKit.Toggle(card, "PauseSettingsButton", "Settings", new Vector2(400f, 84f), new Vector2(0f, -34f), Palette.Calm, settings, show: true, UiKit.Bottom, 40f);
        root.SetActive(false);
        return dialog;
    }
}
