using SunnyPark.Platform;

namespace SunnyPark.Content.Scenes;

public static class MainMenuScene
{
    public static void Build(Engine engine) => _ = new SceneObject(engine, "MainMenuScene");
}
