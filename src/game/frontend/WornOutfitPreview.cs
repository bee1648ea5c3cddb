using SunnyPark.Game.State;
using SunnyPark.Platform;

namespace SunnyPark.Game.Frontend;

/// <summary>Shows only the child the park will create, in the outfit it will wear.</summary>
public class WornOutfitPreview : Behaviour
{
    /// <summary>Each child's root, in character-number order.</summary>
    public SceneObject[] Children = [];

    /// <summary>Each child's skin models, in skin-number order.</summary>
    public SceneObject[][] Skins = [];

    protected override void OnFirstFrame()
    {
        int child = WornOutfit.Child(Engine, Children.Length);
        int skin = WornOutfit.Skin(Engine, Math.Min(SkinKeeping.SkinCount, Skins[child].Length));
        for (int i = 0; i < Children.Length; i++) Children[i].SetActive(i == child);
        Skins[child][skin].SetActive(true);
    }
}
