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
        foreach (var (name, build) in Scenes(selection)) engine.Scenes.Register(name, build);
        SettingScript.ApplyStoredSettings(engine);
        GrownUpChoices.ApplyStoredVolumes(engine);
        if (tour) TourDriver.Install(engine);
    }

    /// <summary>Every scene's name in build order, known without an engine so that the command line is
    /// checked before anything touches the disk.</summary>
    public static IReadOnlyList<string> SceneNames { get; } = [.. Scenes(selection: null).Select(s => s.Name)];

    private static (string Name, Action<Engine> Build)[] Scenes(string? selection) =>
    [
        (LaunchSceneName, LaunchScene.Build),
        ("MainMenu", MainMenuScene.Build),
        ("CharcterSelection", SelectionScene.Builder(selection switch
        {
            "kids" => SelectionScreens.Kids,
            "classic" => SelectionScreens.Classic,
            _ => null,
        })),
        ("ModeSelection", ModeSelectionScene.Build),
        ("Level1", ParkScene.Build),
        ("Practice", PracticeScene.Build),
        (DeveloperStoreScene.Name, DeveloperStoreScene.Build),
        (Characters.LineupScene.Name, Characters.LineupScene.Build),
        (Characters.RidingPoseScene.Name, Characters.RidingPoseScene.Build),
        (FairgroundScene.Name, FairgroundScene.Build),
    ];
}
