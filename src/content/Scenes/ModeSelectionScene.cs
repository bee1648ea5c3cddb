// The mode selection: fourteen big picture buttons of the park's areas in a scrolling row with
// arrows, the glow on the picked one, Next and Back.
using System.Globalization;
using System.Numerics;
using SunnyPark.Content.Ads;
using SunnyPark.Content.Characters;
using SunnyPark.Content.Ui;
using SunnyPark.Game.Ads;
using SunnyPark.Game.Frontend;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Scenes;

/// <summary>
/// Lays out one card per entry of ModeIcons.Names, so the length of that array sets the number of
/// buttons, the width of the row and the mode numbers. Build makes the scrolling row first, then
/// the ring, the arrows and the overlay, and hands them to ModeSelectinScript before any button is
/// bound. A card's index is its mode number throughout: in its position, its picture, its name and
/// the call it makes. Cheerers separately prepares the whole cast for WornOutfitPreview.
/// </summary>
public static class ModeSelectionScene
{
    public const float ArrowStep = 0.25f;
    /// <summary>
    /// Card width and gap together fix the pitch of the row, 236. The content width, the card
    /// positions and the ring's size are all worked out from them.
    /// </summary>
    private const float ButtonWidth = 210f;
    private const float Gap = 26f;

    public static void Build(Engine engine)
    {
        ScreenStage.Build(engine, new Vector3(0f, 3f, -9f), new Vector3(0f, 1.5f, 0f));
        Cheerers(engine);
        var canvas = UiKit.Canvas(engine, "ModeSelectionCanvas");
        UiKit.Text(canvas, "Title", "Where shall we start?", new Vector2(900f, 90f), new Vector2(0f, 40f), 64f, anchor: UiKit.Top);

        var view = UiKit.Panel(canvas, "ModeScroll", new Vector2(1040f, 300f), new Vector2(0f, -10f), Palette.Panel.WithAlpha(200), roundness: 0.1f).SceneObject;
        int count = ModeIcons.Names.Length;
        // One gap before each card and one after the last. With fourteen cards that is 14 * 236 +
        // 26 = 3330, far wider than the 1040 of the view, so the row has to scroll.
        var content = UiKit.Group(view, "Content", new Vector2(count * (ButtonWidth + Gap) + Gap, 300f), Vector2.Zero, UiKit.Left);
        var scroll = view.AddComponent(new ScrollView { Content = content.GetComponent<UiRect>() });

        var buttons = new Button[count];
        for (int mode = 0; mode < count; mode++) buttons[mode] = ModeButton(content, mode);
        var glow = ChosenRing(content);
        // The highlight starts on the entrance, the mode used when none is picked.
        glow.Placement.SetParent(buttons[ModeSelectinScript.EntranceMode].Placement, keepWorldPlacement: false);
        // The ring was made under the row and has just been moved under a card without keeping its
        // world place, so zeroing the local position centres it there.
        glow.Placement.LocalPosition = Vector3.Zero;
        scroll.HorizontalNormalizedPosition = 1f;

        var left = UiKit.Button(canvas, "ScrollLeftButton", "<", new Vector2(90f, 130f), new Vector2(14f, -10f), Palette.Info, UiKit.Left, 64f);
        var right = UiKit.Button(canvas, "ScrollRightButton", ">", new Vector2(90f, 130f), new Vector2(-14f, -10f), Palette.Info, UiKit.Right, 64f);
        var back = UiKit.Button(canvas, "BackButton", "Back", new Vector2(200f, 96f), new Vector2(40f, -40f), Palette.Back, UiKit.BottomLeft, 40f);
        back.Cancel = true;
        var next = UiKit.Button(canvas, "NextButton", "Go!", new Vector2(240f, 110f), new Vector2(-40f, -36f), Palette.Go, UiKit.BottomRight, 56f);
        var loading = LoadingOverlay.Build(canvas);

        AdCallers.ForScreen(canvas, AdscallerGP.AdLocation.Selection);
        var screen = canvas.AddComponent(new ModeSelectinScript { glowImg = glow, Loading = loading, scrollRect = scroll });
        for (int mode = 0; mode < count; mode++)
        {
            // A for loop has a single variable shared by all its lambdas. Without this copy every
            // card would select the loop's final value, count, which is no mode at all.
            int number = mode;
            buttons[mode].Bind($"ModeSelectinScript.SelectMode({number})", () => screen.SelectMode(number));
        }
        left.Bind("ModeSelectinScript.ChangeScrollRectPosLeft", () => screen.ChangeScrollRectPosLeft(ArrowStep));
        right.Bind("ModeSelectinScript.ChangeScrollRectPosRight", () => screen.ChangeScrollRectPosRight(ArrowStep));
        next.Bind("ModeSelectinScript.NextClicked", screen.NextClicked);
        back.Bind("ModeSelectinScript.BackClicked", screen.BackClicked);
    }

    // The picked card stays as bright as the rest, ringed in orange and ticked; nothing is laid over its picture.
    private static Image ChosenRing(SceneObject content)
    {
        // The ring is 26 larger than a card both ways, 236 by 276 against 210 by 250. It therefore
        // stands out 13 on each side, half the gap, and does not reach the neighbouring card.
        var ring = UiKit.Panel(content, "Glow", new Vector2(ButtonWidth + 26f, 276f), Vector2.Zero, Color.Clear, roundness: 0.2f);
        ring.Border = Color.FromHex("#ff8c1a");
        // The tick is a child of the ring, so it moves along when the ring is put on another card.
        // The offset pushes it 4 beyond the top right corner.
        var tick = UiKit.Circle(ring.SceneObject, "ChosenMark", 54f, new Vector2(4f, -4f), Palette.Go, UiKit.TopRight);
        tick.Border = Color.White;
        UiKit.Text(tick.SceneObject, "Tick", "\u2713", new Vector2(54f, 54f), Vector2.Zero, 40f, Color.White);
        return ring;
    }

    private static Button ModeButton(SceneObject content, int mode)
    {
        // The left edge of the card, measured from the left end of the row: mode 0 starts at 26,
        // mode 1 at 262, mode 13 at 3094. The last one ends at 3304, which leaves the closing gap
        // of 26.
        var x = Gap + mode * (ButtonWidth + Gap);
        var button = UiKit.Button(content, "Mode" + mode.ToString(CultureInfo.InvariantCulture), "", new Vector2(ButtonWidth, 250f), new Vector2(x, 0f),
            Color.White, UiKit.Left);
        button.SceneObject.GetComponent<Image>()!.Roundness = 0.18f;
        var picture = UiKit.Panel(button.SceneObject, "Picture", new Vector2(176f, 176f), new Vector2(0f, 14f), Color.White, UiKit.Top, 0.2f);
        picture.Texture = ModeIcons.Of(mode);
        // The button's own label is left empty and the name is a text of its own. The picture
        // covers 14 to 190 of the card's 250 and the name 196 to 242, so a taller picture would
        // run into it.
        UiKit.Text(button.SceneObject, "Name", ModeIcons.Names[mode], new Vector2(200f, 46f), new Vector2(0f, -8f), 32f, Palette.Ink, UiKit.Bottom, outline: false);
        return button;
    }

    // The child the park will create, in the outfit it will wear, waiting below the cards.
    private static void Cheerers(Engine engine)
    {
        var cast = ChildCast.All;
        // Both arrays follow the cast's order, so skins[i] are the outfits of children[i]; the
        // preview receives them as a pair.
        var children = new SceneObject[cast.Count];
        var skins = new SceneObject[cast.Count][];
        for (int i = 0; i < cast.Count; i++)
        {
            (children[i], skins[i]) = ChildDisplay.Build(engine, cast[i].Name, cast[i], ChildControllers.Display);
            // All the children get the same spot, so they would stand inside one another if more
            // than one were shown. Choosing is left to the preview component.
            children[i].Placement.Position = new Vector3(0f, 0f, -3.6f);
            children[i].Placement.Rotation = SunnyPark.Platform.Maths.Angles.ToRotation(0f, 180f, 0f);
            children[i].Placement.LocalScale = new Vector3(1.6f);
        }
        new SceneObject(engine, "WornOutfitPreview").AddComponent(new WornOutfitPreview { Children = children, Skins = skins });
    }
}
