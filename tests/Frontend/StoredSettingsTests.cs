/*
 * Checks that settings kept in the preferences take effect when the game is registered, and that
 * unusable values give way to defaults with a warning. The tests of this write to a fresh engine's
 * preferences first and call GameCatalog.Register afterwards, as that call applies them. A later
 * run is imitated by a second engine that gets the stored value copied over.
 */
using SunnyPark.Content;
using SunnyPark.Game.Frontend;
using SunnyPark.Game.State;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Frontend;

[Collection(GameSingletons.Name)]
public class StoredSettingsTests
{
    /// <summary>
    /// Null stores nothing and gives step 1, which is level 2, and full volume. Step 9 is out of
    /// range and falls back to step 1 as well. A stored volume of 0 is a real choice and must not
    /// be taken for a missing one.
    /// </summary>
    [Theory]
    [InlineData(null, null, 2, 1f, "Medium")]
    [InlineData(0, 0.3f, 0, 0.3f, "Low")]
    [InlineData(2, 0f, 4, 0f, "High")]
    [InlineData(9, null, 2, 1f, "Medium")]
    public void The_stored_quality_and_volume_are_applied_at_start_and_shown_on_the_panel(int? step, float? volume, int level, float listener, string label)
    {
        var engine = TestEngine.Create();
        if (step is { } s) engine.Preferences.SetInt(PrefKeys.GraphicSetting, s);
        if (volume is { } v) engine.Preferences.SetFloat(PrefKeys.Sound, v);
        GameCatalog.Register(engine);
        Assert.Equal(level, engine.Quality.Level);
        Assert.Equal(listener, engine.Audio.ListenerVolume);
        // Comparing with step == 9 works both ways: the warning must appear for 9 and must be
        // absent for the other rows.
        Assert.Equal(step == 9, engine.Log.Contains(LogLevel.Warning, "stored \"GraphicSetting\" is 9, outside 0 to 2; using 1"));
        engine.Scenes.LoadNow("MainMenu");
        engine.Frames(1);
        engine.Press("SettingsButton");
        engine.Frames(1);
        Assert.Equal(label, engine.The<SettingScript>().QualityText.Text);
    }

    [Fact]
    public void A_stored_float_that_is_not_a_finite_number_reads_its_default_with_one_warning()
    {
        (object Stored, string Warning)[] cases =
        [
            (float.NaN, "stored \"sound\" is NaN; using 1"),
            (float.PositiveInfinity, "stored \"sound\" is Infinity; using 1"),
            (float.NegativeInfinity, "stored \"sound\" is -Infinity; using 1"),
            ("loud", "stored \"sound\" is not a number; using 1"),
        ];
        foreach (var (stored, warning) in cases)
        {
            var engine = TestEngine.Create();
            // Text goes in under a key that normally holds a float, to reach the case of a wrong
            // type.
            if (stored is float f) engine.Preferences.SetFloat(PrefKeys.Sound, f);
            else engine.Preferences.SetString(PrefKeys.Sound, (string)stored);
            GameCatalog.Register(engine);
            Assert.Equal(1f, engine.Audio.ListenerVolume);
            // Single fails on a second warning of whatever text, and returns the one entry for the
            // comparison.
            Assert.Equal(warning, Assert.Single(engine.Log.Entries, e => e.Level == LogLevel.Warning).Text);
        }

        // Here the accessors read the preferences without any registration: NaN gives the
        // sensitivity's default of 3, while a good value comes back as stored.
        var data = TestEngine.Create();
        data.Preferences.SetFloat(PrefKeys.Senstivity, float.NaN);
        data.Preferences.SetFloat(PrefKeys.SoundVolume, 0.5f);
        var accessors = new SunnyPark.Platform.SceneObject(data, "GameData").AddComponent<GameData>();
        Assert.Equal(3f, accessors.GetSenstivty());
        Assert.Equal(0.5f, accessors.GetVolum());
    }

    [Fact]
    public void A_quality_step_chosen_on_the_panel_is_stored_for_the_next_run()
    {
        var engine = GameRun.Start("MainMenu");
        engine.Frames(1);
        engine.Press("SettingsButton");
        engine.Frames(1);
        engine.Press("QualityDownButton");
        // The default of -1 tells a missing key from a stored 0, which is the step expected here.
        Assert.Equal(0, engine.Preferences.GetInt(PrefKeys.GraphicSetting, -1));
        var next = TestEngine.Create();
        next.Preferences.SetInt(PrefKeys.GraphicSetting, engine.Preferences.GetInt(PrefKeys.GraphicSetting));
        GameCatalog.Register(next);
        Assert.Equal(0, next.Quality.Level);
    }
}
