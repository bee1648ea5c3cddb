// The pieces both selection screens are made of: the stage and its buttons, a child on the stage,
// a skin panel with lock badges, a Buy button, the video store and the ad caller.
using System.Globalization;
using System.Numerics;
using SunnyPark.Content.Ads;
using SunnyPark.Content.Characters;
using SunnyPark.Content.Ui;
using SunnyPark.Game.Ads;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Selection;

public static class SelectionParts
{
    public static readonly int[] SkinPrices = [0, 500, 1000, 2000, 5000];

    /// <summary>The stage, the canvas and the buttons every selection screen has; the store panel and
    /// the loading overlay come last so that they cover the rest.</summary>
    public static SelectionChrome Chrome(Engine engine, string canvasName)
    {
        ScreenStage.Build(engine, new Vector3(0f, 1.5f, -5.2f), new Vector3(0f, 1.05f, 0f));
        var canvas = UiKit.Canvas(engine, canvasName);
        var cash = CashBadge.Build(canvas);
        UiKit.Text(canvas, "Title", "Choose your friend!", new Vector2(560f, 80f), new Vector2(0f, 22f), 54f, anchor: UiKit.Top);
        var back = UiKit.Button(canvas, "BackButton", "Back", new Vector2(200f, 96f), new Vector2(40f, -40f), Palette.Back, UiKit.BottomLeft, 40f);
        back.Cancel = true;
        var select = UiKit.Button(canvas, "SelectButton", "Pick me!", new Vector2(250f, 96f), new Vector2(0f, -40f), Palette.Sunny, UiKit.Bottom, 44f);
        var next = UiKit.Button(canvas, "NextButton", "Next", new Vector2(240f, 110f), new Vector2(-40f, -36f), Palette.Go, UiKit.BottomRight, 52f);
        return new SelectionChrome(canvas, cash, back, select, next);
    }

    /// <summary>The store button and the video store, whose rewards show in <paramref name="cash"/>, the ad caller
    /// with its brief overlay, and the loading overlay on top.</summary>
    public static (SceneObject Store, SceneObject Loading) Overlays(SceneObject canvas, Label cash)
    {
        // Top right, above the skin panels: the left side holds the kid buttons.
        var storeButton = UiKit.Button(canvas, "StoreButton", "Free Cash", new Vector2(240f, 80f), new Vector2(-20f, 20f), Palette.Sunny, UiKit.TopRight, 34f);
        storeButton.SceneObject.AddComponent(new VideoOffer());
        var store = VideoStorePanel.Build(canvas, cash);
        storeButton.Bind("show StorePanel", () => store.SetActive(true));
        AdCallers.ForScreen(canvas, AdscallerGP.AdLocation.Selection);
        return (store, LoadingOverlay.Build(canvas));
    }

    /// <summary>A child on the stage with its five skin models, facing the camera, the first one shown.</summary>
    public static SceneObject Model(Engine engine, string name, ChildDefinition child, out SceneObject[] skins)
    {
        (var model, skins) = ChildDisplay.Build(engine, name, child, ChildControllers.Display);
        model.Placement.Rotation = Angles.ToRotation(0f, 180f, 0f);
        model.Placement.LocalScale = new Vector3(2.6f);
        skins[0].SetActive(true);
        return model;
    }

    /// <summary>The skin buttons of one child on the right of the screen, each with a lock badge showing its price.</summary>
    public static SceneObject SkinPanel(SceneObject canvas, string name, IReadOnlyList<ChildLook> looks, IReadOnlyList<int> prices, Color color,
        out Button[] skinButtons, out SceneObject[] locks)
    {
        var panel = UiKit.Panel(canvas, name, new Vector2(300f, 460f), new Vector2(-30f, -30f), Palette.Panel, UiKit.Right).SceneObject;
        panel.GetComponent<Image>()!.Border = color;
        UiKit.Text(panel, "Heading", "Outfits", new Vector2(280f, 60f), new Vector2(0f, 14f), 44f, color, UiKit.Top);
        skinButtons = new Button[looks.Count];
        locks = new SceneObject[looks.Count];
        for (int no = 0; no < looks.Count; no++)
        {
            var position = new Vector2(no % 2 == 0 ? -64f : 64f, -96f + no / 2 * 116f);
            if (no == looks.Count - 1 && looks.Count % 2 == 1) position.X = 0f;
            var swatch = UiKit.Button(panel, "Skin" + no.ToString(CultureInfo.InvariantCulture), "", new Vector2(106f, 106f), position, looks[no].Shirt);
            Portrait(swatch, looks[no]);
            skinButtons[no] = swatch;
            locks[no] = LockBadge(swatch.SceneObject, prices[no]);
        }
        return panel;
    }

    /// <summary>A friend's button: the face of the friend's first outfit, big enough for a child to know,
    /// and the name underneath for grown-ups.</summary>
    public static Button FriendButton(SceneObject canvas, ChildDefinition child, Vector2 size, Vector2 position, Color color)
    {
        var button = UiKit.Button(canvas, child.Name + "Button", "", size, position, color, UiKit.Left);
        button.SceneObject.GetComponent<Image>()!.Roundness = 0.3f;
        float face = MathF.Min(size.X - 16f, size.Y - 44f);
        var picture = UiKit.Circle(button.SceneObject, "Face", face, new Vector2(0f, 8f), Color.White, UiKit.Top);
        picture.Texture = ChildPortrait.Of(child.Skins[0]);
        UiKit.Text(button.SceneObject, "Name", child.Name, new Vector2(size.X, 34f), new Vector2(0f, -4f), 28f, Color.White, UiKit.Bottom);
        return button;
    }

    /// <summary>A hidden Buy button below the skin panels, beside the Next button.</summary>
    public static Button BuyButton(SceneObject parent, Vector2 position, Vector2 anchor) 
    {
        var buy = UiKit.Button(parent, "BuyButton", "Buy", new Vector2(200f, 84f), position, Palette.Sunny, anchor, 44f);
        buy.SceneObject.SetActive(false);
        return buy;
    }

    // The outfit's own picture on a round button ringed in its shirt colour.
    private static void Portrait(Button swatch, ChildLook look)
    {
        var image = swatch.SceneObject.GetComponent<Image>()!;
        image.Shape = ImageShape.Circle;
        image.Texture = ChildPortrait.Of(look);
        image.Color = Color.White;
        image.Border = look.Shirt.Darker(0.2f);
    }

    /// <summary>The lock badge of a skin button, showing its price.</summary>
    private static SceneObject LockBadge(SceneObject skinButton, int price)
    {
        var badge = UiKit.Panel(skinButton, "Lock", new Vector2(96f, 38f), new Vector2(0f, 10f), Palette.Ink.WithAlpha(230), UiKit.Bottom, 0.5f).SceneObject;
        UiKit.Text(badge, "Price", "$" + price.ToString(CultureInfo.InvariantCulture), new Vector2(94f, 34f), Vector2.Zero, 26f, Palette.Sunny);
        return badge;
    }
}
