/*
 * Checks how keys, the pad and the pointer drive focus, presses, scrolling and looking around. The
 * first tests use Menu, a small screen built here whose buttons note their names in Pressed, so a
 * test can tell moving the focus from pressing. The later ones start real scenes through GameRun
 * and check the same rules on the menu, settings, start points and park. Input is read once a
 * frame, so a key or pointer change needs a frame run after it to have an effect.
 */
using System.Numerics;
using SunnyPark.Content.Ui;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Ui;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Interface;

[Collection(GameSingletons.Name)]
public class MenuKeysTests
{
    // Three buttons in a row, one below the middle, a list that scrolls and a dialog with its own two buttons.
    private sealed class Menu
    {
        /// <summary>
        /// Holds the names in the order of the presses, so an empty list proves that keys only
        /// moved the focus.
        /// </summary>
        public readonly List<string> Pressed = [];
        public Engine Engine = null!;
        public SceneObject Dialog = null!;
        public ScrollView List = null!;

        public Menu()
        {
            Engine = TestEngine.WithScene(e =>
            {
                var canvas = UiKit.Canvas(e, "Canvas");
                // Y grows downward here: Below at 200 lies under the row, and the list at -250
                // lies over it.
                foreach (var (name, x, y) in new[] { ("Left", -300f, 0f), ("Middle", 0f, 0f), ("Right", 300f, 0f), ("Below", 20f, 200f) })
                    Button(canvas, name, new Vector2(x, y));
                var view = UiKit.Group(canvas, "List", new Vector2(400f, 100f), new Vector2(0f, -250f));
                var content = UiKit.Group(view, "Content", new Vector2(1200f, 100f), Vector2.Zero, UiKit.Left);
                // The content is 1200 wide in a view of 400, so the later items come into view
                // only by scrolling.
                List = view.AddComponent(new ScrollView { Content = content.GetComponent<UiRect>() });
                view.AddComponent(new Image { Color = Platform.Rendering.Color.White });
                for (int i = 0; i < 6; i++) Button(content, "Item" + i, new Vector2(40f + i * 190f, 0f), UiKit.Left);
                Dialog = UiKit.Fill(canvas, "Dialog", Palette.Shade);
                Button(Dialog, "Yes", new Vector2(-100f, 0f));
                var close = Button(Dialog, "Close", new Vector2(100f, 0f));
                // Marks the button that the back key presses, whether or not it has the focus.
                close.Cancel = true;
                // This is a second action beside the "record" one bound in Button, and a press
                // runs both.
                close.Bind("hide", () => Dialog.SetActive(false));
                // Starts hidden, as an open dialog would take the focus from the buttons below it.
                Dialog.SetActive(false);
            });
        }

        private Button Button(SceneObject parent, string name, Vector2 position, Vector2? anchor = null)
        {
            var button = UiKit.Button(parent, name, name, new Vector2(160f, 80f), position, Palette.Go, anchor ?? UiKit.Centre);
            button.Bind("record", () => Pressed.Add(name));
            return button;
        }

        /// <summary>
        /// Holds the key for one frame and releases it for another, so the next tap of the same key
        /// counts as a new press. Returns the name of the control focused afterwards, or null.
        /// </summary>
        public string? Tap(Key key)
        {
            Engine.Input.SetKey(key, true);
            Engine.Frames(1);
            Engine.Input.SetKey(key, false);
            Engine.Frames(1);
            return Engine.Ui.Focused?.Name;
        }
    }

    [Fact]
    public void Arrows_and_the_pad_move_the_focus_to_the_nearest_button_that_way()
    {
        var menu = new Menu();
        Assert.Null(menu.Engine.Ui.FocusBox);
        // The first key only shows the focus, on the button nearest the middle of the screen.
        Assert.Equal("Middle", menu.Tap(Key.Right));
        Assert.NotNull(menu.Engine.Ui.FocusBox);
        // Each step starts where the last one ended, so the order matters. The second Right finds
        // nothing further that way and stays put, and arrow and pad keys are mixed because they
        // must act alike.
        var moves = new (Key Key, string Expected)[]
        {
            (Key.Right, "Right"), (Key.Right, "Right"), (Key.PadLeft, "Middle"), (Key.Left, "Left"),
            (Key.Down, "Below"), (Key.PadUp, "Middle"), (Key.Up, "Item0"),
        };
        foreach (var (key, expected) in moves) Assert.Equal(expected, menu.Tap(key));
        Assert.Empty(menu.Pressed);
    }

    [Fact]
    public void Enter_and_the_pad_press_the_focused_button_and_a_pointer_press_hides_the_focus()
    {
        var menu = new Menu();
        menu.Tap(Key.Enter);
        // With no focus shown, the first Enter only brings it up, on Middle, and must not press
        // it.
        Assert.Empty(menu.Pressed);
        menu.Tap(Key.Enter);
        menu.Tap(Key.Right);
        menu.Tap(Key.PadA);
        Assert.Equal(["Middle", "Right"], menu.Pressed);
        // The point is in the corner, away from the buttons, so the press itself hides the focus,
        // not a hit on a control.
        menu.Engine.Input.SetPointer(new Vector2(5f, 5f), down: true);
        menu.Engine.Frames(1);
        Assert.Null(menu.Engine.Ui.FocusBox);
    }

    [Fact]
    public void An_open_dialog_keeps_the_focus_and_the_back_key_closes_it()
    {
        var menu = new Menu();
        menu.Tap(Key.Down);
        menu.Dialog.SetActive(true);
        menu.Engine.Frames(1);
        // The focus moves into the dialog within a frame, without a key.
        Assert.Equal("Yes", menu.Engine.Ui.Focused?.Name);
        Assert.Equal("Close", menu.Tap(Key.Right));
        Assert.Equal("Close", menu.Tap(Key.Right));
        // The list lies above the dialog's buttons on the screen below, yet Up does not leave the
        // dialog.
        Assert.Equal("Close", menu.Tap(Key.Up));
        // Moves the focus off Close, so the press that follows can come only from its Cancel mark.
        menu.Tap(Key.Left);
        menu.Tap(Key.PadB);
        Assert.Equal(["Close"], menu.Pressed);
        Assert.False(menu.Dialog.ActiveSelf);
        // Nothing on the screen below is a Back button.
        menu.Tap(Key.Escape);
        Assert.Equal(["Close"], menu.Pressed);
    }

    [Fact]
    public void Moving_along_a_list_scrolls_it_so_the_focused_item_shows()
    {
        var menu = new Menu();
        // The first Up shows the focus on Middle and the second moves it to the list.
        menu.Tap(Key.Up);
        menu.Tap(Key.Up);
        Assert.Equal("Item0", menu.Engine.Ui.Focused?.Name);
        // Zero is the left end; the first item already shows, so focusing it scrolls nothing.
        Assert.Equal(0f, menu.List.HorizontalNormalizedPosition);
        for (int i = 1; i < 6; i++) Assert.Equal("Item" + i, menu.Tap(Key.Right));
        Assert.True(menu.List.HorizontalNormalizedPosition > 0.9f);
        var view = UiSystem.VisibleBox(menu.List.SceneObject.GetComponent<UiRect>()!);
        var item = menu.Engine.Ui.FocusBox!.Value;
        // The button is 160 wide, so a focus box over 150 means that it is hardly clipped, and the
        // other checks keep it between the view's sides. The 0.01 allows for rounding.
        Assert.True(item.Width > 150f && item.X >= view.X && item.X + item.Width <= view.X + view.Width + 0.01f);
    }

    [Theory]
    [InlineData(40f, 0f, 4f, 0f)]
    [InlineData(0f, -30f, 0f, 3f)]
    public void A_drag_on_the_open_screen_looks_around_one_on_a_button_does_not(float dx, float dy, float lookX, float lookY)
    {
        var menu = new Menu();
        var input = menu.Engine.Input;
        (float X, float Y) Drag(Vector2 from)
        {
            // The press gets a frame of its own, so where the drag began is settled before the
            // pointer moves.
            input.SetPointer(from, down: true);
            menu.Engine.Frames(1);
            input.SetPointer(from + new Vector2(dx, dy), down: true);
            menu.Engine.Frames(1);
            // Read before the release, while the axes still hold the movement of this frame.
            var look = (input.GetAxis(AxisNames.MouseX), input.GetAxis(AxisNames.MouseY));
            // Ends the drag, so the second call begins with a press of its own.
            input.SetPointer(from + new Vector2(dx, dy), down: false);
            menu.Engine.Frames(1);
            return look;
        }
        var open = Drag(new Vector2(100f, 640f));
        // The look is a tenth of the pixels moved, with Y turned over: 40 to the right gives 4,
        // and 30 up the screen, which is -30, gives 3.
        Assert.Equal(lookX, open.X, 4);
        Assert.Equal(lookY, open.Y, 4);
        // This drag starts on a button in the middle of the screen, so the same movement gives no
        // look at all.
        Assert.Equal((0f, 0f), Drag(new Vector2(640f, 360f)));
    }

    [Fact]
    public void The_main_menu_focus_starts_on_Play_and_Enter_plays()
    {
        var engine = GameRun.Start("MainMenu");
        engine.Frames(1);
        engine.Tap(Key.Down);
        Assert.Equal("PlayButton", engine.Ui.Focused?.Name);
        engine.Tap(Key.Enter);
        // The loading panel being active is the sign that Play was pressed.
        Assert.True(engine.The<SunnyPark.Game.Frontend.MainMenuScript>().loading.ActiveSelf);
    }

    [Fact]
    public void In_the_park_the_back_key_pauses_and_resumes_and_the_arrows_leave_the_play_screen_buttons_alone()
    {
        var engine = GameRun.Start("Level1");
        engine.Frames(2);
        var manager = engine.The<SunnyPark.Game.Park.GameManagerScript>();
        engine.Tap(Key.Up);
        // Arrow keys steer the child here, so they must not bring up a focus on the play screen.
        Assert.Null(engine.Ui.Focused);
        engine.Tap(Key.Escape);
        Assert.True(manager.PauseDial.ActiveSelf);
        // The pause stops game time as well as showing the dialog, and the back key must undo
        // both.
        Assert.Equal(0f, engine.Time.TimeScale);
        engine.Tap(Key.PadB);
        Assert.False(manager.PauseDial.ActiveSelf);
        Assert.Equal(1f, engine.Time.TimeScale);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void A_focused_slider_moves_with_left_and_right_and_up_and_down_leave_it()
    {
        var engine = GameRun.Start("MainMenu");
        engine.Frames(1);
        engine.Press("SettingsButton");
        engine.Frames(1);
        engine.Tap(Key.Down);
        Assert.Equal("FewFriendsButton", engine.Ui.Focused?.Name);
        engine.Tap(Key.Right);
        engine.Tap(Key.Up);
        Assert.Equal("VolumeSlider", engine.Ui.Focused?.Name);
        engine.Tap(Key.Left);
        engine.Tap(Key.PadLeft);
        // One tap came from the keyboard and one from the pad. Both the live volume and the saved
        // setting must follow, or the choice would be lost at the next start.
        Assert.Equal(0.8f, engine.Audio.ListenerVolume, 4);
        Assert.Equal(0.8f, engine.Preferences.GetFloat(SunnyPark.Game.State.PrefKeys.Sound), 4);
        engine.Tap(Key.Down);
        Assert.Equal("AllFriendsButton", engine.Ui.Focused?.Name);
        // The open panel covers the menu's own Settings button.
        engine.Tap(Key.Up);
        engine.Tap(Key.Up);
        engine.Tap(Key.Up);
        Assert.NotEqual("SettingsButton", engine.Ui.Focused?.Name);
    }

    [Fact]
    public void The_start_points_are_picked_by_keys_along_their_scrolling_list()
    {
        var engine = GameRun.Start("ModeSelection");
        // The ad-loading spinner goes first.
        engine.Seconds(0.5f);
        var screen = engine.The<SunnyPark.Game.Frontend.ModeSelectinScript>();
        engine.Tap(Key.Down);
        // Down brings up the focus on a start point, so the walk below begins inside the list.
        var first = engine.Ui.Focused!;
        Assert.StartsWith("Mode", first.Name);
        string last = first.Name;
        // The list opens at its right end, on the entrance.
        Assert.Equal(1f, screen.scrollRect.HorizontalNormalizedPosition);
        for (int i = 0; i < 8; i++)
        {
            engine.Tap(Key.Left);
            // Each step must land on another start point: leaving the list or sticking at an item
            // fails, and the message names the step.
            Assert.True(engine.Ui.Focused!.Name.StartsWith("Mode"), $"step {i}: {engine.Ui.Focused!.Name} after {last}");
            Assert.NotEqual(last, engine.Ui.Focused!.Name);
            last = engine.Ui.Focused!.Name;
        }
        // The value falls from 1 as the list scrolls left to follow the focus.
        Assert.True(screen.scrollRect.HorizontalNormalizedPosition < 1f);
        Assert.True(engine.Ui.FocusBox!.Value.Width > 100f, "the focused start point is out of view");
        engine.Tap(Key.Enter);
        // The number in the button's name is the one that must be saved, so "Mode7" would store 7.
        int picked = int.Parse(last["Mode".Length..], System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(picked, engine.Preferences.GetInt(SunnyPark.Game.State.PrefKeys.ModeNo));
        // The glow is moved under the picked button, so its parent shows which one is marked.
        Assert.Same(engine.Ui.Focused!.Placement, screen.glowImg.Placement.Parent);
    }
}
