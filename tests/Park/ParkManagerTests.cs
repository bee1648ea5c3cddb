/*
 * Exercises the park's manager in the loaded level: the choice of character and start point,
 * pausing, leaving and restarting, the wallet, and the fallbacks for bad stored numbers. OpenPark
 * writes preferences, starts Level1 and returns the manager, after which the tests press buttons
 * or call the manager directly. GameManagerScript keeps its instance and the chosen character in
 * statics, so the tests share the GameSingletons collection. After a scene reload the instance
 * must be read again, because the manager held from before belongs to the old scene.
 */
using System.Numerics;
using SunnyPark.Content.Scenes;
using SunnyPark.Game.Frontend;
using SunnyPark.Game.Park;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Persistence;
using SunnyPark.Platform.Services.Analytics;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Park;

[Collection(GameSingletons.Name)]
public class ParkManagerTests
{
    /// <summary>
    /// The callback fills the preferences for the start, so the manager already finds them when the
    /// level sets itself up. Without a callback the park opens on its defaults. One frame has run
    /// by the time the caller gets the manager.
    /// </summary>
    private static (Engine Engine, GameManagerScript Manager) OpenPark(Action<Preferences>? stored = null)
    {
        var engine = GameRun.Start("Level1", stored);
        var manager = GameManagerScript.instance!;
        engine.Frames(1);
        return (engine, manager);
    }

    [Fact]
    public void Without_a_stored_character_the_boy_walks_from_the_stored_start_point()
    {
        // Only the mode is stored. The missing character must come out as number 0, the boy, while
        // mode 4 selects CharacterPositions[4].
        var (engine, manager) = OpenPark(prefs => prefs.SetInt(PrefKeys.ModeNo, 4));
        Assert.Same(manager, engine.The<GameManagerScript>());
        Assert.NotNull(engine.Objects.Find("ParkEnvironment(Clone)"));
        var walker = GameManagerScript.SelectedCharacter!;
        Assert.Equal("WalkingBoy(Clone)", walker.Name);
        Assert.Equal("Player", walker.Tag);
        Assert.Equal(0, GameManagerScript.selectedCharacterNum);
        Assert.True(manager.FakeCharacters[0].ActiveSelf);
        Assert.False(manager.FakeCharacters[1].ActiveSelf);
        Assert.True(engine.Log.Contains(LogLevel.Info, "Selected Character: 0"));

        var start = manager.CharacterPositions[4];
        VectorAssert.Near(start.Position, walker.Placement.Position);
        // For unit quaternions the dot product is the cosine of half the angle between them, so
        // 0.9999 allows a deviation of about 1.6 degrees.
        Assert.True(Quaternion.Dot(start.Rotation, walker.Placement.Rotation) > 0.9999f);
        // The walking camera was put at the child, then its orbit took it round behind the child.
        var orbit = manager.PlayerCam.GetComponent<SunnyPark.Game.Camera.MyCameraRotator>()!;
        Assert.Same(walker.Placement, orbit.target!.Parent);
        // Mode 4 is still reported as "Mode 1".
        var entered = Assert.Single(engine.Analytics.Events, e => e.Event == AnalyticsEvent.ProgressionEvent);
        Assert.Equal((ProgressionStatus.Start, "Mode 1"), (entered.Status!.Value, entered.Name));
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void Every_mode_number_has_its_own_start_point()
    {
        var (_, manager) = OpenPark();
        Assert.Equal(14, manager.CharacterPositions.Length);
        // Distinct compares positions by exact value, so two modes sharing one point would bring
        // the count below 14.
        Assert.Equal(14, manager.CharacterPositions.Select(p => p.Position).Distinct().Count());
    }

    [Fact]
    public void Going_on_from_mode_selection_without_a_pick_starts_at_the_entrance()
    {
        // Mode 2 is stored beforehand to show that it does not carry over: pressing Next without a
        // pick leads to index 13, the entrance.
        var engine = GameRun.Start("ModeSelection", prefs => prefs.SetInt(PrefKeys.ModeNo, 2));
        engine.Frames(1);
        engine.Press("NextButton");
        Assert.True(engine.RunUntil(() => engine.Scenes.CurrentName == "Level1"));
        engine.Frames(1);
        VectorAssert.Near(GameManagerScript.instance!.CharacterPositions[13].Position, GameManagerScript.SelectedCharacter!.Placement.Position);
    }

    [Fact]
    public void Pause_then_resume_leaves_time_running_and_the_dialog_hidden()
    {
        var (engine, manager) = OpenPark();
        // Resuming while nothing is paused must change nothing, so it is tried before the first
        // pause.
        manager.Resume();
        Assert.Equal(1f, engine.Time.TimeScale);
        Assert.False(manager.PauseDial.ActiveSelf);

        engine.Press("PauseButton");
        Assert.True(manager.PauseDial.ActiveSelf);
        Assert.Equal(0f, engine.Time.TimeScale);
        // At a time scale of zero the ten frames add nothing to the clock, which is why the two
        // readings can be compared exactly.
        double before = engine.Time.Now;
        engine.Frames(10);
        Assert.Equal(before, engine.Time.Now);

        engine.Press("ResumeButton");
        Assert.Equal(1f, engine.Time.TimeScale);
        Assert.False(manager.PauseDial.ActiveSelf);
    }

    [Theory]
    [InlineData("HomeButton", "MainMenu")]
    [InlineData("RestartButton", "Level1")]
    public void Home_and_restart_restore_time_and_load_their_scene(string button, string scene)
    {
        var (engine, manager) = OpenPark();
        engine.Press("PauseButton");
        engine.Press(button);
        Assert.Equal(1f, engine.Time.TimeScale);
        Assert.False(manager.PauseDial.ActiveSelf);
        // The press restores time and hides the dialog at once, but the scene loads on the next
        // frame. The counter is needed for Restart, where the scene name is Level1 before and
        // after.
        int loads = engine.Scenes.LoadCount;
        engine.Frames(1);
        Assert.Equal(loads + 1, engine.Scenes.LoadCount);
        Assert.Equal(scene, engine.Scenes.CurrentName);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void Changing_character_stores_it_then_reloads_the_park_at_the_same_start_point()
    {
        var (engine, manager) = OpenPark(prefs => prefs.SetInt(PrefKeys.ModeNo, 7));
        engine.Press("ChangeToGirlButton");
        // The choice is in the preferences right after the press, before the frames in which the
        // park reloads. The new scene can therefore read it.
        Assert.Equal(1, engine.Preferences.GetInt(PrefKeys.SelectedCharacter));
        engine.Frames(2);
        Assert.NotSame(manager, GameManagerScript.instance);
        Assert.Equal("WalkingGirl(Clone)", GameManagerScript.SelectedCharacter!.Name);
        Assert.True(GameManagerScript.instance!.FakeCharacters[1].ActiveSelf);
        VectorAssert.Near(GameManagerScript.instance.CharacterPositions[7].Position, GameManagerScript.SelectedCharacter.Placement.Position);
    }

    [Fact]
    public void Coins_from_a_reward_go_to_the_wallet_and_the_ad_caller_can_be_hidden()
    {
        var (engine, manager) = OpenPark(prefs => prefs.SetInt(PrefKeys.Cash, 50));
        Assert.Equal("50", manager.cashText.Text);
        // The stored balance and the shown text must both reach 150 without a frame in between.
        manager.AddCoins(100);
        Assert.Equal(150, engine.Preferences.GetInt(PrefKeys.Cash));
        Assert.Equal("150", manager.cashText.Text);
        // The caller waits for a ride's exit to make its attempt.
        Assert.False(manager.AdCallerObject.ActiveSelf);
        // Switched on by hand so that HideAdCaller has something to hide; the object starts out
        // inactive.
        manager.AdCallerObject.SetActive(true);
        manager.HideAdCaller();
        Assert.False(manager.AdCallerObject.ActiveSelf);
    }

    [Fact]
    public void Every_field_the_park_data_sets_is_set()
    {
        var (_, manager) = OpenPark();
        // GetFields returns public fields only, and static ones are left out because they are not
        // park data. A field of a value type is never null, so this finds missing references and
        // lists them by name if the test fails.
        var unset = typeof(GameManagerScript).GetFields()
            .Where(f => !f.IsStatic && f.GetValue(manager) is null)
            .Select(f => f.Name)
            .ToArray();
        Assert.Empty(unset);
        // Prices and tubes must be equal in number. Spawn positions may outnumber the computer
        // cars but not fall short of them.
        Assert.Equal(manager.TubePrices.Length, manager.Tubes.Length);
        Assert.True(manager.aiSpawnPositions.Length >= manager.aiCars.Length);
        Assert.Equal(5, manager.Characters.Length);
        Assert.Equal(5, manager.FakeCharacters.Length);
    }

    /// <summary>
    /// A null in a row means a stored value of the wrong type: a float for the character, a text
    /// for the mode. The other number in the row is valid, so just one warning is due.
    /// </summary>
    [Theory]
    [InlineData(5, 0, "\"SelectedCharacter\" is 5, outside 0 to 4; using 0")]
    [InlineData(-1, 0, "\"SelectedCharacter\" is -1, outside 0 to 4; using 0")]
    [InlineData(0, 14, "\"ModeNo\" is 14, outside 0 to 13; using 13")]
    [InlineData(0, -3, "\"ModeNo\" is -3, outside 0 to 13; using 13")]
    [InlineData(null, 0, "\"SelectedCharacter\" is not a whole number; using 0")]
    [InlineData(1, null, "\"ModeNo\" is not a whole number; using 13")]
    public void Stored_numbers_outside_the_arrays_or_of_another_type_fall_back_with_one_warning(int? character, int? mode, string warning)
    {
        var engine = GameRun.Start("Level1", prefs =>
        {
            if (character is int c) prefs.SetInt(PrefKeys.SelectedCharacter, c);
            else prefs.SetFloat(PrefKeys.SelectedCharacter, 1f);
            if (mode is int m) prefs.SetInt(PrefKeys.ModeNo, m);
            else prefs.SetString(PrefKeys.ModeNo, "3");
        });
        engine.Frames(30);
        Assert.Equal(0, engine.Exceptions());
        var manager = GameManagerScript.instance!;
        // Only the row with a stored 1 expects the girl; 5, -1 and the float 1 all end at 0. The
        // float is not converted, although its value would be a valid index.
        int expectedCharacter = character is 1 ? 1 : 0;
        Assert.Equal(expectedCharacter, GameManagerScript.selectedCharacterNum);
        Assert.True(manager.FakeCharacters[expectedCharacter].ActiveSelf);
        // Mode 0 is kept, while 14, -3 and the text "3" lead to the entrance.
        var start = manager.CharacterPositions[mode is 0 ? 0 : ModeSelectinScript.EntranceMode];
        // The looser distance allows for the thirty frames the child has spent in the park since
        // it was placed.
        Assert.True(Vector3.Distance(start.Position, GameManagerScript.SelectedCharacter!.Placement.Position) < 0.5f);
        Assert.Equal("stored " + warning, Assert.Single(engine.Log.Entries, e => e.Level == LogLevel.Warning).Text);
        Assert.NotNull(engine.Objects.Find("ParkEnvironment(Clone)"));
        Assert.Equal("Level1", engine.Scenes.CurrentName);
        // Pausing and going home shows that the park still works after the fallback.
        engine.Press("PauseButton");
        engine.Press("HomeButton");
        engine.Frames(1);
        Assert.Equal("MainMenu", engine.Scenes.CurrentName);
    }

    [Fact]
    public void The_three_swaps_put_their_controller_on_the_rider_double()
    {
        var (engine, manager) = OpenPark();
        // Pairs each swap method with the controller it must install, so the loop can check them
        // by reference.
        var rider = GameManagerScript.FakeCharacter!.GetComponent<SunnyPark.Platform.Animation.AnimationPlayer>()!;
        (Action Swap, SunnyPark.Platform.Animation.AnimationController Controller)[] swaps =
        [
            (manager.happyAnimFun, manager.happyAnimController),
            (manager.DrivingAnimFun, manager.DrivingAnimController),
            (manager.IdleStanding, manager.IdleAnimController),
        ];
        foreach (var (swap, controller) in swaps)
        {
            swap();
            Assert.Same(controller, rider.Controller);
            // Lets the new controller play for a few frames before the next swap, so that an error
            // while animating shows up in the final exception count.
            engine.Frames(3);
        }
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void The_walking_controls_hold_the_on_screen_stick()
    {
        var (engine, manager) = OpenPark();
        var stick = manager.PlayerContols.GetComponentInChildren<SunnyPark.Platform.Kits.Joystick.OnScreenJoystick>();
        Assert.NotNull(stick);
        Assert.True(stick!.IsLive);
        Assert.Equal(0, engine.Exceptions());
    }
}
