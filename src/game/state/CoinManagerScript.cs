using SunnyPark.Platform;
using SunnyPark.Platform.Audio;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Game.State;

/// <summary>The park's wallet display: adds coins to Cash, shows the balance, plays the coin sound.</summary>
public class CoinManagerScript : Behaviour
{
    public static CoinManagerScript? instance;
    public static int cointCount;

    public Label coinText = null!;
    public AudioSource audioSource = null!;
    public AudioClip coinSound = null!;

    protected override void OnFirstFrame()
    {
        instance = this;
        coinText.Text = CashText.Of(StoredNumber.Balance(Engine));
    }

    public void AddCoins(int amount)
    {
        // Read every time, so coins in the same frame add up and no other change is lost.
        int balance = StoredNumber.Balance(Engine);
        cointCount = balance + amount;
        coinText.Text = CashText.Of(cointCount);
        Engine.Preferences.SetInt(PrefKeys.Cash, cointCount);
        audioSource.PlayOneShot(coinSound, 1.0f);
    }
}
