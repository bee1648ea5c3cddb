// The tube panel shown at a slide top: one big picture button per tube (tap to ride, paying its
// price in Cash; the ring is free), its price under it, and for each paid tube a video button
// that earns the ride instead.
using System.Globalization;
using System.Numerics;
using SunnyPark.Content.Ui;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;
using static SunnyPark.Content.Ui.IconShape;
using SunnyPark.Game.Ads;

namespace SunnyPark.Content.Attractions.WaterSlides;

/// <summary>
/// Lays out a hidden dialog with one column for each entry in the price array, and wires it to the
/// park manager in a separate step. Build creates the objects and returns them in a panel whose two
/// button arrays share the tube number as their index. Bind has to follow, since Build gives the
/// tube and video buttons no action of their own. Tube 0 is the free one throughout.
/// </summary>
public sealed class TubePanel
{
    private static readonly Color Water = Color.FromHex("#8fd8ff");

    /// <summary>
    /// Painted when the first panel is built, then shared by later ones. The order has to match the
    /// tube numbers.
    /// </summary>
    private static readonly Lazy<Texture[]> Pictures = new(() =>
    [
        IconPainter.Paint("ring tube", Water, [Ring(0.5f, 0.55f, 0.7f, 0.22f, Color.FromHex("#ffd23f")), Circle(0.28f, 0.4f, 0.12f, Color.FromHex("#ff5a4e")), Circle(0.72f, 0.7f, 0.12f, Color.FromHex("#ff5a4e"))]),
        IconPainter.Paint("banana tube", Water, [Box(0.5f, 0.58f, 0.7f, 0.22f, Color.FromHex("#ffe14d"), -0.15f), Box(0.2f, 0.45f, 0.22f, 0.16f, Color.FromHex("#ffe14d"), 0.6f),
            Box(0.82f, 0.5f, 0.2f, 0.14f, Color.FromHex("#ffe14d"), -0.7f), Box(0.9f, 0.38f, 0.06f, 0.1f, Color.FromHex("#7a5a2a"))]),
        IconPainter.Paint("fish tube", Water, [Circle(0.45f, 0.55f, 0.6f, Color.FromHex("#ff8a3d")), Box(0.85f, 0.55f, 0.22f, 0.36f, Color.FromHex("#ffd23f"), 0.78f),
            Circle(0.3f, 0.47f, 0.14f, Color.White), Circle(0.28f, 0.47f, 0.07f, Color.FromHex("#2a2a3a"))]),
    ]);

    public required SceneObject Root { get; init; }
    public required Button[] TubeButtons { get; init; }
    /// <summary>
    /// As long as TubeButtons, with null at index 0, because the free tube has no ride to earn.
    /// </summary>
    public required Button?[] VideoButtons { get; init; }

    public static TubePanel Build(SceneObject canvas, int[] prices)
    {
        var (root, panel) = ShadedDialog.Build(canvas, "TubeSelectionPanel", new Vector2(780f, 420f), new Vector2(0f, 20f));
        ShadedDialog.CloseButton(panel, root);
        UiKit.Text(panel, "Heading", "Pick your tube!", new Vector2(700f, 70f), new Vector2(0f, 16f), 48f, Palette.Info, UiKit.Top);
        var tubes = new Button[prices.Length];
        var videos = new Button?[prices.Length];
        for (int i = 0; i < prices.Length; i++)
        {
            string n = i.ToString(CultureInfo.InvariantCulture);
            // Centres the row for any count: three prices give -240, 0 and 240, which leaves 70
            // between buttons 170 wide.
            float x = (i - (prices.Length - 1) / 2f) * 240f;
            tubes[i] = UiKit.Button(panel, "TubeButton" + n, "", new Vector2(170f, 170f), new Vector2(x, -30f), Palette.Sunny);
            var picture = tubes[i].SceneObject.GetComponent<Image>()!;
            // The index wraps, so a fourth tube would show the first picture again instead of
            // running past the array.
            picture.Texture = Pictures.Value[i % Pictures.Value.Length];
            picture.Color = Color.White;
            // The index decides what is free, not the price, so the value in prices[0] is never
            // read here.
            string price = i == 0 ? "Free" : prices[i].ToString(CultureInfo.InvariantCulture);
            UiKit.Text(panel, "TubePrice" + n, price, new Vector2(200f, 50f), new Vector2(x, 70f), 40f, i == 0 ? Palette.Go : Palette.Back);
            if (i == 0) continue;
            var video = UiKit.Button(panel, "TubeVideoButton" + n, "Video", new Vector2(170f, 64f), new Vector2(x, 140f), Palette.Calm, fontSize: 30f);
            video.SceneObject.AddComponent(new VideoOffer());
            videos[i] = video;
        }
        root.SetActive(false);
        return new TubePanel { Root = root, TubeButtons = tubes, VideoButtons = videos };
    }

    public void Bind(GameManagerScript manager)
    {
        for (int i = 0; i < TubeButtons.Length; i++)
        {
            // The loop has a single i that all its lambdas would share, so by the time of a tap
            // each would pass TubeButtons.Length. The copy keeps each button's own number.
            int no = i;
            TubeButtons[i].Bind($"GameManagerScript.SelectTube({no})", () => manager.SelectTube(no));
            VideoButtons[i]?.Bind($"GameManagerScript.SelectTubeOnVideo({no})", () => manager.SelectTubeOnVideo(no));
        }
    }
}
