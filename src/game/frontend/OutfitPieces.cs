using SunnyPark.Game.State;
using SunnyPark.Platform;

namespace SunnyPark.Game.Frontend;

/// <summary>The step both outfit-piece pickers share: one hair, one shirt and one pair of trousers by stored numbers.</summary>
public static class OutfitPieces
{
    public static void Show(Engine engine, SceneObject[] hair, SceneObject[] shirts, SceneObject[] trousers,
        string hairKey, string shirtKey, string trousersKey)
    {
        hair[StoredNumber.Index(engine, hairKey, hair.Length)].SetActive(true);
        shirts[StoredNumber.Index(engine, shirtKey, shirts.Length)].SetActive(true);
        trousers[StoredNumber.Index(engine, trousersKey, trousers.Length)].SetActive(true);
    }
}
