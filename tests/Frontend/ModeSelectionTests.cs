/*
 * Runs the mode selection scene and checks the mode it stores, the glow that marks the pressed
 * button, the arrow scrolling and the two ways out. The stored mode is read from preferences,
 * while the glow and scroll position are read from the live screen script. Each test starts its
 * own engine in the scene and steps a frame before touching it.
 */
using SunnyPark.Game.Frontend;
using SunnyPark.Game.State;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Frontend;

[Collection(GameSingletons.Name)]
public class ModeSelectionTests
{
    [Fact]
    public void Opening_resets_the_mode_to_the_entrance()
    {
        // The stored 5 shows that opening replaces an earlier choice instead of only filling in a
        // missing one.
        var engine = GameRun.Start("ModeSelection", prefs => prefs.SetInt(PrefKeys.ModeNo, 5));
        engine.Frames(1);
        Assert.Equal(13, engine.Preferences.GetInt(PrefKeys.ModeNo));
    }

    /// <summary>
    /// Opening has already stored 13, so the 0 expected for Mode0 must come from the press and
    /// cannot be the result of a missing key.
    /// </summary>
    [Theory]
    [InlineData("Mode3", 3)]
    [InlineData("Mode13", 13)]
    [InlineData("Mode0", 0)]
    public void Pressing_a_mode_stores_it_and_moves_the_glow_onto_that_button(string button, int mode)
    {
        var engine = GameRun.Start("ModeSelection");
        engine.Frames(1);
        var screen = engine.The<ModeSelectinScript>();
        engine.Press(button);
        Assert.Equal(mode, engine.Preferences.GetInt(PrefKeys.ModeNo));
        var glow = screen.glowImg.Placement;
        var pressed = engine.Ui.Selected!.Placement;
        Assert.Equal(button, pressed.SceneObject.Name);
        // The glow becomes a child of the pressed button, so its position and scale are checked as
        // well: a new parent alone would not prove that it lies on the button.
        Assert.Same(pressed, glow.Parent);
        VectorAssert.Near(pressed.Position, glow.Position);
        Assert.Equal(pressed.LocalScale, glow.LocalScale);
    }

    [Fact]
    public void Arrows_step_the_list_within_the_scroll_views_limits()
    {
        var engine = GameRun.Start("ModeSelection");
        engine.Frames(1);
        var scroll = engine.The<ModeSelectinScript>().scrollRect;
        // A press to the right adds 0.25 and stops at 1: 0.5, 0.75, 1, 1. Five presses to the left
        // are one more than such a step needs to get from 1 to 0, so the lower limit is tested
        // too.
        scroll.HorizontalNormalizedPosition = 0.5f;
        engine.Press("ScrollRightButton");
        Assert.Equal(0.75f, scroll.HorizontalNormalizedPosition, 4);
        engine.Press("ScrollRightButton");
        engine.Press("ScrollRightButton");
        Assert.Equal(1f, scroll.HorizontalNormalizedPosition);
        for (int i = 0; i < 5; i++) engine.Press("ScrollLeftButton");
        Assert.Equal(0f, scroll.HorizontalNormalizedPosition);
    }

    [Fact]
    public void Next_loads_the_park_four_seconds_later_and_back_goes_at_once()
    {
        var engine = GameRun.Start("ModeSelection");
        engine.Frames(1);
        engine.Press("NextButton");
        Assert.True(engine.The<ModeSelectinScript>().Loading.ActiveSelf);
        engine.Seconds(3.9f);
        Assert.Equal("ModeSelection", engine.Scenes.CurrentName);
        engine.Seconds(0.2f);
        Assert.Equal("Level1", engine.Scenes.CurrentName);

        // The first engine has already moved on to Level1, so going back is tried in a fresh one.
        // A single frame is enough here, as this way out has no four-second wait.
        var again = GameRun.Start("ModeSelection");
        again.Frames(1);
        again.Press("BackButton");
        again.Frames(1);
        Assert.Equal("CharcterSelection", again.Scenes.CurrentName);
        Assert.Equal(0, engine.Exceptions() + again.Exceptions());
    }
}
