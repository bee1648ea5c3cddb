using SunnyPark.Platform;

namespace SunnyPark.Game.State;

/// <summary>One kid of the kid selection screen, set in the scene data.</summary>
public sealed class KidsData
{
    public string name = "";
    public SceneObject Kid = null!;
    public SceneObject[] KidTextureLocks = [];
    public SceneObject[] KidSkins = [];
    public SceneObject KidTexturePanel = null!;
    public int[] KidTexturePrices = [];
    public int KidNumber;
}
