// The spend rule every purchase applies: refuse below the price, otherwise store and show the rest.
using SunnyPark.Platform.Persistence;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Game.State;

public static class Wallet
{
    public static int Balance(Preferences preferences) => preferences.GetInt(PrefKeys.Cash);

    /// <summary>True when the purchase went through; a refused one changes nothing.</summary>
    public static bool TrySpend(Preferences preferences, int price, Label cashLabel)
    {
        int balance = preferences.GetInt(PrefKeys.Cash);
        if (balance < price) return false;
        preferences.SetInt(PrefKeys.Cash, balance - price);
        cashLabel.Text = CashText.Of(balance - price);
        return true;
    }
}
