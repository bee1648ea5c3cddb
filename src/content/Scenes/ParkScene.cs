using SunnyPark.Platform;

namespace SunnyPark.Content.Scenes;

public static class ParkScene
{
    public static void Build(Engine engine) => _ = new SceneObject(engine, "ParkScene");
}
