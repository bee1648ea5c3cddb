/*
 * Passes the boy's arrays and keys to OutfitPieces.Show, which activates one entry of each array
 * and leaves the rest as they were; no array may be empty.
 */
using SunnyPark.Game.State;
using SunnyPark.Platform;

namespace SunnyPark.Game.Frontend;

/// <summary>Shows the boy's stored hair, shirt and trousers.</summary>
public class SkinSelectionBoy : Behaviour
{
    public SceneObject[] CharactersHair = [];
    public SceneObject[] CharactersShirt = [];
    public SceneObject[] CharactersPant = [];

    protected override void OnFirstFrame() =>
        OutfitPieces.Show(Engine, CharactersHair, CharactersShirt, CharactersPant,
            PrefKeys.SelectedHatHairBoy, PrefKeys.SelectedHatShirtBoy, PrefKeys.SelectedHatPantBoy);
}
