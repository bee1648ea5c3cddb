using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Game.Frontend;

/// <summary>The boy's skins as both selection screens show and sell them, with the screen's own pieces.</summary>
public sealed record BoySkinShop(Engine Engine, SceneObject[] Hats, SceneObject[] Locks, int[] Prices,
    SceneObject BuyButton, SceneObject SelectButton, SceneObject StorePanel, Label CashText)
{
    /// <summary>Shows skin <paramref name="no"/> and stores the pick whether or not it is owned (the park wears
    /// "SelectedKidSkin"); then Select for an owned skin, Buy for one that is not.</summary>
    public void Pick(int no)
    {
        var prefs = Engine.Preferences;
        foreach (var hat in Hats) hat.SetActive(false);
        Hats[no].SetActive(true);
        prefs.SetInt(PrefKeys.SelectedHatBoy, no);
        prefs.SetInt(PrefKeys.SelectedCharacter, 0);
        prefs.SetInt(PrefKeys.SelectedKidSkin, no);
        if (prefs.GetInt(PrefKeys.BoyTexture(no)) == 1)
        {
            BuyButton.SetActive(false);
            prefs.SetInt(PrefKeys.LastBoyTexture, no);
            SelectButton.SetActive(true);
        }
        else
        {
            BuyButton.SetActive(true);
            SelectButton.SetActive(false);
        }
    }

    /// <summary>Buys skin <paramref name="no"/> by the spend rule; a refused purchase logs "go to Store" and shows the store.</summary>
    public void Buy(int no)
    {
        if (Wallet.TryBuy(Engine, Prices[no], CashText, () => Grant(no))) return;
        Engine.Log.Info("go to Store");
        StorePanel.SetActive(true);
    }

    private void Grant(int no)
    {
        Locks[no].SetActive(false);
        Engine.Preferences.SetInt(PrefKeys.BoyTexture(no), 1);
        BuyButton.SetActive(false);
        Engine.Preferences.SetInt(PrefKeys.LastBoyTexture, no);
        SelectButton.SetActive(true);
    }
}
