using SunnyPark.Platform;

namespace SunnyPark.Content.Scenes;

public static class PracticeScene
{
    public static void Build(Engine engine) => _ = new SceneObject(engine, "PracticeScene");
}
