/*
 * Builds the settings dialog once and leaves it hidden until a caller activates the returned root.
 * A SettingScript on that root does the work: the quality buttons, the volume slider and the
 * friends buttons only pass presses and changes on to it. It is therefore made before those
 * controls, and receives the quality label and the two selection marks to update. The privacy page
 * is built on the same canvas as a separate page, and OK just hides the root.
 */
using System.Numerics;
using SunnyPark.Game.Frontend;
using SunnyPark.Platform;
using SunnyPark.Platform.Hosting;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Ui;

/// <summary>The settings panel of the main menu and the pause dialog: quality down and up, the volume,
/// which selection screen the game shows, and the privacy page.</summary>
public static class SettingsPanel
{
    public static SceneObject Build(SceneObject canvas)
    {
        var (root, card) = ShadedDialog.Build(canvas, "SettingsPanel", new Vector2(680f, 540f), Vector2.Zero);
        UiKit.Text(card, "Title", "Settings", new Vector2(500f, 70f), new Vector2(0f, 24f), 54f, Palette.Calm, UiKit.Top);

        // Offsets grow downwards from the card's middle, so the rows at -110, -10 and 90 run from
        // top to bottom.
        Caption(card, "QualityCaption", "Picture", -110f);
        var quality = UiKit.Text(card, "QualityText", "High", new Vector2(180f, 60f), new Vector2(120f, -110f), 40f, Color.FromFloats(0f, 1f, 0f));
        var settings = root.AddComponent(new SettingScript { QualityText = quality });
        // The row is centred on x = 120: minus covers -80 to 0, the label 30 to 210 and plus 240
        // to 320, with gaps of 30.
        UiKit.Button(card, "QualityDownButton", "-", new Vector2(80f, 80f), new Vector2(-40f, -110f), Palette.Back, fontSize: 54f)
            .Bind("SettingScript.SetGameQualityToLow", settings.SetGameQualityToLow);
        UiKit.Button(card, "QualityUpButton", "+", new Vector2(80f, 80f), new Vector2(280f, -110f), Palette.Go, fontSize: 54f)
            .Bind("SettingScript.SetGameQualityToHigh", settings.SetGameQualityToHigh);

        Caption(card, "VolumeCaption", "Sound", -10f);
        var sliderObj = UiKit.Group(card, "VolumeSlider", new Vector2(340f, 44f), new Vector2(120f, -10f));
        var slider = sliderObj.AddComponent(new Slider { MinValue = 0f, MaxValue = 1f });
        // The starting volume goes in before the handler is attached, so building the panel does
        // not call SetSound.
        slider.SetValueQuietly(canvas.Engine.Audio.ListenerVolume);
        // The handler ignores the reported value and hands over the slider itself, from which
        // SetSound can read it.
        slider.OnValueChanged(_ => settings.SetSound(slider));

        Caption(card, "FriendsCaption", "Friends", 90f);
        // The marks stand in the order Classic, Kids; keep it in step with SettingScript if a
        // choice is added.
        settings.SelectionMarks =
        [
            FriendsChoice(card, "FewFriendsButton", "2 friends", 0f, settings, SelectionScreens.Classic),
            FriendsChoice(card, "AllFriendsButton", "5 friends", 210f, settings, SelectionScreens.Kids),
        ];

        // Built after this panel's root on the same canvas, so the page draws over the settings.
        var privacy = PrivacyPage.Build(canvas);
        UiKit.Button(card, "PrivacyButton", "Privacy", new Vector2(180f, 70f), new Vector2(30f, -33f), Palette.Calm, UiKit.BottomLeft, 30f)
            .Bind("PrivacyPage.Open", privacy.Open);
        UiKit.Toggle(card, "CloseSettingsButton", "OK", new Vector2(200f, 80f), new Vector2(0f, -28f), Palette.Go, root, show: false, UiKit.Bottom, 44f).Cancel = true;
        UiKit.Text(card, "VersionText", "Version " + ProductVersion.Text, new Vector2(180f, 36f), new Vector2(-24f, -18f), 22f, Palette.Ink,
            UiKit.BottomRight, TextAlignment.Right, outline: false);
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// The Left anchor is halfway down the card's edge, so y is measured from the same middle line
    /// as the centred controls, and a row shares one y value.
    /// </summary>
    private static void Caption(SceneObject card, string name, string text, float y) =>
        UiKit.Text(card, name, text, new Vector2(200f, 50f), new Vector2(40f, y), 36f, Palette.Ink, UiKit.Left, TextAlignment.Left, outline: false);

    /// <summary>A choice of selection screen; returns its mark, a tick on the corner shown while it is the chosen one.</summary>
    private static SceneObject FriendsChoice(SceneObject card, string name, string caption, float x, SettingScript settings, int screen)
    {
        var button = UiKit.Button(card, name, caption, new Vector2(190f, 76f), new Vector2(x, 90f), Palette.Info, UiKit.Centre, 32f);
        // Each call captures its own screen number, so the two buttons share this code and still
        // choose different screens.
        button.Bind($"SettingScript.SetSelectionScreen({screen})", () => settings.SetSelectionScreen(screen));
        // With the anchor and pivot both at the top right, the offset pushes the circle 16 units
        // out past the button's corner, to the right and up. The tick is its child, so both show
        // and hide together.
        var mark = UiKit.Circle(button.SceneObject, "ChosenMark", 40f, new Vector2(16f, -16f), Palette.Sunny, UiKit.TopRight).SceneObject;
        UiKit.Text(mark, "Tick", "\u2713", new Vector2(40f, 40f), Vector2.Zero, 30f, Palette.Ink, outline: false);
        return mark;
    }
}
