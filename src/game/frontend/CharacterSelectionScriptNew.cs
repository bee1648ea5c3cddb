using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Persistence;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Game.Frontend;

/// <summary>The character selection: the boy or the girl, their skins, and buying both with Cash.
/// Every pick also leaves "SelectedKidSkin" at the skin on display, which the park's outfits read,
/// and Next is there exactly while the outfit on display is owned.</summary>
public class CharacterSelectionScriptNew : Behaviour
{
    // Both screens hand the player this balance each time they open.
    private const int OpeningBalance = 100000;

    public static CharacterSelectionScriptNew? instance;

    public Label cashText = null!;
    public Label CharacterPriceText = null!;
    public SceneObject SelectButton = null!;
    public SceneObject Loading = null!;
    public SceneObject StorePanel = null!;
    public SceneObject Boy = null!;
    public SceneObject Girl = null!;
    public SceneObject[] BoyTextureLocks = [];
    public SceneObject[] GirlTextureLocks = [];
    public int[] BoyTexturePrices = [];
    public int[] GirlTexturePrices = [];
    public SceneObject[] BoyHats = [];
    public SceneObject[] GirlHats = [];
    public SceneObject BoyTexturePanel = null!;
    public SceneObject GirlTexturePanel = null!;
    public SceneObject BuyButtonBoy = null!;
    public SceneObject BuyButtonGirl = null!;
    public int boyCh_no;
    public int GirlCh_no;
    public int[] CharacterPrice = [];
    public SceneObject characterbuyButton = null!;
    public int characterNo;

    /// <summary>The way on to mode selection, shown while the outfit on display is owned.</summary>
    public SceneObject NextButton = null!;

    private Preferences Prefs => Engine.Preferences;

    private BoySkinShop BoyShop => new(Engine, BoyHats, BoyTextureLocks, BoyTexturePrices, BuyButtonBoy, SelectButton, StorePanel, cashText);

    protected override void OnCreated()
    {
        Prefs.SetInt(PrefKeys.Cash, OpeningBalance);
        instance = this;
        Engine.Time.TimeScale = 1f;
        characterNo = 0;
        Prefs.SetInt(PrefKeys.CharacterStatus(0), 1);
        Prefs.SetInt(PrefKeys.CharacterStatus(1), 1);
        cashText.Text = " " + CashText.Of(StoredNumber.Balance(Engine));
        Prefs.SetInt(PrefKeys.SelectedCharacter, 0);
        Prefs.SetInt(PrefKeys.BoyTexture(boyCh_no), 1);
        Prefs.SetInt(PrefKeys.GirlTexture(GirlCh_no), 1);
        Prefs.SetInt(PrefKeys.LastBoyTexture, 0);
        Prefs.SetInt(PrefKeys.LastGirlTexture, 0);
        BoyHats[0].SetActive(true);
        GirlHats[0].SetActive(true);
        // The boy in his first skin is on display: a skin stored on an earlier visit must not reach the park.
        Prefs.SetInt(PrefKeys.SelectedKidSkin, 0);
        // Every skin the screen shows, so a bought fifth outfit does not look locked again.
        for (int n = 0; n < BoyTextureLocks.Length; n++)
        {
            if (Prefs.GetInt(PrefKeys.BoyTexture(n)) == 1) BoyTextureLocks[n].SetActive(false);
        }
        for (int n = 0; n < GirlTextureLocks.Length; n++)
        {
            if (Prefs.GetInt(PrefKeys.GirlTexture(n)) == 1) GirlTextureLocks[n].SetActive(false);
        }
        ShowWayOn();
    }

    public void HideAllCharacters()
    {
        Boy.SetActive(false);
        Girl.SetActive(false);
        BoyTexturePanel.SetActive(false);
        GirlTexturePanel.SetActive(false);
    }

    public void SelectBoy()
    {
        HideAllCharacters();
        Boy.SetActive(true);
        Prefs.SetInt(PrefKeys.SelectedCharacter, 0);
        Prefs.SetInt(PrefKeys.SelectedKidSkin, boyCh_no);
        characterNo = 0;
        CharacterPriceText.Text = CashText.Of(CharacterPrice[0]);
        BoyTexturePanel.SetActive(true);
        SelectButton.SetActive(true);
        ShowWayOn();
    }

    public void SelectGirl()
    {
        HideAllCharacters();
        Girl.SetActive(true);
        Prefs.SetInt(PrefKeys.SelectedCharacter, 1);
        Prefs.SetInt(PrefKeys.SelectedKidSkin, GirlCh_no);
        characterNo = 1;
        CharacterPriceText.Text = CashText.Of(CharacterPrice[1]);
        GirlTexturePanel.SetActive(true);
        // Shown again once an owned girl skin is picked.
        SelectButton.SetActive(false);
        ShowWayOn();
    }

    public void BuyCharacter()
    {
        if (!Wallet.TryBuy(Engine, CharacterPrice[characterNo], cashText, GrantCharacter)) StorePanel.SetActive(true);
    }

    private void GrantCharacter()
    {
        Prefs.SetInt(PrefKeys.CharacterStatus(characterNo), 1);
        characterbuyButton.SetActive(false);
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

    public void SelectGirlTextures(int no)
    {
        foreach (var hat in GirlHats) hat.SetActive(false);
        GirlHats[no].SetActive(true);
        Prefs.SetInt(PrefKeys.SelectedHatGirl, no);
        Prefs.SetInt(PrefKeys.SelectedCharacter, 1);
        Prefs.SetInt(PrefKeys.SelectedKidSkin, no);
        int owned = Prefs.GetInt(PrefKeys.GirlTexture(no));
        GirlCh_no = no;
        Engine.Log.Info(CashText.Of(owned));
        if (owned == 1)
        {
            BuyButtonGirl.SetActive(false);
            Prefs.SetInt(PrefKeys.LastGirlTexture, no);
            SelectButton.SetActive(true);
        }
        else
        {
            BuyButtonGirl.SetActive(true);
            SelectButton.SetActive(false);
        }
        ShowWayOn();
    }

    public void BuyTexturesGirl()
    {
        if (!Wallet.TryBuy(Engine, GirlTexturePrices[GirlCh_no], cashText, GrantGirlTexture)) StorePanel.SetActive(true);
    }

    private void GrantGirlTexture()
    {
        Prefs.SetInt(PrefKeys.GirlTexture(GirlCh_no), 1);
        BuyButtonGirl.SetActive(false);
        GirlTextureLocks[GirlCh_no].SetActive(false);
        Prefs.SetInt(PrefKeys.LastGirlTexture, GirlCh_no);
        SelectButton.SetActive(true);
        ShowWayOn();
    }

    /// <summary>Goes on after 4 seconds; an outfit not owned is offered for sale instead.</summary>
    public void NextClicked()
    {
        if (!OutfitOnDisplayOwned())
        {
            (characterNo == 0 ? BuyButtonBoy : BuyButtonGirl).SetActive(true);
            return;
        }
        Loading.SetActive(true);
        CallLater(nameof(LoadNextLevel), 4.0f);
    }

    public void LoadNextLevel() => Engine.Scenes.Load("ModeSelection");

    public void BackButtonClicked() => Engine.Scenes.Load("MainMenu");

    private bool OutfitOnDisplayOwned() => characterNo == 0
        ? Prefs.GetInt(PrefKeys.BoyTexture(boyCh_no)) == 1
        : Prefs.GetInt(PrefKeys.GirlTexture(GirlCh_no)) == 1;

    private void ShowWayOn() => NextButton.SetActive(OutfitOnDisplayOwned());
}
