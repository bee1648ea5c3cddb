/*
 * Turns the stored hat number into an entry of CharactersHats and keeps both the number and the
 * object in static fields.
 */
using SunnyPark.Game.State;
using SunnyPark.Platform;

namespace SunnyPark.Game.Frontend;

/// <summary>Shows the boy's skin that the selection screen stored.</summary>
public class SelectionScriptBoy : Behaviour
{
    public static int selectedHatNum;
    public static SceneObject? SelectedHat;

    public SceneObject[] CharactersHats = [];

    protected override void OnFirstFrame()
    {
        int n = StoredNumber.Index(Engine, PrefKeys.SelectedHatBoy, CharactersHats.Length);
        selectedHatNum = n;
        SelectedHat = CharactersHats[n];
        // Other entries are not switched off here.
        SelectedHat.SetActive(true);
    }
}
