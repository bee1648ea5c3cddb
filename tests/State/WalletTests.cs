/*
 * Checks how coins are stored under PrefKeys.Cash, shown on a label and spent. Park builds a scene
 * with a CoinManagerScript, its label and its sound, and the coin tests drive AddCoins on it; the
 * spend rule is tried through Wallet.TryBuy on a bare engine. Both paths meet in the engine's
 * Preferences, so the tests set a balance there directly and read it back after the call.
 */
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Audio;
using SunnyPark.Platform.Ui;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.State;

public class WalletTests
{
    private static (SunnyPark.Platform.Engine Engine, CoinManagerScript Coins, Label Label) Park()
    {
        // These are filled inside the build callback, which WithScene hands to the scene loader,
        // so the null-forgiving marks on the return hold only once the scene has been built.
        CoinManagerScript? coins = null;
        Label? label = null;
        var engine = TestEngine.WithScene(e =>
        {
            label = new SceneObject(e, "CoinText").AddComponent<Label>();
            var obj = new SceneObject(e, "CoinManager");
            coins = obj.AddComponent<CoinManagerScript>();
            coins.coinText = label;
            coins.audioSource = obj.AddComponent<AudioSource>();
            coins.coinSound = new AudioClip("coin", new float[4410]);
        });
        engine.Frames(1);
        return (engine, coins!, label!);
    }

    [Fact]
    public void Coins_picked_up_in_one_frame_add_up_and_the_label_shows_the_balance()
    {
        var (engine, coins, label) = Park();
        Assert.Same(coins, CoinManagerScript.instance);
        Assert.Equal("0", label.Text);
        // The balance is changed without telling the manager: 10 + 1 + 1 must give 12, which fails
        // if AddCoins counts on from the 0 it showed before instead of reading the stored value.
        engine.Preferences.SetInt(PrefKeys.Cash, 10);
        coins.AddCoins(1);
        coins.AddCoins(1);
        Assert.Equal(12, engine.Preferences.GetInt(PrefKeys.Cash));
        Assert.Equal("12", label.Text);
        Assert.Equal(12, CoinManagerScript.cointCount);
        Assert.Equal(2, engine.Audio.PlayingCount);
    }

    [Fact]
    public void Without_a_coin_label_the_balance_is_not_changed()
    {
        var (engine, coins, _) = Park();
        coins.coinText = null!;
        // Guard catches the exception from the missing label and it is counted in the log, so the
        // test can go on to see that the 5 coins were not stored.
        engine.Guard.Run("coin", () => coins.AddCoins(5));
        Assert.Equal(0, engine.Preferences.GetInt(PrefKeys.Cash));
        Assert.Equal(1, engine.Exceptions());
    }

    /// <summary>
    /// A price equal to the balance is granted (100 for 100 leaves 0), while one coin short is
    /// refused; a refusal must leave the balance and label as they were and grant nothing.
    /// </summary>
    [Theory]
    [InlineData(100, 100, true, 0)]
    [InlineData(99, 100, false, 99)]
    [InlineData(0, 0, true, 0)]
    [InlineData(500, 120, true, 380)]
    public void The_spend_rule_refuses_below_the_price(int balance, int price, bool granted, int left)
    {
        var engine = TestEngine.Create();
        var label = new SceneObject(engine, "Cash").AddComponent<Label>();
        label.Text = "before";
        engine.Preferences.SetInt(PrefKeys.Cash, balance);
        int grants = 0;
        Assert.Equal(granted, Wallet.TryBuy(engine, price, label, () => grants++));
        Assert.Equal(granted ? 1 : 0, grants);
        Assert.Equal(left, engine.Preferences.GetInt(PrefKeys.Cash));
        Assert.Equal(granted ? left.ToString() : "before", label.Text);
    }

    [Theory]
    [InlineData("negative")]
    [InlineData("text")]
    public void A_negative_or_non_integer_balance_reads_zero_with_a_warning_and_the_next_coin_repairs_it(string stored)
    {
        var (engine, coins, label) = Park();
        if (stored == "negative") engine.Preferences.SetInt(PrefKeys.Cash, -50);
        else engine.Preferences.SetString(PrefKeys.Cash, "lots");
        Assert.False(Wallet.TryBuy(engine, 1, label, () => Assert.Fail("granted without Cash")));
        coins.AddCoins(1);
        Assert.Equal(1, engine.Preferences.GetInt(PrefKeys.Cash));
        Assert.Equal("1", label.Text);
        // The refused purchase and the first coin together log two warnings; that coin stores a
        // valid 1, so the second coin must add none.
        Assert.Equal(2, engine.Log.Entries.Count(e => e.Level == SunnyPark.Platform.Diagnostics.LogLevel.Warning && e.Text.StartsWith("stored \"Cash\"")));
        coins.AddCoins(1);
        Assert.Equal(2, engine.Log.Entries.Count(e => e.Level == SunnyPark.Platform.Diagnostics.LogLevel.Warning));
    }

    [Fact]
    public void Composite_keys_have_no_separator_or_leading_zeros()
    {
        Assert.Equal("Kid1Skin3", PrefKeys.KidSkin(1, 3));
        Assert.Equal("BoyTexture2", PrefKeys.BoyTexture(2));
        Assert.Equal("character10status", PrefKeys.CharacterStatus(10));
        Assert.Equal("GetWatchVideo5", PrefKeys.GetWatchVideo(5));
    }
}
