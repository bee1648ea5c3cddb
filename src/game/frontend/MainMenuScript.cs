/*
 * Greets the player with the stored balance when the menu first runs, then waits for button
 * handlers that work independently: Play changes scene after a delay, and the link buttons pass an
 * address to the device.
 */
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Audio;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Game.Frontend;

/// <summary>The main menu: Play, rate, more games, exit, and the balance.</summary>
public class MainMenuScript : Behaviour
{
    public const string MusicObjectName = "MAINMEUSOUND";

    public static MainMenuScript? instance;

    public SceneObject ExitDialouge = null!;
    public SceneObject loading = null!;
    public Label cashText = null!;

    protected override void OnFirstFrame()
    {
        instance = this;
        // The scene must hold an object of exactly this name with an AudioSource; otherwise this
        // line fails and the balance below is not shown.
        Engine.Objects.Find(MusicObjectName)!.GetComponent<AudioSource>()!.Play();
        cashText.Text = CashText.Of(StoredNumber.Balance(Engine));
    }

    public void PlayClicked()
    {
        loading.SetActive(true);
        CallLater(nameof(LoadNextLevel), 4.0f);
    }

    public void LoadNextLevel() => Engine.Scenes.Load("CharcterSelection");

    public void LikeClicked() => Engine.Device.Links.Open(LinkSettings.StoreLinkPrefix + Engine.Device.PackageIdentifier);

    public void MoreAppsClicked() => Engine.Device.Links.Open(LinkSettings.DeveloperPage);

    public void ShowExitdialouge() => ExitDialouge.SetActive(true);

    public void ConfirmExit() => Engine.Quit();

    public void AddCashOnRewardedVideo()
    {
        // One read feeds both the label and the stored value, so they agree: 1000 becomes 1500 in
        // each.
        int balance = StoredNumber.Balance(Engine);
        cashText.Text = CashText.Of(balance + 500);
        Engine.Preferences.SetInt(PrefKeys.Cash, balance + 500);
    }
}
