// The spend rule every purchase applies: refuse below the price, otherwise store and show the rest.
using SunnyPark.Platform;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Game.State;

public static class Wallet
{
    /// <summary>True when the purchase went through; a refused one changes nothing.</summary>
    public static bool TrySpend(Engine engine, int price, Label cashLabel)
    {
        int balance = StoredNumber.Balance(engine);
        if (balance < price) return false;
        engine.Preferences.SetInt(PrefKeys.Cash, balance - price);
        cashLabel.Text = CashText.Of(balance - price);
        return true;
    }
}
