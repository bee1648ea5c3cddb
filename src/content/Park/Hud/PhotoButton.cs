// The round camera button on the right under the minimap, and the white flash over the whole screen.
using System.Numerics;
using SunnyPark.Content.Sounds;
using SunnyPark.Content.Ui;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Audio;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;
using static SunnyPark.Content.Ui.IconShape;

namespace SunnyPark.Content.Park.Hud;

public static class PhotoButton
{
    public const float Diameter = 104f;

    private static readonly Color Ink = Color.FromHex("#3b3b58");
    private static readonly Color Badge = Color.FromHex("#38a8ff");

    // A round badge on a see-through square of its own colour, so that its rim blends into the button.
    private static readonly Lazy<Texture> Picture = new(() => IconPainter.Paint("camera", Badge with { A = 0 },
    [
        Circle(0.5f, 0.5f, 0.98f, Badge),
        Box(0.5f, 0.56f, 0.66f, 0.44f, Ink),
        Box(0.36f, 0.3f, 0.2f, 0.1f, Ink),
        Circle(0.5f, 0.56f, 0.32f, Color.White),
        Circle(0.5f, 0.56f, 0.18f, Badge),
        Circle(0.72f, 0.42f, 0.07f, Color.FromHex("#ffd23f")),
    ]));

    public static PhotoButtonScript Build(SceneObject canvas)
    {
        var button = UiKit.Button(canvas, "PhotoButton", "", new Vector2(Diameter), new Vector2(-70f, 346f), Badge, UiKit.TopRight);
        button.GetComponent<Image>()!.Shape = ImageShape.Circle;
        // The arrow keys walk on the play screen: the button is for fingers, P and a gamepad's Y.
        button.Navigable = false;
        var icon = UiKit.Group(button.SceneObject, "CameraPicture", new Vector2(Diameter), Vector2.Zero);
        icon.AddComponent(new Image { Texture = Picture.Value, Shape = ImageShape.Rectangle });
        var flash = UiKit.Fill(canvas, "PhotoFlash", Color.White).GetComponent<Image>()!;
        flash.SceneObject.SetActive(false);
        var photo = canvas.AddComponent(new PhotoButtonScript
        {
            button = button.SceneObject,
            flash = flash,
            shutterSource = canvas.GetComponent<AudioSource>()!,
            shutter = SoundLibrary.Shared.Shutter,
        });
        button.Bind("PhotoButtonScript.TakePhoto", photo.TakePhoto);
        return photo;
    }
}
