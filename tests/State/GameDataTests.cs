/*
 * Checks GameData, the accessor through which the game reads and writes its stored preferences.
 * Fresh builds an engine with one GameData in its scene; the last test starts the real game
 * instead. Two things are covered: the values read and kept by the accessor, and its life as a
 * single static instance that outlasts scene loads.
 */
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.State;

/// <summary>
/// These tests replace a static instance, so they share a named xUnit collection, whose classes do
/// not run at the same time.
/// </summary>
[Collection(GameSingletons.Name)]
public class GameDataTests
{
    private static GameData Fresh(out SunnyPark.Platform.Engine engine)
    {
        // The first GameData keeps the instance, so one left by an earlier test must be cleared
        // before the scene is built.
        GameData.Instance = null;
        GameData? data = null;
        engine = TestEngine.WithScene(e => data = new SceneObject(e, "GameData").AddComponent<GameData>());
        // WithScene loads the scene before it returns, so the builder has already set this.
        return data!;
    }

    [Fact]
    public void A_fresh_install_reads_the_defaults()
    {
        var data = Fresh(out var engine);
        Assert.Equal((-1, 1, 2, 1.0f, 3.0f, 0), (data.GetGuns(), data.GetCurrentGunIndex(), data.GetGraphicLevel(), data.GetVolum(), data.GetSenstivty(), data.GetCoins()));
        Assert.Equal(0, engine.Preferences.GetInt(PrefKeys.Cash));
        foreach (var key in new[] { PrefKeys.SelectedHatHairBoy, PrefKeys.SelectedHatShirtBoy, PrefKeys.SelectedHatPantBoy, PrefKeys.SelectedHatHairGirl, PrefKeys.SelectedHatShirtGirl, PrefKeys.SelectedHatPantGirl })
            Assert.Equal(0, engine.Preferences.GetInt(key));
    }

    [Fact]
    public void Delete_data_keeps_the_purchased_player()
    {
        var data = Fresh(out _);
        data.SetCoins(40);
        data.SetGuns(3);
        data.SetAmmo(9);
        data.SetPurchasedPlayer(2);
        data.DeleteData();
        // Guns go back to -1, their value on a fresh install, rather than to 0.
        Assert.Equal((0, -1, 0, 2), (data.GetCoins(), data.GetGuns(), data.getAmmo(), data.GetPurchasedPlayer()));
    }

    [Fact]
    public void The_first_game_data_stays_the_instance_and_survives_scene_loads()
    {
        var data = Fresh(out var engine);
        Assert.Same(data, GameData.Instance);
        engine.Scenes.Register("Next", e => new SceneObject(e, "Second").AddComponent<GameData>());
        engine.Frames(1);
        engine.Scenes.Load("Next");
        // Load takes effect while frames run, unlike LoadNow in the test engine.
        engine.Frames(2);
        Assert.Same(data, GameData.Instance);
        Assert.False(data.IsDestroyed);
        // Proves that the second scene really loaded; otherwise the checks above would pass
        // without a rival GameData.
        Assert.NotNull(engine.Objects.Find("Second"));
    }

    [Theory]
    [InlineData("Launch")]
    [InlineData("DeveloperStore")]
    public void The_game_places_one_accessor_object_in_its_first_scene_and_keeps_it_through_scene_loads(string first)
    {
        var engine = GameRun.Start(first);
        engine.Frames(1);
        var data = engine.The<GameData>();
        Assert.Same(data, GameData.Instance);
        engine.Scenes.Load("MainMenu");
        engine.Frames(2);
        engine.Scenes.Load("CharcterSelection");
        engine.Frames(2);
        // Inactive objects count too, so a duplicate that was merely switched off still fails.
        Assert.Same(data, Assert.Single(engine.Objects.FindAll<GameData>(includeInactive: true)));
        Assert.Same(data, GameData.Instance);
        data.SetWatchVideo2(3);
        Assert.Equal(3, engine.Preferences.GetInt(PrefKeys.GetWatchVideo(2)));
        Assert.Equal(0, engine.Exceptions());
    }
}
