using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Raylib.Devices;
using SunnyPark.Platform.Raylib.Hosting;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Window;

public class InputMappingTests
{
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

    // Stands in for the on-screen joystick: it writes the axis during the frame while dragged.
    private sealed class Joystick : Behaviour
    {
        public float Value;
        protected override void OnFrame()
        {
            if (Value != 0f) Engine.Input.SetAxis(AxisNames.Horizontal, Value);
        }
    }

    [Fact]
    public void The_keyboard_at_rest_does_not_overwrite_what_the_on_screen_joystick_writes()
    {
        Joystick joystick = null!;
        var engine = TestEngine.WithScene(e => joystick = new SceneObject(e, "Joystick").AddComponent<Joystick>());
        var keys = new AxisMixer(AxisNames.Horizontal);
        void Frame(float keyboard)
        {
            keys.Write(engine.Input, keyboard);
            engine.RunFrame(TestEngine.Frame);
        }

        joystick.Value = 0.6f;
        Frame(0f);
        Frame(0f);
        Assert.Equal(0.6f, engine.Input.GetAxisRaw(AxisNames.Horizontal));

        // A held key wins over the joystick; letting go of it writes one zero...
        Frame(-1f);
        Assert.Equal(-1f, engine.Input.GetAxisRaw(AxisNames.Horizontal));
        joystick.Value = 0f;
        Frame(0f);
        Frame(0f);
        Assert.Equal(0f, engine.Input.GetAxisRaw(AxisNames.Horizontal));

        // ...and the joystick takes over again at once.
        joystick.Value = 0.3f;
        Frame(0f);
        Frame(0f);
        Assert.Equal(0.3f, engine.Input.GetAxisRaw(AxisNames.Horizontal));
    }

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
