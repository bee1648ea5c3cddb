using SunnyPark.Platform;

namespace SunnyPark.Content.Scenes;

public static class CharacterSelectionScene
{
    public static void Build(Engine engine) => _ = new SceneObject(engine, "CharacterSelectionScene");
}
