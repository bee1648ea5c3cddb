// A developer screen with the older store: offer buttons named by their offer number count presses
// towards a number of watches, and, with developer tools on (--developer), E erases all stored data.
using System.Globalization;
using System.Numerics;
using SunnyPark.Content.Ui;
using SunnyPark.Game.Ads;
using SunnyPark.Platform;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Scenes;

public static class DeveloperStoreScene
{
    public const string Name = "DeveloperStore";
    public static readonly int[] WatchesNeeded = [2, 3, 5];

    public static void Build(Engine engine)
    {
        ScreenStage.Build(engine, new Vector3(0f, 2.2f, -9f), new Vector3(0f, 1.6f, 0f));
        var canvas = UiKit.Canvas(engine, "DeveloperStoreCanvas");
        UiKit.Text(canvas, "Title", "Developer store", new Vector2(800f, 90f), new Vector2(0f, 40f), 64f, anchor: UiKit.Top);
        var count = UiKit.Text(canvas, "VideoCountText", "0", new Vector2(300f, 100f), new Vector2(0f, -120f), 80f, Palette.Sunny);
        UiKit.Text(canvas, "Hint", "E erases every stored value (only with --developer)", new Vector2(1000f, 60f), new Vector2(0f, -40f), 32f, anchor: UiKit.Bottom);
        var store = canvas.AddComponent(new StoreScript { VideoCountText = [count] });
        for (int i = 0; i < WatchesNeeded.Length; i++)
        {
            int needed = WatchesNeeded[i];
            string offer = (i + 1).ToString(CultureInfo.InvariantCulture);
            var button = UiKit.Button(canvas, offer, $"Offer {offer}: {needed}", new Vector2(300f, 110f), new Vector2((i - 1) * 340f, 60f), Palette.Go, fontSize: 40f);
            button.Bind($"StoreScript.WatchVideo({needed})", () => store.WatchVideo(needed));
        }
    }
}
