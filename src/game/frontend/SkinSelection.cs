using System.Globalization;
using SunnyPark.Game.Park;
using SunnyPark.Game.State;
using SunnyPark.Platform;

namespace SunnyPark.Game.Frontend;

/// <summary>Shows the rider double's chosen skin and hands it to the park manager as the rider double.</summary>
public class SkinSelection : Behaviour
{
    public static int selectedHatNum;
    public static SceneObject? SelectedHat;

    public SceneObject[] CharactersSkins = [];

    protected override void OnFirstFrame()
    {
        int n = WornOutfit.Skin(Engine, CharactersSkins.Length);
        selectedHatNum = n;
        SelectedHat = CharactersSkins[n];
        GameManagerScript.FakeCharacter = SelectedHat;
        Engine.Log.Info("Selected Skin In Level :" + n.ToString(CultureInfo.InvariantCulture) + " AND NAme " + GameManagerScript.FakeCharacter.Name);
        SelectedHat.SetActive(true);
    }
}
