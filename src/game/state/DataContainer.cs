using SunnyPark.Platform;

namespace SunnyPark.Game.State;

/// <summary>A data record of an attraction kept in the scene data; nothing reads it at run time.</summary>
public sealed class DataContainer
{
    public int price;
    public SceneObject CameraObj = null!;
    public Placement PlayerExitPosition = null!;
}
