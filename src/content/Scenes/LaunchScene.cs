using SunnyPark.Platform;

namespace SunnyPark.Content.Scenes;

public static class LaunchScene
{
    public static void Build(Engine engine) => _ = new SceneObject(engine, "LaunchScene");
}
