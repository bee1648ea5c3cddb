// The spend rule every purchase applies: refuse below the price, otherwise store and show the rest,
// then grant the item; either way the canvas answers with its sound. A purchase is all or nothing:
// a grant that fails gives the Cash back.
using SunnyPark.Platform;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Game.State;

public static class Wallet
{
    /// <summary>False when the balance is below the price and nothing changed. Otherwise the price is
    /// taken and <paramref name="grant"/> runs; should it fail, the price goes back onto the balance
    /// and the failure is one exception entry, so a child never pays for a ride that did not start.</summary>
    public static bool TryBuy(Engine engine, int price, Label cashLabel, Action grant)
    {
        int balance = StoredNumber.Balance(engine);
        var bought = balance >= price;
        InterfaceSounds.Of(cashLabel.SceneObject)?.Answered(bought);
        if (!bought) return false;
        Store(engine, balance - price, cashLabel);
        try
        {
            grant();
        }
        catch (Exception e)
        {
            // Read again: the grant may have changed the balance before it failed.
            Store(engine, StoredNumber.Balance(engine) + price, cashLabel);
            engine.Log.Exception(e, $"purchase for {price} Cash did not go through; the Cash was given back");
        }
        return true;
    }

    private static void Store(Engine engine, int balance, Label cashLabel)
    {
        engine.Preferences.SetInt(PrefKeys.Cash, balance);
        cashLabel.Text = CashText.Of(balance);
    }
}
