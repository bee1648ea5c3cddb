using System.Globalization;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Persistence;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Game.Frontend;

/// <summary>The kid selection: five kids with five skins each, plus the boy with his own skins.
/// Every pick also leaves "SelectedKidSkin" at the skin on display, which the park's outfits read,
/// and Next is there exactly while the outfit on display is owned.</summary>
public class CharacterSelectionScript : Behaviour
{
    private const int OpeningBalance = 10000;
    private const int KidCount = 5;
    private const int SkinCount = 5;

    public static CharacterSelectionScript? instance;

    public SceneObject KidBuyButton = null!;
    public Label cashText = null!;
    public Label CharacterPriceText = null!;
    public SceneObject SelectButton = null!;
    public SceneObject Loading = null!;
    public SceneObject StorePanel = null!;
    public SceneObject Boy = null!;
    public KidsData[] Kids = [];
    public SceneObject[] BoyTextureLocks = [];
    public int[] BoyTexturePrices = [];
    public SceneObject[] BoyHats = [];
    public SceneObject BoyTexturePanel = null!;
    public SceneObject BuyButtonBoy = null!;
    public int boyCh_no;
    public int[] CharacterPrice = [];
    public int characterNo;
    public int CurrentKidNum;

    /// <summary>The way on to mode selection, shown while the outfit on display is owned.</summary>
    public SceneObject NextButton = null!;

    // The boy and kid 0 share a character number; which skins and keys are on display differ.
    private bool boyOnDisplay = true;

    private Preferences Prefs => Engine.Preferences;

    private BoySkinShop BoyShop => new(Engine, BoyHats, BoyTextureLocks, BoyTexturePrices, BuyButtonBoy, SelectButton, StorePanel, cashText);

    protected override void OnCreated()
    {
        for (int i = 0; i < KidCount; i++)
        {
            for (int j = 0; j < SkinCount; j++)
            {
                Kids[i].KidTextureLocks[j].SetActive(false);
                Prefs.SetInt(PrefKeys.KidSkin(i, j), 1);
            }
        }
        SelectButton.SetActive(true);
        KidBuyButton.SetActive(false);
        Prefs.SetInt(PrefKeys.Cash, OpeningBalance);
        instance = this;
        Engine.Time.TimeScale = 1f;
        characterNo = 0;
        Prefs.SetInt(PrefKeys.CharacterStatus(0), 1);
        Prefs.SetInt(PrefKeys.CharacterStatus(1), 1);
        cashText.Text = " " + CashText.Of(StoredNumber.Balance(Engine));
        Prefs.SetInt(PrefKeys.SelectedCharacter, 0);
        for (int i = 0; i < Kids.Length; i++)
        {
            Prefs.SetInt(PrefKeys.KidSkin(i, 0), 1);
            Kids[i].KidSkins[0].SetActive(true);
            for (int j = 0; j < SkinCount; j++)
            {
                if (Prefs.GetInt(PrefKeys.KidSkin(Kids[i].KidNumber, j)) == 1) Kids[i].KidTextureLocks[j].SetActive(false);
            }
        }
        // The boy's starting skin is his for free, as on the other screen: he is on display now.
        Prefs.SetInt(PrefKeys.BoyTexture(boyCh_no), 1);
        // Last, since kid 0 may share the boy's locks: a boy skin shows its lock until it is bought.
        for (int n = 0; n < BoyTextureLocks.Length; n++) BoyTextureLocks[n].SetActive(Prefs.GetInt(PrefKeys.BoyTexture(n)) != 1);
        // The boy is on display: a skin stored on an earlier visit must not reach the park.
        Prefs.SetInt(PrefKeys.SelectedKidSkin, boyCh_no);
        ShowWayOn();
    }

    public void HideAllCharacters()
    {
        for (int i = 0; i < KidCount; i++)
        {
            Engine.Log.Info("Here");
            Kids[i].Kid.SetActive(false);
            Kids[i].KidTexturePanel.SetActive(false);
            HideAllSkins(i);
        }
    }

    public void HideAllSkins(int ch_Number)
    {
        for (int j = 0; j < SkinCount; j++) Kids[ch_Number].KidSkins[j].SetActive(false);
    }

    public void SelectKid(int kidNum)
    {
        HideAllCharacters();
        // A boy picked before would otherwise stand beside the kid.
        Boy.SetActive(false);
        BoyTexturePanel.SetActive(false);
        Kids[kidNum].Kid.SetActive(true);
        Kids[kidNum].KidSkins[0].SetActive(true);
        KidBuyButton.SetActive(false);
        characterNo = kidNum;
        CurrentKidNum = 0;
        boyOnDisplay = false;
        Kids[kidNum].KidTexturePanel.SetActive(true);
        Prefs.SetInt(PrefKeys.SelectedCharacter, kidNum);
        Prefs.SetInt(PrefKeys.SelectedKidSkin, 0);
        SelectButton.SetActive(true);
        ShowWayOn();
    }

    public void SelectKidTextures(int kidNum)
    {
        HideAllSkins(characterNo);
        Kids[characterNo].KidSkins[kidNum].SetActive(true);
        Prefs.SetInt(PrefKeys.SelectedCharacter, characterNo);
        Prefs.SetInt(PrefKeys.SelectedKidSkin, kidNum);
        CurrentKidNum = kidNum;
        int kidNumber = Kids[characterNo].KidNumber;
        Engine.Log.Info("Kid Number : " + Number(kidNumber) + " N0 : " + Number(kidNum));
        int status = Prefs.GetInt(PrefKeys.KidSkin(kidNumber, kidNum));
        Engine.Log.Info("Status : " + Number(status));
        if (status == 1)
        {
            KidBuyButton.SetActive(false);
            SelectButton.SetActive(true);
            Engine.Log.Info("Skin Unlocked");
        }
        else
        {
            Engine.Log.Info("Locked");
            KidBuyButton.SetActive(true);
            SelectButton.SetActive(false);
        }
        ShowWayOn();
    }

    public void BuyKidTextures()
    {
        var kid = Kids[characterNo];
        int price = kid.KidTexturePrices[CurrentKidNum];
        Engine.Log.Info("Show Price : " + Number(price));
        if (Wallet.TryBuy(Engine, price, cashText, () => GrantKidTexture(kid))) return;
        Engine.Log.Info("go to Store");
        StorePanel.SetActive(true);
    }

    private void GrantKidTexture(KidsData kid)
    {
        kid.KidTextureLocks[CurrentKidNum].SetActive(false);
        Prefs.SetInt(PrefKeys.KidSkin(kid.KidNumber, CurrentKidNum), 1);
        KidBuyButton.SetActive(false);
        SelectButton.SetActive(true);
        ShowWayOn();
    }

    public void SelectBoy()
    {
        HideAllCharacters();
        Boy.SetActive(true);
        // Hiding the kids hid the boy's skins too when kid 0 is the boy.
        BoyHats[boyCh_no].SetActive(true);
        KidBuyButton.SetActive(false);
        Prefs.SetInt(PrefKeys.SelectedCharacter, 0);
        Prefs.SetInt(PrefKeys.SelectedKidSkin, boyCh_no);
        characterNo = 0;
        boyOnDisplay = true;
        CharacterPriceText.Text = CashText.Of(CharacterPrice[0]);
        BoyTexturePanel.SetActive(true);
        SelectButton.SetActive(true);
        ShowWayOn();
    }

    public void SelectBoyTextures(int no)
    {
        BoyShop.Pick(no);
        boyCh_no = no;
        ShowWayOn();
    }

    public void BuyTexturesBoy()
    {
        BoyShop.Buy(boyCh_no);
        ShowWayOn();
    }

    /// <summary>Goes on after 4 seconds; an outfit not owned is offered for sale instead.</summary>
    public void NextClicked()
    {
        if (!OutfitOnDisplayOwned())
        {
            (boyOnDisplay ? BuyButtonBoy : KidBuyButton).SetActive(true);
            return;
        }
        Loading.SetActive(true);
        CallLater(nameof(LoadNextLevel), 4.0f);
    }

    public void LoadNextLevel() => Engine.Scenes.Load("ModeSelection");

    public void BackButtonClicked() => Engine.Scenes.Load("MainMenu");

    private bool OutfitOnDisplayOwned() => boyOnDisplay
        ? Prefs.GetInt(PrefKeys.BoyTexture(boyCh_no)) == 1
        : Prefs.GetInt(PrefKeys.KidSkin(Kids[characterNo].KidNumber, CurrentKidNum)) == 1;

    private void ShowWayOn() => NextButton.SetActive(OutfitOnDisplayOwned());

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
