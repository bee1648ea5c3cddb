// The kid selection: five friends on buttons down the left, the chosen one on the stage with its
// five outfits on the right. Kid 0 is the boy, so his button shows his own outfits, bought with
// the boy's prices, and the other four kids' outfits are theirs at every opening.
using System.Globalization;
using System.Numerics;
using SunnyPark.Content.Characters;
using SunnyPark.Content.Selection;
using SunnyPark.Content.Ui;
using SunnyPark.Game.Frontend;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Scenes;

public static class KidSelectionScene
{
    public static readonly int[] BoyPrice = [1000];

    private static readonly Color[] ButtonColors = [Palette.Info, Palette.Fun, Palette.Back, Palette.Calm, Palette.Go];
    // Below the skin panels, beside the Next button.
    private static readonly Vector2 BuyPosition = new(-300f, -60f);

    public static void Build(Engine engine)
    {
        var chrome = SelectionParts.Chrome(engine, "KidSelectionCanvas");
        var canvas = chrome.Canvas;
        var cast = ChildCast.All;
        var prices = SelectionParts.SkinPrices;

        var kidButtons = new Button[cast.Count];
        for (int i = 0; i < cast.Count; i++)
        {
            // Two by two below the balance, above Back; the last one in the middle.
            float x = i == cast.Count - 1 && cast.Count % 2 == 1 ? 99f : 40f + i % 2 * 118f;
            kidButtons[i] = SelectionParts.FriendButton(canvas, cast[i], new Vector2(110f, 140f), new Vector2(x, -150f + i / 2 * 148f), ButtonColors[i]);
        }

        var boy = SelectionParts.Model(engine, "Boy", ChildCast.Boy, out var boyHats);
        var boyPanel = SelectionParts.SkinPanel(canvas, "BoyTexturePanel", ChildCast.Boy.Skins, prices, ButtonColors[0], out var boySkinButtons, out var boyLocks);
        var kids = new KidsData[cast.Count];
        // Kid 0 is the boy on the stage; the others are kids of their own.
        kids[0] = new KidsData { name = ChildCast.Boy.Name, Kid = boy, KidSkins = boyHats, KidTextureLocks = boyLocks, KidTexturePanel = boyPanel, KidTexturePrices = prices, KidNumber = 0 };
        var kidSkinButtons = new Button[cast.Count][];
        for (int i = 1; i < cast.Count; i++)
        {
            var model = SelectionParts.Model(engine, cast[i].Name, cast[i], out var skins);
            model.SetActive(false);
            var panel = SelectionParts.SkinPanel(canvas, cast[i].Name + "TexturePanel", cast[i].Skins, prices, ButtonColors[i], out kidSkinButtons[i], out var locks);
            panel.SetActive(false);
            kids[i] = new KidsData { name = cast[i].Name, Kid = model, KidSkins = skins, KidTextureLocks = locks, KidTexturePanel = panel, KidTexturePrices = prices, KidNumber = i };
        }

        var buyBoy = SelectionParts.BuyButton(canvas, BuyPosition, UiKit.BottomRight);
        buyBoy.SceneObject.Name = "BuyButtonBoy";
        var kidBuy = SelectionParts.BuyButton(canvas, BuyPosition, UiKit.BottomRight);
        kidBuy.SceneObject.Name = "KidBuyButton";
        // The boy is free on this screen; his price stays on a tag that is not shown, as on the other screen.
        var priceTag = UiKit.Group(canvas, "CharacterPriceTag", new Vector2(280f, 80f), Vector2.Zero);
        var characterPrice = UiKit.Text(priceTag, "CharacterPriceText", "", new Vector2(280f, 80f), Vector2.Zero, 44f);
        priceTag.SetActive(false);
        var (store, loading) = SelectionParts.Overlays(canvas, chrome.Cash);

        var screen = canvas.AddComponent(new CharacterSelectionScript
        {
            KidBuyButton = kidBuy.SceneObject,
            cashText = chrome.Cash,
            CharacterPriceText = characterPrice,
            SelectButton = chrome.Select.SceneObject,
            NextButton = chrome.Next.SceneObject,
            Loading = loading,
            StorePanel = store,
            Boy = boy,
            Kids = kids,
            BoyTextureLocks = boyLocks,
            BoyTexturePrices = prices,
            BoyHats = boyHats,
            BoyTexturePanel = boyPanel,
            BuyButtonBoy = buyBoy.SceneObject,
            boyCh_no = 0,
            CharacterPrice = BoyPrice,
        });
        kidButtons[0].Bind("CharacterSelectionScript.SelectBoy", screen.SelectBoy);
        for (int i = 1; i < kidButtons.Length; i++)
        {
            int kid = i;
            kidButtons[i].Bind($"CharacterSelectionScript.SelectKid({Number(kid)})", () => screen.SelectKid(kid));
            foreach (var (button, skin) in kidSkinButtons[i].Select((b, n) => (b, n)))
                button.Bind($"CharacterSelectionScript.SelectKidTextures({Number(skin)})", () => screen.SelectKidTextures(skin));
        }
        for (int no = 0; no < boySkinButtons.Length; no++)
        {
            int skin = no;
            boySkinButtons[no].Bind($"CharacterSelectionScript.SelectBoyTextures({Number(skin)})", () => screen.SelectBoyTextures(skin));
        }
        buyBoy.Bind("CharacterSelectionScript.BuyTexturesBoy", screen.BuyTexturesBoy);
        kidBuy.Bind("CharacterSelectionScript.BuyKidTextures", screen.BuyKidTextures);
        chrome.Select.Bind("CharacterSelectionScript.NextClicked", screen.NextClicked);
        chrome.Next.Bind("CharacterSelectionScript.NextClicked", screen.NextClicked);
        chrome.Back.Bind("CharacterSelectionScript.BackButtonClicked", screen.BackButtonClicked);
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
