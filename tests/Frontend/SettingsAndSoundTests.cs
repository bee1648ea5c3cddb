/*
 * Covers the settings panel and the ride sounds. OpenSettings sets the engine's quality level and
 * then opens the panel, whose steps 0, 1 and 2 stand for the levels 0, 2 and 4. The sound tests
 * use either SoundFixture, a bare scene with one SoundManager whose sources are all playing, or
 * the real park. SoundManager.instance is static state, so the class belongs to the collection of
 * tests that share singletons.
 */
using SunnyPark.Game.Frontend;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Audio;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Frontend;

[Collection(GameSingletons.Name)]
public class SettingsAndSoundTests
{
    /// <summary>
    /// The label's colours for Low, Medium and High, in this order. The fractions are 235/255 and
    /// 4/255, written as floats so that the comparison can be exact.
    /// </summary>
    private static readonly Color Yellow = Color.FromFloats(1f, 0.92156863f, 0.015686275f, 1f);
    private static readonly Color Cyan = Color.FromFloats(0f, 1f, 1f, 1f);
    private static readonly Color Green = Color.FromFloats(0f, 1f, 0f, 1f);

    private static (Engine Engine, SettingScript Settings) OpenSettings(int engineLevel = 4)
    {
        var engine = GameRun.Start("MainMenu");
        // Set after the start, which applies the stored quality and would overwrite it, and before
        // the press, as the panel picks its step on opening.
        engine.Quality.SetLevel(engineLevel);
        engine.Frames(1);
        engine.Press("SettingsButton");
        engine.Frames(1);
        return (engine, engine.The<SettingScript>());
    }

    /// <summary>
    /// Level 3 lies between two steps and shows as Medium. Opening must leave the engine at 3 and
    /// not pull it down to that step's own level, 2.
    /// </summary>
    [Theory]
    [InlineData(4, 2, "High")]
    [InlineData(3, 1, "Medium")]
    [InlineData(2, 1, "Medium")]
    [InlineData(0, 0, "Low")]
    public void Opening_shows_the_step_in_effect_without_changing_the_engine(int level, int step, string text)
    {
        var (engine, settings) = OpenSettings(level);
        Assert.Equal(step, settings.qualityNo);
        Assert.Equal(level, engine.Quality.Level);
        Assert.Equal(text, settings.QualityText.Text);
    }

    [Fact]
    public void Down_down_up_walks_medium_low_medium()
    {
        var (engine, settings) = OpenSettings();
        // The walk begins at level 4, High. The third and the last press push past an end and must
        // change nothing: the steps stop there and do not wrap round.
        var steps = new (string Button, string Text, Color Color, int Level)[]
        {
            ("QualityDownButton", "Medium", Cyan, 2),
            ("QualityDownButton", "Low", Yellow, 0),
            ("QualityDownButton", "Low", Yellow, 0),
            ("QualityUpButton", "Medium", Cyan, 2),
            ("QualityUpButton", "High", Green, 4),
            ("QualityUpButton", "High", Green, 4),
        };
        foreach (var (button, text, color, level) in steps)
        {
            engine.Press(button);
            Assert.Equal(text, settings.QualityText.Text);
            Assert.Equal(color, settings.QualityText.Color);
            Assert.Equal(level, engine.Quality.Level);
        }
    }

    [Fact]
    public void The_volume_slider_sets_the_listener_volume_for_later_scenes_and_stores_it()
    {
        var (engine, _) = OpenSettings();
        var slider = engine.Objects.FindFirst<Slider>()!;
        // Assigning the value must notify the panel just as dragging would, since nothing else
        // passes it on. A quarter is exact in binary, so the checks need no tolerance.
        slider.Value = 0.25f;
        Assert.Equal(0.25f, engine.Audio.ListenerVolume);
        Assert.Equal(0.25f, engine.Preferences.GetFloat(PrefKeys.Sound));
        engine.Scenes.LoadNow("CharcterSelection");
        engine.Frames(1);
        Assert.Equal(0.25f, engine.Audio.ListenerVolume);
    }

    [Fact]
    public void The_pause_dialog_reaches_the_same_settings()
    {
        var engine = GameRun.Start("Level1");
        engine.Frames(1);
        engine.Press("PauseButton");
        engine.Press("PauseSettingsButton");
        engine.Frames(1);
        // With nothing stored the game starts at Medium, so a single press reaches level 0.
        engine.Press("QualityDownButton");
        Assert.Equal(0, engine.Quality.Level);
    }

    private static (Engine Engine, SoundManager Sounds, AudioSource[] Sources) SoundFixture(bool withoutSlideSound = false)
    {
        SoundManager sounds = null!;
        var clip = new AudioClip("beep", new float[44100]);
        var engine = TestEngine.WithScene(e =>
        {
            var obj = new SceneObject(e, "SoundManager");
            // Each call adds another source to the same object, so no two fields share one.
            // Looping keeps them playing however many frames a test runs.
            AudioSource S() => obj.AddComponent(new AudioSource { Clip = clip, Loop = true });
            // The initializer runs before AddComponent, so the manager already has its sources
            // when it joins the object. Without the slide sound that field is truly null, and 13
            // sources exist instead of 14.
            sounds = obj.AddComponent(new SoundManager
            {
                ElephantSound = S(), HorseSound = S(), SlidSound = withoutSlideSound ? null! : S(), SlideEndSound = S(), SwimmingSound = S(),
                AudienceSound = S(), yahooosound = S(), LiftSound = S(), TrainSound = S(),
                SwingSound = S(), CarSound = S(), BumperCarSound = S(), CheerSound = S(), SplashSound = S(),
            });
        });
        var sources = sounds.SceneObject.GetComponents<AudioSource>();
        foreach (var source in sources) source.Play();
        return (engine, sounds, sources);
    }

    [Fact]
    public void Stop_all_silences_every_ride_sound()
    {
        var (_, sounds, sources) = SoundFixture();
        Assert.Same(sounds, SoundManager.instance);
        sounds.StopAllSounds();
        Assert.All(sources, s => Assert.False(s.IsPlaying));
    }

    [Fact]
    public void Play_restarts_a_playing_sound_from_the_beginning()
    {
        var (engine, sounds, _) = SoundFixture();
        // Moves the sound well past its beginning; otherwise the zero below would prove nothing.
        engine.Frames(30);
        Assert.True(sounds.TrainSound.Time > 0.4f);
        sounds.PlaySfx(sounds.TrainSound);
        Assert.True(sounds.TrainSound.IsPlaying);
        Assert.Equal(0f, sounds.TrainSound.Time);
    }

    [Fact]
    public void A_missing_source_ends_stop_all_at_its_step()
    {
        var (engine, sounds, _) = SoundFixture(withoutSlideSound: true);
        // The guard catches the exception and has it counted, so the test can go on to look at the
        // sounds.
        engine.Guard.Run("test", sounds.StopAllSounds);
        Assert.Equal(1, engine.Exceptions());
        // The elephant and the horse are stopped before the missing slide sound is reached, the
        // train only after it, so the train plays on. The order inside StopAllSounds is therefore
        // part of what this test holds fixed.
        Assert.False(sounds.ElephantSound.IsPlaying);
        Assert.False(sounds.HorseSound.IsPlaying);
        Assert.True(sounds.TrainSound.IsPlaying);
    }

    [Fact]
    public void The_park_has_a_sound_manager_with_all_nine_sources_and_clips()
    {
        var engine = GameRun.Start("Level1");
        var sounds = SoundManager.instance!;
        AudioSource[] all = [sounds.ElephantSound, sounds.HorseSound, sounds.SlidSound, sounds.SlideEndSound, sounds.SwimmingSound,
            sounds.AudienceSound, sounds.yahooosound, sounds.LiftSound, sounds.TrainSound];
        Assert.All(all, s => Assert.NotNull(s.Clip));
        // Distinct catches two fields that point at one source, where playing one sound would cut
        // off the other.
        Assert.Equal(9, all.Distinct().Count());
        sounds.PlaySfx(sounds.TrainSound);
        sounds.PlaySfx(sounds.ElephantSound);
        sounds.StopAllSounds();
        Assert.All(all, s => Assert.False(s.IsPlaying));
        Assert.Equal(0, engine.Exceptions());
    }
}
