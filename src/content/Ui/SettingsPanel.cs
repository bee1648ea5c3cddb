using System.Numerics;
using SunnyPark.Game.Frontend;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Ui;

/// <summary>The settings panel of the main menu and the pause dialog: quality down and up, and the volume.</summary>
public static class SettingsPanel
{
    public static SceneObject Build(SceneObject canvas)
    {
        var root = UiKit.Fill(canvas, "SettingsPanel", Palette.Shade);
        var card = UiKit.Panel(root, "Card", new Vector2(640f, 440f), Vector2.Zero, Palette.Panel).SceneObject;
        card.GetComponent<Image>()!.Border = Palette.PanelEdge;
        UiKit.Text(card, "Title", "Settings", new Vector2(500f, 70f), new Vector2(0f, 24f), 54f, Palette.Calm, UiKit.Top);

        UiKit.Text(card, "QualityCaption", "Picture", new Vector2(200f, 50f), new Vector2(40f, -70f), 36f, Palette.Ink, UiKit.Left, TextAlignment.Left, outline: false);
        var quality = UiKit.Text(card, "QualityText", "High", new Vector2(200f, 60f), new Vector2(120f, -70f), 40f, Color.FromFloats(0f, 1f, 0f));
        var settings = root.AddComponent(new SettingScript { QualityText = quality });
        UiKit.Button(card, "QualityDownButton", "-", new Vector2(80f, 80f), new Vector2(-30f, -70f), Palette.Back, fontSize: 54f)
            .Bind("SettingScript.SetGameQualityToLow", settings.SetGameQualityToLow);
        UiKit.Button(card, "QualityUpButton", "+", new Vector2(80f, 80f), new Vector2(230f, -70f), Palette.Go, fontSize: 54f)
            .Bind("SettingScript.SetGameQualityToHigh", settings.SetGameQualityToHigh);

        UiKit.Text(card, "VolumeCaption", "Sound", new Vector2(200f, 50f), new Vector2(40f, 50f), 36f, Palette.Ink, UiKit.Left, TextAlignment.Left, outline: false);
        var sliderObj = UiKit.Group(card, "VolumeSlider", new Vector2(340f, 44f), new Vector2(100f, 50f));
        var slider = sliderObj.AddComponent(new Slider { MinValue = 0f, MaxValue = 1f });
        slider.SetValueQuietly(canvas.Engine.Audio.ListenerVolume);
        slider.OnValueChanged(_ => settings.SetSound(slider));

        UiKit.Toggle(card, "CloseSettingsButton", "OK", new Vector2(200f, 80f), new Vector2(0f, -28f), Palette.Go, root, show: false, UiKit.Bottom, 44f);
        root.SetActive(false);
        return root;
    }
}
