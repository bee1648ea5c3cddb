/*
 * Opens each screen in a test engine and walks it with the arrow keys. One test treats the
 * controls as a graph, with a key press as the step between two of them, and checks that every
 * usable button and slider can be reached from the first focus. The other pins single steps where
 * the expected neighbour matters. Both go through After, which sets the focus before it taps, so a
 * step does not depend on the one before.
 */
using SunnyPark.Content;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Ui;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Interface;

/// <summary>Every button and slider a pointer can use on a screen is reached with the arrow keys, and
/// the arrows go the way a reader would expect.</summary>
[Collection(GameSingletons.Name)]
public class KeyboardReachTests
{
    private static readonly Key[] Arrows = [Key.Up, Key.Down, Key.Left, Key.Right];

    /// <summary>
    /// The values are functions, so each test case builds its own engine, and the names serve as
    /// the theory data.
    /// </summary>
    private static readonly Dictionary<string, Func<Engine>> Screens = new()
    {
        ["consent"] = () => Open("Launch"),
        ["main menu"] = () => Open("MainMenu"),
        ["settings"] = () => Open("MainMenu", e => e.Press("SettingsButton")),
        ["classic selection"] = () => Open("CharcterSelection", selection: "classic"),
        ["kid selection"] = () => Open("CharcterSelection", e => e.Press("RosaButton"), "kids"),
        ["mode selection"] = () => Open("ModeSelection"),
        ["pause"] = () => Open("Level1", e => e.Press("PauseButton")),
        ["pause settings"] = () => Open("Level1", e => { e.Press("PauseButton"); e.Press("PauseSettingsButton"); }),
    };

    public static TheoryData<string> ScreenNames => [.. Screens.Keys];

    private static Engine Open(string scene, Action<Engine>? then = null, string? selection = null)
    {
        var engine = TestEngine.Create();
        // The selection goes in at registration, before the scene loads, so the scene is built
        // with it.
        GameCatalog.Register(engine, selection: selection);
        engine.Scenes.LoadNow(scene);
        engine.Frames(2);
        then?.Invoke(engine);
        // Gives the panel or choice opened by the presses a frame to take effect before the test
        // looks at it.
        engine.Frames(1);
        return engine;
    }

    private static SceneObject? After(Engine engine, SceneObject from, Key key)
    {
        engine.Ui.Focus(from);
        engine.Tap(key);
        return engine.Ui.Focused;
    }

    [Theory]
    [MemberData(nameof(ScreenNames))]
    public void Every_control_a_pointer_can_use_is_reached_with_the_arrows(string screen)
    {
        var engine = Screens[screen]();
        var ui = engine.Ui;
        // Buttons must be navigable and sliders interactable, and both must be reachable by a
        // pointer, so controls under an open panel are not demanded.
        var usable = engine.Objects.FindAll<Button>().Where(b => b.Navigable && ui.IsReachable(b)).Select(b => b.SceneObject)
            .Concat(engine.Objects.FindAll<Slider>().Where(s => s.Interactable && ui.IsReachable(s.SceneObject)).Select(s => s.SceneObject))
            .ToHashSet();
        engine.Tap(Key.Down);
        var start = ui.Focused;
        // The search needs a first control to start from, so a screen where a key shows no focus
        // fails here.
        Assert.NotNull(start);
        var reached = new HashSet<SceneObject> { start };
        var queue = new Queue<SceneObject>([start]);
        // Breadth-first search: Add returns false for a control already seen, so each one is
        // queued once and the loop ends. A key that moves a slider leaves the focus where it was
        // and adds nothing.
        while (queue.TryDequeue(out var from))
        {
            foreach (var key in Arrows)
            {
                if (After(engine, from, key) is { } to && reached.Add(to)) queue.Enqueue(to);
            }
        }
        // Only missing controls fail the test, and their names show in the message; reaching extra
        // ones is allowed.
        Assert.Empty(usable.Except(reached).Select(o => o.Name));
        Assert.Equal(0, engine.Exceptions());
    }

    [Theory]
    [InlineData("settings", "QualityDownButton", Key.Down, "VolumeSlider")]
    [InlineData("settings", "QualityUpButton", Key.Down, "VolumeSlider")]
    [InlineData("settings", "FewFriendsButton", Key.Up, "VolumeSlider")]
    [InlineData("kid selection", "SelectButton", Key.Right, "NextButton")]
    [InlineData("classic selection", "SelectButton", Key.Right, "NextButton")]
    [InlineData("kid selection", "BackButton", Key.Right, "SelectButton")]
    [InlineData("kid selection", "BoyButton", Key.Right, "GirlButton")]
    [InlineData("kid selection", "BoyButton", Key.Down, "KaiButton")]
    public void The_arrows_go_to_the_next_control_in_reading_order(string screen, string from, Key key, string to)
    {
        var engine = Screens[screen]();
        // A hidden panel may hold a button of the same name, so only active ones count, and Single
        // fails unless exactly one is left. The starting control must be a button, though the
        // target may be a slider.
        var start = engine.Objects.FindAll<Button>().Single(b => b.Name == from && b.SceneObject.ActiveInHierarchy).SceneObject;
        Assert.Equal(to, After(engine, start, key)?.Name);
    }
}
