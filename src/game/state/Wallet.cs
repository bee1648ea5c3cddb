// The spend rule every purchase applies: refuse below the price, otherwise store and show the rest;
// either way the canvas answers with its sound.
using SunnyPark.Platform;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Game.State;

public static class Wallet
{
    /// <summary>True when the purchase went through; a refused one changes nothing but the sound it makes.</summary>
    public static bool TrySpend(Engine engine, int price, Label cashLabel)
    {
        int balance = StoredNumber.Balance(engine);
        var bought = balance >= price;
        InterfaceSounds.Of(cashLabel.SceneObject)?.Answered(bought);
        if (!bought) return false;
        engine.Preferences.SetInt(PrefKeys.Cash, balance - price);
        cashLabel.Text = CashText.Of(balance - price);
        return true;
    }
}
