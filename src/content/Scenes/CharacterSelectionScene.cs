// The character selection: the boy or the girl on the stage, five outfits each with their locks
// and prices, Buy buttons, the store panel, the balance, Next and Back.
using System.Globalization;
using System.Numerics;
using SunnyPark.Content.Ads;
using SunnyPark.Content.Characters;
using SunnyPark.Content.Ui;
using SunnyPark.Game.Ads;
using SunnyPark.Game.Frontend;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Scenes;

public static class CharacterSelectionScene
{
    public static readonly int[] SkinPrices = [0, 500, 1000, 2000, 5000];
    public static readonly int[] CharacterPrices = [1000, 1000];

    public static void Build(Engine engine)
    {
        ScreenStage.Build(engine, new Vector3(0f, 1.5f, -5.2f), new Vector3(0f, 1.05f, 0f));
        var boy = Model(engine, "Boy", ChildCast.Boy, out var boyHats);
        var girl = Model(engine, "Girl", ChildCast.Girl, out var girlHats);
        girl.SetActive(false);

        var canvas = UiKit.Canvas(engine, "CharacterSelectionCanvas");
        var cash = CashBadge.Build(canvas);
        UiKit.Text(canvas, "Title", "Choose your friend!", new Vector2(560f, 80f), new Vector2(0f, 22f), 54f, anchor: UiKit.Top);

        var boyButton = UiKit.Button(canvas, "BoyButton", "Boy", new Vector2(220f, 110f), new Vector2(40f, -70f), Palette.Info, UiKit.Left, 48f);
        var girlButton = UiKit.Button(canvas, "GirlButton", "Girl", new Vector2(220f, 110f), new Vector2(40f, 70f), Palette.Fun, UiKit.Left, 48f);

        var boyPanel = SkinPanel(canvas, "BoyTexturePanel", ChildCast.Boy.Skins, Palette.Info, out var boySkinButtons, out var boyLocks, out var buyBoy);
        var girlPanel = SkinPanel(canvas, "GirlTexturePanel", ChildCast.Girl.Skins, Palette.Fun, out var girlSkinButtons, out var girlLocks, out var buyGirl);
        girlPanel.SetActive(false);

        var characterBuy = UiKit.Button(canvas, "CharacterBuyButton", "", new Vector2(300f, 96f), new Vector2(0f, -40f), Palette.Sunny, UiKit.Bottom);
        var characterPrice = UiKit.Text(characterBuy.SceneObject, "CharacterPriceText", "", new Vector2(280f, 80f), Vector2.Zero, 44f);
        characterBuy.SceneObject.SetActive(false);

        var back = UiKit.Button(canvas, "BackButton", "Back", new Vector2(200f, 96f), new Vector2(40f, -40f), Palette.Back, UiKit.BottomLeft, 40f);
        var next = UiKit.Button(canvas, "NextButton", "Next", new Vector2(240f, 110f), new Vector2(-40f, -36f), Palette.Go, UiKit.BottomRight, 52f);
        var storeButton = UiKit.Button(canvas, "StoreButton", "Free Cash", new Vector2(240f, 80f), new Vector2(20f, 104f), Palette.Sunny, UiKit.TopLeft, 34f);
        var store = VideoStorePanel.Build(canvas, cash);
        storeButton.Bind("show StorePanel", () => store.SetActive(true));
        var loading = LoadingOverlay.Build(canvas);

        AdCallers.ForScreen(canvas, AdscallerGP.AdLocation.Selection);
        var screen = canvas.AddComponent(new CharacterSelectionScriptNew
        {
            cashText = cash,
            CharacterPriceText = characterPrice,
            SelectButton = next.SceneObject,
            Loading = loading,
            StorePanel = store,
            Boy = boy,
            Girl = girl,
            BoyTextureLocks = boyLocks,
            GirlTextureLocks = girlLocks,
            BoyTexturePrices = SkinPrices,
            GirlTexturePrices = SkinPrices,
            BoyHats = boyHats,
            GirlHats = girlHats,
            BoyTexturePanel = boyPanel,
            GirlTexturePanel = girlPanel,
            BuyButtonBoy = buyBoy.SceneObject,
            BuyButtonGirl = buyGirl.SceneObject,
            boyCh_no = 0,
            GirlCh_no = 0,
            CharacterPrice = CharacterPrices,
            characterbuyButton = characterBuy.SceneObject,
        });
        boyButton.Bind("CharacterSelectionScriptNew.SelectBoy", screen.SelectBoy);
        girlButton.Bind("CharacterSelectionScriptNew.SelectGirl", screen.SelectGirl);
        characterBuy.Bind("CharacterSelectionScriptNew.BuyCharacter", screen.BuyCharacter);
        buyBoy.Bind("CharacterSelectionScriptNew.BuyTexturesBoy", screen.BuyTexturesBoy);
        buyGirl.Bind("CharacterSelectionScriptNew.BuyTexturesGirl", screen.BuyTexturesGirl);
        for (int no = 0; no < boySkinButtons.Length; no++)
        {
            int skin = no;
            boySkinButtons[no].Bind($"CharacterSelectionScriptNew.SelectBoyTextures({skin})", () => screen.SelectBoyTextures(skin));
            girlSkinButtons[no].Bind($"CharacterSelectionScriptNew.SelectGirlTextures({skin})", () => screen.SelectGirlTextures(skin));
        }
        next.Bind("CharacterSelectionScriptNew.NextClicked", screen.NextClicked);
        back.Bind("CharacterSelectionScriptNew.BackButtonClicked", screen.BackButtonClicked);
    }

    /// <summary>A character on the stage with its five skin models, facing the camera, the first one shown.</summary>
    private static SceneObject Model(Engine engine, string name, ChildDefinition child, out SceneObject[] skins)
    {
        (var model, skins) = ChildDisplay.Build(engine, name, child, ChildControllers.Display);
        model.Placement.Rotation = Angles.ToRotation(0f, 180f, 0f);
        model.Placement.LocalScale = new Vector3(2.6f);
        skins[0].SetActive(true);
        return model;
    }

    private static SceneObject SkinPanel(SceneObject canvas, string name, IReadOnlyList<ChildLook> looks, Color color,
        out Button[] skinButtons, out SceneObject[] locks, out Button buy)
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
            var image = swatch.SceneObject.GetComponent<Image>()!;
            image.Shape = ImageShape.Circle;
            UiKit.Circle(swatch.SceneObject, "Face", 46f, new Vector2(0f, -8f), looks[no].Skin);
            UiKit.Panel(swatch.SceneObject, "Hair", new Vector2(50f, 18f), new Vector2(0f, -30f), looks[no].Hair, roundness: 0.5f);
            skinButtons[no] = swatch;
            locks[no] = LockBadge(swatch.SceneObject, SkinPrices[no]);
        }
        // Below the panel, beside the Next button.
        buy = UiKit.Button(panel, "BuyButton", "Buy", new Vector2(200f, 84f), new Vector2(-250f, 118f), Palette.Sunny, UiKit.Bottom, 44f);
        buy.SceneObject.SetActive(false);
        return panel;
    }

    /// <summary>The lock badge of a skin button, showing its price.</summary>
    private static SceneObject LockBadge(SceneObject skinButton, int price)
    {
        var badge = UiKit.Panel(skinButton, "Lock", new Vector2(96f, 38f), new Vector2(0f, 10f), Palette.Ink.WithAlpha(230), UiKit.Bottom, 0.5f).SceneObject;
        UiKit.Text(badge, "Price", "$" + price.ToString(CultureInfo.InvariantCulture), new Vector2(94f, 34f), Vector2.Zero, 26f, Palette.Sunny);
        return badge;
    }
}
