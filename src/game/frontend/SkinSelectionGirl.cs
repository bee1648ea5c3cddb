/*
 * Passes the girl's arrays and keys to OutfitPieces.Show in matching order: hair, shirt, trousers.
 * The types are alike, so a swapped pair would still compile.
 */
using SunnyPark.Game.State;
using SunnyPark.Platform;

namespace SunnyPark.Game.Frontend;

/// <summary>Shows the girl's stored hair, shirt and trousers.</summary>
public class SkinSelectionGirl : Behaviour
{
    public SceneObject[] CharactersHair = [];
    public SceneObject[] CharactersShirt = [];
    public SceneObject[] CharactersPant = [];

    protected override void OnFirstFrame() =>
        OutfitPieces.Show(Engine, CharactersHair, CharactersShirt, CharactersPant,
            PrefKeys.SelectedHatHairGirl, PrefKeys.SelectedHatShirtGirl, PrefKeys.SelectedHatPantGirl);
}
