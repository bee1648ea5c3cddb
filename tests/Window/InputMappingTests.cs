/*
 * Checks the arithmetic between input devices, axes and the canvas without opening a window, so
 * these tests also run where no display exists. AxisMixer, InputReader and ScreenLayout are called
 * directly with numbers. The joystick test instead drives a whole engine frame by frame, because
 * there the keyboard and the on-screen joystick write the same axis and the order of their writes
 * decides the result.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Kits.Joystick;
using SunnyPark.Platform.Ui;
using SunnyPark.Platform.Raylib.Devices;
using SunnyPark.Platform.Raylib.Hosting;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Window;

public class InputMappingTests
{
    /// <summary>
    /// Each key counts as a full step, the stick is added, and the sum is kept within -1 and 1: the
    /// negative key with stick 0.5 gives -0.5, while the positive key with 0.8 would be 1.8 and
    /// ends at 1. Both keys together cancel out.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0f, 0f)]
    [InlineData(false, true, 0f, 1f)]
    [InlineData(true, false, 0f, -1f)]
    [InlineData(true, true, 0f, 0f)]
    [InlineData(false, false, -0.4f, -0.4f)]
    [InlineData(false, true, 0.8f, 1f)]
    [InlineData(true, false, -0.8f, -1f)]
    [InlineData(true, false, 0.5f, -0.5f)]
    public void Keys_and_stick_combine_into_one_axis_within_minus_one_and_one(bool negative, bool positive, float stick, float expected) =>
        Assert.Equal(expected, AxisMixer.Combine(negative, positive, stick), 4);

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_stick_turns_the_same_in_a_second_at_any_frame_rate(int framesPerSecond)
    {
        float turned = 0f;
        // Half deflection turns 60 in a second whatever the step: 30 frames add 2 each, 144 frames
        // about 0.417 each.
        for (int i = 0; i < framesPerSecond; i++) turned += InputReader.StickLook(0.5f, 1f / framesPerSecond);
        Assert.Equal(60f, turned, 2);
    }

    [Fact]
    public void The_keyboard_at_rest_does_not_overwrite_what_the_on_screen_joystick_writes()
    {
        OnScreenJoystick stick = null!;
        var engine = TestEngine.WithScene(e =>
        {
            var canvas = new SceneObject(e, "Canvas");
            canvas.AddComponent<Canvas>();
            canvas.AddComponent<UiRect>().Stretch = true;
            stick = new SceneObject(e, "Joystick", canvas.Placement).AddComponent<OnScreenJoystick>();
        });
        var keys = new AxisMixer(AxisNames.Horizontal);
        // The joystick's offset counts up from the bottom edge while the pointer counts down from
        // the top, hence the subtraction.
        var centre = new Vector2(stick.Offset.X, Canvas.ReferenceHeight - stick.Offset.Y);
        void Frame(float keyboard, Vector2 pointer, bool down)
        {
            // The keyboard goes first, even with zero, and the joystick acts later inside
            // RunFrame. A mixer that wrote every zero would disturb the joystick's value.
            keys.Write(engine.Input, keyboard);
            engine.Input.SetPointer(pointer, down);
            engine.RunFrame(TestEngine.Frame);
        }
        float Raw() => engine.Input.GetAxisRaw(AxisNames.Horizontal);

        // Dragging the knob to the right while no key is held.
        Frame(0f, centre, down: true);
        for (int i = 0; i < 3; i++) Frame(0f, centre + new Vector2(stick.Size * 0.25f, 0f), down: true);
        Assert.True(Raw() > 0.4f, $"joystick axis {Raw()}");

        // A held key wins; letting go of it writes a single zero, and the joystick takes over again.
        Frame(-1f, centre + new Vector2(stick.Size * 0.25f, 0f), down: true);
        Assert.Equal(-1f, Raw());
        // Several frames, because the first one after the key is let go still carries the
        // keyboard's zero.
        for (int i = 0; i < 3; i++) Frame(0f, centre + new Vector2(stick.Size * 0.25f, 0f), down: true);
        Assert.True(Raw() > 0.4f, $"joystick axis {Raw()}");

        // Releasing the joystick brings the axis back to rest.
        for (int i = 0; i < 3; i++) Frame(0f, centre, down: false);
        Assert.Equal(0f, Raw());
        Assert.Equal(0, engine.Exceptions());
    }

    /// <summary>
    /// The smaller of the two ratios becomes the scale and the spare room is split evenly. For 1000
    /// by 1000 that is 1000 / 1280 = 0.78125; the canvas is then 562.5 high, which leaves 218.75
    /// above and below.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f, 0f, 0f)]
    [InlineData(1920, 1080, 1.5f, 0f, 0f)]
    [InlineData(1000, 1000, 0.78125f, 0f, 218.75f)]
    [InlineData(2000, 720, 1f, 360f, 0f)]
    public void The_canvas_fits_the_window_uniformly_and_the_pointer_maps_back(int width, int height, float scale, float offsetX, float offsetY)
    {
        var layout = ScreenLayout.For(width, height);

        Assert.Equal(scale, layout.Scale, 4);
        Assert.Equal(new Vector2(offsetX, offsetY), layout.Offset);
        var corner = new Vector2(1280f, 720f);
        Assert.Equal(corner, layout.ToReference(layout.ToScreen(corner)));
        Assert.Equal(Vector2.Zero, layout.ToReference(layout.Offset));
    }
}
