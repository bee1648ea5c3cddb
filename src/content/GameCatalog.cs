// Everything the game consists of, registered with an engine: layers and scenes in build order.
using SunnyPark.Content.Scenes;
using SunnyPark.Platform;

namespace SunnyPark.Content;

public static class GameCatalog
{
    public const string LaunchSceneName = "Launch";

    public static void Register(Engine engine)
    {
        engine.Scenes.Register(LaunchSceneName, LaunchScene.Build);
        engine.Scenes.Register("MainMenu", MainMenuScene.Build);
        engine.Scenes.Register("CharcterSelection", CharacterSelectionScene.Build);
        engine.Scenes.Register("ModeSelection", ModeSelectionScene.Build);
        engine.Scenes.Register("Level1", ParkScene.Build);
        engine.Scenes.Register("Practice", PracticeScene.Build);
    }
}
