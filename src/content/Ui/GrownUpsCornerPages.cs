// The pages of the grown-ups' corner, each a group in the card's page area, in the corner's own words.
using System.Globalization;
using System.Numerics;
using SunnyPark.Game.Frontend;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Ui;

/// <summary>
/// Builds the five pages of the grown-ups' corner and its erase question, and hands the corner the
/// parts it has to change later. GrownUpsCornerPanel.Build creates the corner first, then calls
/// each page method with the shared area and lists the results in the order of its menu entries,
/// since ShowPage gets only an index. Each method starts from a hidden group made by Page, fills it
/// through the small layout helpers, stores labels, sliders and marks on the corner and binds the
/// buttons to the corner's methods. Text that depends on state starts empty here.
/// </summary>
public static class GrownUpsCornerPages
{
    // The rides as their tickets name them, with the park area picture of each.
    private static readonly (string Ride, int Picture)[] Rides =
    [
        ("Train", 0), ("Slide", 1), ("Swing", 4), ("SwingCorsel", 5), ("Elephant", 6),
        ("Horse", 7), ("Car", 8), ("Boat", 9), ("BumperCar", 10),
    ];

    public static SceneObject Ads(SceneObject area, GrownUpsCorner corner)
    {
        var page = Page(area, "AdsPage");
        // The explanation of a switch ends 140 below its y, so this one reaches 160 and the next
        // can start at 200. The returned label is the On / Off caption, which the corner needs to
        // show the current choice.
        corner.HouseAdsText = Switch(page, "HouseAdsButton", "House ads", "Sunny Park's own adverts between screens, at the pause and after rides.", 20f, corner.ToggleHouseAds);
        corner.VideosText = Switch(page, "VideosButton", "Videos for rewards", "The video buttons for free Cash, ride tickets, tubes and the video store.", 200f, corner.ToggleVideos);
        return page;
    }

    public static SceneObject Rest(SceneObject area, GrownUpsCorner corner)
    {
        var page = Page(area, "RestPage");
        Line(page, "RestHeading", "A rest after this much play:", 10f, 38f);
        var choices = GrownUpChoices.RestMinuteChoices;
        // Runs parallel to the choices: mark i frames the button of choices[i], so both must keep
        // the same order.
        corner.RestMarks = new SceneObject[choices.Length];
        for (int i = 0; i < choices.Length; i++)
        {
            // A copy made in each turn of the loop, so that every button's action keeps its own
            // minutes.
            int minutes = choices[i];
            var size = new Vector2(124f, 100f);
            // A step of 146 leaves 22 between buttons 124 wide. The frames are 16 wider than the
            // buttons, so neighbouring frames still stand 6 apart.
            var position = new Vector2(10f + i * 146f, 90f);
            corner.RestMarks[i] = GrownUpsCornerPanel.Frame(page, "RestMark", size, position, UiKit.TopLeft);
            // Zero stands for no reminder and reads "Off", though the button's name still ends in
            // 0. The button is built after its frame so that it lies over it.
            var button = UiKit.Button(page, "Rest" + Number(minutes), minutes == 0 ? "Off" : Number(minutes), size, position, Palette.Info, UiKit.TopLeft, 44f);
            button.Bind($"GrownUpsCorner.SetRestMinutes({minutes})", () => corner.SetRestMinutes(minutes));
        }
        Line(page, "RestUnit", "minutes of play in the park", 200f, 30f);
        Note(page, "RestNote", "Paused time does not count, and the count starts again each day. When the time is up, the park "
            + "stops for a rest, and only a grown-up can go on: ten more minutes, or back to the main menu.", 270f);
        return page;
    }

    public static SceneObject Today(SceneObject area, GrownUpsCorner corner)
    {
        var page = Page(area, "TodayPage");
        corner.MinutesTodayText = Figure(page, "MinutesTodayText", "Played today", 0f);
        corner.MinutesWeekText = Figure(page, "MinutesWeekText", "This week", 54f);
        corner.CoinsTodayText = Figure(page, "CoinsTodayText", "Coins picked up today", 108f);
        Line(page, "RidesHeading", "Rides today", 170f, 34f);
        var row = UiKit.Group(page, "RideRow", new Vector2(PageWidth, 230f), new Vector2(0f, 216f), UiKit.TopLeft);
        corner.NoRidesText = Line(row, "NoRidesText", "No rides yet today.", 10f, 30f).SceneObject;
        // Names, slots and counts are parallel arrays in the order of Rides; a ride added there
        // gets its place in all three.
        corner.RideNames = Rides.Select(r => r.Ride).ToArray();
        corner.RideSlots = new SceneObject[Rides.Length];
        corner.RideCounts = new Label[Rides.Length];
        // The distance from one slot to the next for laying them out: a slot of 140 by 104 plus a
        // gap of 6 across and 8 down. Five columns take 730 of the page's 740.
        corner.RideSlotStep = new Vector2(146f, 112f);
        for (int i = 0; i < Rides.Length; i++)
        {
            // Every slot starts at the row's corner, one on top of another, so they need placing
            // by RideSlotStep before they can be told apart.
            var slot = UiKit.Group(row, "Ride" + Rides[i].Ride, new Vector2(140f, 104f), Vector2.Zero, UiKit.TopLeft);
            var picture = UiKit.Panel(slot, "Picture", new Vector2(84f, 84f), new Vector2(0f, 10f), Color.White, UiKit.TopLeft, 0.2f);
            picture.Texture = ModeIcons.Of(Rides[i].Picture);
            // The picture's 84 and the count's 56 fill the slot's width of 140, and both are
            // centred at 52 down, half the slot's height.
            corner.RideCounts[i] = UiKit.Text(slot, "Count", "", new Vector2(56f, 50f), new Vector2(0f, 27f), 30f, Palette.Ink, UiKit.TopRight, TextAlignment.Left, outline: false);
            corner.RideSlots[i] = slot;
        }
        Note(page, "TodayNote", "Read from the play record on this device. Nothing of it leaves the device.", 424f);
        return page;
    }

    public static SceneObject Sound(SceneObject area, GrownUpsCorner corner)
    {
        var page = Page(area, "SoundPage");
        // The corner keeps the slider itself, so it can set the handle as well as hear of changes.
        corner.MusicSlider = Volume(page, "MusicSlider", "Music", 30f, corner.SetMusic);
        corner.EffectsSlider = Volume(page, "EffectsSlider", "Effects", 130f, corner.SetEffects);
        Note(page, "SoundNote", "Both play under the main sound volume of Settings.", 240f);
        return page;
    }

    public static SceneObject Afresh(SceneObject area, GrownUpsCorner corner)
    {
        var page = Page(area, "AfreshPage");
        Note(page, "AfreshNote", "Start the game again from the beginning: the Cash, the outfits bought and every pick are erased. "
            + "The privacy consent, the settings and the choices of this corner stay.", 10f);
        // Only asks: the erasing hangs on the confirm button of AfreshQuestion, so a single press
        // here cannot reach it.
        UiKit.Button(page, "StartAfreshButton", "Start afresh", new Vector2(300f, 90f), new Vector2(0f, 180f), Palette.Back, UiKit.Top, 40f)
            .Bind("GrownUpsCorner.AskStartAfresh", corner.AskStartAfresh);
        corner.AfreshDone = Line(page, "AfreshDoneText", "Done: a fresh start!", 300f, 38f, TextAlignment.Center).SceneObject;
        return page;
    }

    /// <summary>"Are you sure?" over the whole corner, so the keys stay on its two answers.</summary>
    public static SceneObject AfreshQuestion(SceneObject root, GrownUpsCorner corner)
    {
        // Hangs on the corner's root instead of the Afresh page, so the shade covers the menu and
        // the close button too.
        var shade = UiKit.Fill(root, "AfreshQuestion", Palette.Shade);
        var card = UiKit.Panel(shade, "Card", new Vector2(600f, 300f), Vector2.Zero, Palette.Panel).SceneObject;
        card.GetComponent<Image>()!.Border = Palette.Back;
        UiKit.Text(card, "Question", "Are you sure?", new Vector2(540f, 70f), new Vector2(0f, 30f), 52f, Palette.Back, UiKit.Top);
        UiKit.Text(card, "Detail", "Cash, outfits and picks go for good.", new Vector2(540f, 40f), new Vector2(0f, 104f), 28f, Palette.Ink, UiKit.Top, outline: false);
        // Buttons 230 wide, set 130 to each side of the middle, leave 30 between the two answers.
        UiKit.Button(card, "ConfirmAfreshButton", "Yes, erase", new Vector2(230f, 90f), new Vector2(-130f, -30f), Palette.Back, UiKit.Bottom, 36f)
            .Bind("GrownUpsCorner.ConfirmStartAfresh", corner.ConfirmStartAfresh);
        var keep = UiKit.Button(card, "CancelAfreshButton", "No, keep", new Vector2(230f, 90f), new Vector2(130f, -30f), Palette.Go, UiKit.Bottom, 36f);
        // The cancel role belongs to the answer that keeps everything; on the other button,
        // backing out would erase the game.
        keep.Cancel = true;
        keep.Bind("GrownUpsCorner.CancelStartAfresh", corner.CancelStartAfresh);
        shade.SetActive(false);
        return shade;
    }

    /// <summary>
    /// Culture-free digits, as the result goes into object names as well as captions: 30 gives
    /// "Rest30" on any device.
    /// </summary>
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static float PageWidth => GrownUpsCornerPanel.PageSize.X;

    /// <summary>
    /// All pages share one place and size, so they start hidden and would overlap if more than one
    /// were active.
    /// </summary>
    private static SceneObject Page(SceneObject area, string name)
    {
        var page = UiKit.Group(area, name, GrownUpsCornerPanel.PageSize, Vector2.Zero, UiKit.TopLeft);
        page.SetActive(false);
        return page;
    }

    // A choice with its explanation under it and an On / Off button on the right; returns the button's caption.
    private static Label Switch(SceneObject page, string name, string title, string explanation, float y, Action toggle)
    {
        Line(page, name + "Title", title, y, 40f);
        // 500 wide, which stops 60 short of the button: that one begins at 740 - 180 = 560.
        UiKit.Text(page, name + "Explanation", explanation, new Vector2(500f, 90f), new Vector2(0f, y + 50f), 26f, Palette.Ink, UiKit.TopLeft, TextAlignment.Left, outline: false);
        var button = UiKit.Button(page, name, "", new Vector2(180f, 90f), new Vector2(0f, y + 20f), Palette.Go, UiKit.TopRight, 44f);
        // The label of the binding comes from the delegate's method, so pass a named method:
        // ToggleVideos gives "GrownUpsCorner.ToggleVideos", while a lambda would give a generated
        // name.
        button.Bind($"GrownUpsCorner.{toggle.Method.Name}", toggle);
        return UiKit.Text(button.SceneObject, "Caption", "", new Vector2(180f, 90f), Vector2.Zero, 44f);
    }

    /// <summary>
    /// Puts a title at the left and an empty, right-aligned value on the same line, and returns the
    /// value's label for the corner to fill.
    /// </summary>
    private static Label Figure(SceneObject page, string name, string title, float y)
    {
        Line(page, name + "Title", title, y, 32f);
        return UiKit.Text(page, name, "", new Vector2(300f, 50f), new Vector2(0f, y), 34f, Palette.Calm, UiKit.TopRight, TextAlignment.Right, outline: false);
    }

    private static Slider Volume(SceneObject page, string name, string title, float y, Action<Slider> changed)
    {
        Line(page, name + "Title", title, y, 38f);
        // Spans 270 to 730 of the page's width, leaving the left for the title. The offset of 2
        // centres its height of 48 on the title's box of 38 + 14 = 52.
        var slider = UiKit.Group(page, name, new Vector2(460f, 48f), new Vector2(-10f, y + 2f), UiKit.TopRight).AddComponent(new Slider { MinValue = 0f, MaxValue = 1f });
        // Passes on the slider instead of the new value, because the corner's handlers take a
        // Slider.
        slider.OnValueChanged(_ => changed(slider));
        return slider;
    }

    /// <summary>
    /// The box is as wide as the page, so centred text is centred on the page, and its height
    /// follows the font: size 38 gives 52.
    /// </summary>
    private static Label Line(SceneObject page, string name, string text, float y, float fontSize, TextAlignment alignment = TextAlignment.Left) =>
        UiKit.Text(page, name, text, new Vector2(PageWidth, fontSize + 14f), new Vector2(0f, y), fontSize, Palette.Ink, UiKit.TopLeft, alignment, outline: false);

    /// <summary>
    /// The box stays 120 high whatever the text, so a longer note needs its room checked against
    /// what lies below.
    /// </summary>
    private static void Note(SceneObject page, string name, string text, float y) =>
        UiKit.Text(page, name, text, new Vector2(PageWidth, 120f), new Vector2(0f, y), 26f, Palette.Ink.WithAlpha(200), UiKit.TopLeft, TextAlignment.Left, outline: false);
}
