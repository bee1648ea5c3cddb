using SunnyPark.Game.State;
using SunnyPark.Platform;

namespace SunnyPark.Game.Frontend;

/// <summary>The consent gate of the launch scene: the switch to the main menu runs only once the policy is accepted.</summary>
public class PrivacyPolicy : Behaviour
{
    public SceneObject ppPanel = null!;
    public SceneObject switchScene = null!;

    protected override void OnCreated()
    {
        // Only the text "No" (or nothing stored) counts as not accepted.
        if (Engine.Preferences.GetString(PrefKeys.PPAccepted, "No") == "No")
        {
            ppPanel.SetActive(true);
            switchScene.SetActive(false);
        }
        else
        {
            ppPanel.SetActive(false);
            switchScene.SetActive(true);
        }
    }

    public void PrivacyPolicyAccepted()
    {
        switchScene.SetActive(true);
        ppPanel.SetActive(false);
        Engine.Preferences.SetString(PrefKeys.PPAccepted, "Yes");
    }

    public void PP() => Engine.Device.Links.Open(LinkSettings.PrivacyPolicyAddress);
}
