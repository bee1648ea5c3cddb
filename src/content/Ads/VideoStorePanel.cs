// The video store of the selection screens: five offers in a scrolling row, each paying Cash once
// its number of videos has been watched, with arrows, a close button and a "no internet" panel.
using System.Globalization;
using System.Numerics;
using SunnyPark.Content.Ui;
using SunnyPark.Game.Ads;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Ads;

/// <summary>
/// Build makes the whole panel once, then hands its labels, scroll view and error panel to one
/// WatchVideoStore component, which does the work when a button is pressed. The offers are parallel
/// arrays: index i in VideosNeeded, Rewards and the label arrays is the same offer, while the
/// buttons pass the number i + 1. The panel is returned inactive, and showing it is up to the
/// caller. Close and OK only hide their own panel.
/// </summary>
public static class VideoStorePanel
{
    /// <summary>
    /// Its length sets how many offers are built, so Rewards needs an entry for each one here.
    /// </summary>
    public static readonly int[] VideosNeeded = [1, 2, 3, 5, 10];
    /// <summary>
    /// The pay per video rises with the longer offers: 100 for one video, 400 / 3 or about 133 for
    /// three, 1600 / 10 = 160 for ten.
    /// </summary>
    public static readonly int[] Rewards = [100, 250, 400, 750, 1600];
    public const float ArrowStep = 0.25f;
    private const float OfferWidth = 250f;
    private const float Gap = 24f;

    /// <summary>The hidden store panel; <paramref name="cashLabel"/> is the screen's own balance, which a reward updates.</summary>
    public static SceneObject Build(SceneObject canvas, Label cashLabel)
    {
        // Tall enough that the Close button sits clear below the offers' frame.
        var (store, card) = ShadedDialog.Build(canvas, "StorePanel", new Vector2(1120f, 600f), Vector2.Zero);
        UiKit.Text(card, "Heading", "Need more Cash? Watch videos!", new Vector2(1000f, 70f), new Vector2(0f, 18f), 50f, Palette.Fun, UiKit.Top);

        int count = VideosNeeded.Length;
        var view = UiKit.Panel(card, "OfferScroll", new Vector2(900f, 360f), new Vector2(0f, -10f), Palette.Glow.WithAlpha(120), roundness: 0.08f).SceneObject;
        // Five offers need 5 * 250 + 6 * 24 = 1394 units, a gap on both ends included, against a
        // view 900 wide, so 494 units are left to scroll. Changing the number of offers resizes
        // the row by itself.
        var content = UiKit.Group(view, "Offers", new Vector2(count * OfferWidth + (count + 1) * Gap, 360f), Vector2.Zero, UiKit.Left);
        var scroll = view.AddComponent(new ScrollView { Content = content.GetComponent<UiRect>() });
        var watched = new Label[count];
        var needed = new Label[count];
        var rewards = new Label[count];
        var watchButtons = new Button[count];
        for (int i = 0; i < count; i++)
        {
            // Each offer starts one width and one gap after the last: 24, 298, 572, 846, 1120. The
            // fifth ends at 1370, leaving the closing gap of 24.
            var offer = UiKit.Panel(content, "Offer" + Number(i + 1), new Vector2(OfferWidth, 320f), new Vector2(Gap + i * (OfferWidth + Gap), 0f), Palette.Panel, UiKit.Left).SceneObject;
            offer.GetComponent<Image>()!.Border = Palette.Sunny;
            UiKit.Circle(offer, "Coin", 70f, new Vector2(-55f, 20f), Palette.Sunny, UiKit.Top);
            UiKit.Text(offer, "CoinMark", "$", new Vector2(70f, 70f), new Vector2(-55f, 20f), 40f, Color.Orange.Darker(0.2f), UiKit.Top, outline: false);
            // The reward, watched and needed labels start empty because their text is not set
            // here; the component receives them below in offer order.
            rewards[i] = UiKit.Text(offer, "RewardText", "", new Vector2(130f, 70f), new Vector2(45f, 20f), 44f, Palette.Go, UiKit.Top);
            UiKit.Text(offer, "Videos", "videos", new Vector2(220f, 40f), new Vector2(0f, 110f), 30f, Palette.Ink, UiKit.Top, outline: false);
            // Right-aligned here and left-aligned in the next label, so the two numbers keep their
            // inner edges in place as digits are added.
            watched[i] = UiKit.Text(offer, "WatchedText", "", new Vector2(100f, 60f), new Vector2(-54f, 150f), 46f, Palette.Fun, UiKit.Top, TextAlignment.Right);
            needed[i] = UiKit.Text(offer, "NeededText", "", new Vector2(110f, 60f), new Vector2(56f, 150f), 46f, Palette.Ink, UiKit.Top, TextAlignment.Left, outline: false);
            watchButtons[i] = UiKit.Button(offer, "WatchButton" + Number(i + 1), "Watch", new Vector2(200f, 84f), new Vector2(0f, -18f), Palette.Go, UiKit.Bottom, 40f);
        }
        var left = UiKit.Button(card, "StoreLeftButton", "<", new Vector2(80f, 120f), new Vector2(24f, -10f), Palette.Info, UiKit.Left, 60f);
        var right = UiKit.Button(card, "StoreRightButton", ">", new Vector2(80f, 120f), new Vector2(-24f, -10f), Palette.Info, UiKit.Right, 60f);
        UiKit.Toggle(card, "StoreCloseButton", "Close", new Vector2(220f, 84f), new Vector2(0f, -22f), Palette.Back, store, show: false, UiKit.Bottom, 40f).Cancel = true;
        // A child of the store rather than of its card, so it disappears along with the store. It
        // is built first because the component needs it.
        var error = ErrorPanel(store);

        // Must come before the bindings below, which capture this component.
        var videos = store.AddComponent(new WatchVideoStore
        {
            numberOfvideo = VideosNeeded,
            reward = Rewards,
            watchvideoCount = watched,
            TotalWatchVideoText = needed,
            rewardText = rewards,
            money = cashLabel,
            erroPanel = error,
            scrollRect = scroll,
        });
        for (int i = 0; i < count; i++)
        {
            // A copy for each pass: the lambdas run long after the loop, and capturing i itself
            // would give every button its final value, 5. With the copy, the third button sends 3,
            // whose offer is at index 2 in the arrays.
            int no = i + 1;
            watchButtons[i].Bind($"WatchVideoStore.BtnClick({no})", () => videos.BtnClick(no));
            // The same button gets both calls with the same number, BtnClick being bound first.
            watchButtons[i].Bind($"WatchVideoStore.ShowRewardedAd({no})", () => videos.ShowRewardedAd(no));
        }
        left.Bind("WatchVideoStore.ChangeScrollRectPosLeft", () => videos.ChangeScrollRectPosLeft(ArrowStep));
        right.Bind("WatchVideoStore.ChangeScrollRectPosRight", () => videos.ChangeScrollRectPosRight(ArrowStep));
        // Hidden last, once every child, component and binding is in place.
        store.SetActive(false);
        return store;
    }

    /// <summary>
    /// The card's OK button targets this panel alone, so dismissing the message returns the player
    /// to the open store.
    /// </summary>
    private static SceneObject ErrorPanel(SceneObject store)
    {
        var (panel, card) = ShadedDialog.Build(store, "StoreErrorPanel", new Vector2(620f, 300f), Vector2.Zero);
        UiKit.Text(card, "Message", "No internet right now. Try again later!", new Vector2(560f, 120f), new Vector2(0f, 40f), 38f, Palette.Ink, UiKit.Top, outline: false);
        UiKit.Toggle(card, "StoreErrorCloseButton", "OK", new Vector2(200f, 84f), new Vector2(0f, -30f), Palette.Go, panel, show: false, UiKit.Bottom, 40f).Cancel = true;
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// The invariant culture keeps object names such as Offer1 the same whatever the player's
    /// language settings.
    /// </summary>
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
