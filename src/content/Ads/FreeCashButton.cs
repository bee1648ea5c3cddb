using System.Numerics;
using SunnyPark.Content.Ui;
using SunnyPark.Platform;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Ads;

/// <summary>The park's free-Cash video button, under the balance: a video watched to the end pays 100 Cash.</summary>
public static class FreeCashButton
{
    public const string Name = "FreeCashButton";

    public static Button Build(SceneObject canvas)
    {
        var button = UiKit.Button(canvas, Name, "+100", new Vector2(180f, 76f), new Vector2(20f, 104f), Palette.Sunny, UiKit.TopLeft, 36f);
        // Like the other play-screen buttons, the arrow keys walk instead of reaching it.
        button.Navigable = false;
        // A little play sign says "video" without words.
        UiKit.Circle(button.SceneObject, "PlaySign", 44f, new Vector2(12f, 0f), Palette.Go, UiKit.Left);
        return button;
    }
}
