using System.Numerics;
using SunnyPark.Content.Ui;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;
using SunnyPark.Game.Ads;

namespace SunnyPark.Content.Ads;

/// <summary>The park's free-Cash video button, beside the balance: a video watched to the end pays 100 Cash.</summary>
public static class FreeCashButton
{
    public const string Name = "FreeCashButton";

    public static Button Build(SceneObject canvas)
    {
        var button = UiKit.Button(canvas, Name, "", new Vector2(210f, 74f), new Vector2(352f, 18f), Palette.Sunny, UiKit.TopLeft);
        // Like the other play-screen buttons, the arrow keys walk instead of reaching it.
        button.Navigable = false;
        button.SceneObject.AddComponent(new VideoOffer());
        // A round "play" sign says "video" without words.
        var sign = UiKit.Circle(button.SceneObject, "PlaySign", 52f, new Vector2(12f, 0f), Palette.Go, UiKit.Left).SceneObject;
        UiKit.Text(sign, "PlayMark", ">", new Vector2(52f, 52f), new Vector2(2f, -2f), 40f, Color.White);
        UiKit.Text(button.SceneObject, "Amount", "+100", new Vector2(130f, 64f), new Vector2(-12f, 0f), 40f, Color.White, UiKit.Right);
        return button;
    }
}
