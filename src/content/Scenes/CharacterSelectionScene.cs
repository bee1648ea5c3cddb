// The character selection: the boy or the girl on the stage, five outfits each with their locks
// and prices, Buy buttons, the store panel, the balance, Select, Next and Back.
using System.Numerics;
using SunnyPark.Content.Characters;
using SunnyPark.Content.Selection;
using SunnyPark.Content.Ui;
using SunnyPark.Game.Frontend;
using SunnyPark.Platform;

namespace SunnyPark.Content.Scenes;

/// <summary>
/// Build first makes the widgets and models, then hands them to one CharacterSelectionScriptNew,
/// and last binds the buttons to that script's methods. What is chosen, bought or shown after that
/// is up to the script; nothing is remembered here.
/// </summary>
public static class CharacterSelectionScene
{
    /// <summary>
    /// Only the reference is read-only: whoever holds the array can still change its entries.
    /// </summary>
    public static readonly int[] CharacterPrices = [1000, 1000];

    // Below the skin panel, beside the Next button.
    private static readonly Vector2 BuyPosition = new(-250f, 118f);

    public static void Build(Engine engine)
    {
        var chrome = SelectionParts.Chrome(engine, "CharacterSelectionCanvas");
        var boy = SelectionParts.Model(engine, "Boy", ChildCast.Boy, out var boyHats);
        var girl = SelectionParts.Model(engine, "Girl", ChildCast.Girl, out var girlHats);
        // Both children are built up front and the girl is hidden, here and in her skin panel
        // below, so the screen opens with the boy and his outfits together. Change one and the
        // other has to follow.
        girl.SetActive(false);
        var canvas = chrome.Canvas;

        var boyButton = SelectionParts.FriendButton(canvas, ChildCast.Boy, new Vector2(170f, 180f), new Vector2(60f, -100f), Palette.Info);
        var girlButton = SelectionParts.FriendButton(canvas, ChildCast.Girl, new Vector2(170f, 180f), new Vector2(60f, 100f), Palette.Fun);

        // One price list serves both skin panels and both price fields of the script, so the
        // prices given to the panels and those the script works with cannot drift apart.
        var prices = SelectionParts.SkinPrices;
        var boyPanel = SelectionParts.SkinPanel(canvas, "BoyTexturePanel", ChildCast.Boy.Skins, prices, Palette.Info, out var boySkinButtons, out var boyLocks);
        // A child of the skin panel, not of the canvas, so it is hidden and shown along with it.
        var buyBoy = SelectionParts.BuyButton(boyPanel, BuyPosition, UiKit.Bottom);
        var girlPanel = SelectionParts.SkinPanel(canvas, "GirlTexturePanel", ChildCast.Girl.Skins, prices, Palette.Fun, out var girlSkinButtons, out var girlLocks);
        var buyGirl = SelectionParts.BuyButton(girlPanel, BuyPosition, UiKit.Bottom);
        girlPanel.SetActive(false);

        // Starts hidden and without text; the script receives both the button and its price text.
        var characterBuy = UiKit.Button(canvas, "CharacterBuyButton", "", new Vector2(300f, 96f), new Vector2(0f, -40f), Palette.Sunny, UiKit.Bottom);
        var characterPrice = UiKit.Text(characterBuy.SceneObject, "CharacterPriceText", "", new Vector2(280f, 80f), Vector2.Zero, 44f);
        characterBuy.SceneObject.SetActive(false);
        var (store, loading) = SelectionParts.Overlays(canvas, chrome.Cash);

        // The initialiser fills these fields before AddComponent is called, so the script is fully
        // wired by the time it joins the canvas. The returned component is kept because the
        // bindings below need its methods.
        var screen = canvas.AddComponent(new CharacterSelectionScriptNew
        {
            cashText = chrome.Cash,
            CharacterPriceText = characterPrice,
            SelectButton = chrome.Select.SceneObject,
            NextButton = chrome.Next.SceneObject,
            Loading = loading,
            StorePanel = store,
            Boy = boy,
            Girl = girl,
            BoyTextureLocks = boyLocks,
            GirlTextureLocks = girlLocks,
            BoyTexturePrices = prices,
            GirlTexturePrices = prices,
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
        // The text names the handler and the second argument is what gets called. The compiler
        // does not compare them, so a renamed method needs its text changed by hand.
        boyButton.Bind("CharacterSelectionScriptNew.SelectBoy", screen.SelectBoy);
        girlButton.Bind("CharacterSelectionScriptNew.SelectGirl", screen.SelectGirl);
        characterBuy.Bind("CharacterSelectionScriptNew.BuyCharacter", screen.BuyCharacter);
        buyBoy.Bind("CharacterSelectionScriptNew.BuyTexturesBoy", screen.BuyTexturesBoy);
        buyGirl.Bind("CharacterSelectionScriptNew.BuyTexturesGirl", screen.BuyTexturesGirl);
        // Counts the boy's buttons but binds the girl's as well, so both children need the same
        // number of skins.
        for (int no = 0; no < boySkinButtons.Length; no++)
        {
            // A copy for each pass: the lambdas would otherwise share the loop variable and, with
            // five buttons, each would pass 5 when clicked.
            int skin = no;
            boySkinButtons[no].Bind($"CharacterSelectionScriptNew.SelectBoyTextures({skin})", () => screen.SelectBoyTextures(skin));
            girlSkinButtons[no].Bind($"CharacterSelectionScriptNew.SelectGirlTextures({skin})", () => screen.SelectGirlTextures(skin));
        }
        // Select and Next do the same thing: both call NextClicked.
        chrome.Select.Bind("CharacterSelectionScriptNew.NextClicked", screen.NextClicked);
        chrome.Next.Bind("CharacterSelectionScriptNew.NextClicked", screen.NextClicked);
        chrome.Back.Bind("CharacterSelectionScriptNew.BackButtonClicked", screen.BackButtonClicked);
    }
}
