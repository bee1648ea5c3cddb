using SunnyPark.Platform;

namespace SunnyPark.Game.Frontend;

/// <summary>The step both outfit-piece pickers share: one hair, one shirt and one pair of trousers by stored numbers.</summary>
public static class OutfitPieces
{
    public static void Show(Engine engine, SceneObject[] hair, SceneObject[] shirts, SceneObject[] trousers,
        string hairKey, string shirtKey, string trousersKey)
    {
        var preferences = engine.Preferences;
        hair[preferences.GetInt(hairKey)].SetActive(true);
        shirts[preferences.GetInt(shirtKey)].SetActive(true);
        trousers[preferences.GetInt(trousersKey)].SetActive(true);
    }
}
