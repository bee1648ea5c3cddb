// Everything the game consists of, registered with an engine: layers, settings and scenes in build order.
using SunnyPark.Content.Ads;
using SunnyPark.Content.Scenes;
using SunnyPark.Content.Tour;
using SunnyPark.Game.Frontend;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Services;

namespace SunnyPark.Content;

public static class GameCatalog
{
    public const string LaunchSceneName = "Launch";

    /// <param name="tour">Installs the built-in demo that plays the game by itself.</param>
    /// <param name="openLinks">Opens links in the system's browser; otherwise they are only recorded (headless runs, tests).</param>
    /// <param name="selection">The selection screen for this run ("kids" or "classic"), or null for the player's setting.</param>
    public static void Register(Engine engine, bool tour = false, bool openLinks = false, string? selection = null)
    {
        ParkLayers.Define(engine.Layers);
        engine.Device.PackageIdentifier = LinkSettings.PackageIdentifier;
        if (openLinks) engine.Device.Links = new LinkOpener(engine.Log);
        engine.Scenes.Building += SceneStatics.ForgetDestroyed;
        engine.Scenes.Building += AdServicesSetup.Ensure;
        engine.Scenes.Register(LaunchSceneName, LaunchScene.Build);
        engine.Scenes.Register("MainMenu", MainMenuScene.Build);
        engine.Scenes.Register("CharcterSelection", SelectionScene.Builder(selection switch
        {
            "kids" => SelectionScreens.Kids,
            "classic" => SelectionScreens.Classic,
            _ => null,
        }));
        engine.Scenes.Register("ModeSelection", ModeSelectionScene.Build);
        engine.Scenes.Register("Level1", ParkScene.Build);
        engine.Scenes.Register("Practice", PracticeScene.Build);
        engine.Scenes.Register(DeveloperStoreScene.Name, DeveloperStoreScene.Build);
        engine.Scenes.Register(Characters.LineupScene.Name, Characters.LineupScene.Build);
        engine.Scenes.Register(Characters.RidingPoseScene.Name, Characters.RidingPoseScene.Build);
        engine.Scenes.Register(FairgroundScene.Name, FairgroundScene.Build);
        SettingScript.ApplyStoredSettings(engine);
        GrownUpChoices.ApplyStoredVolumes(engine);
        if (tour) TourDriver.Install(engine);
    }
}
