using SunnyPark.Platform;

namespace SunnyPark.Content.Scenes;

public static class ModeSelectionScene
{
    public static void Build(Engine engine) => _ = new SceneObject(engine, "ModeSelectionScene");
}
