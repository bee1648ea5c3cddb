/*
 * Drives an on-screen joystick with a simulated pointer and reads back the input axes it writes.
 * Stick builds a canvas with one joystick in a fresh engine, and Drag moves or releases the
 * pointer. A drag therefore takes two Drag calls with the pointer held: one to press and one to
 * move.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Kits.Joystick;
using SunnyPark.Platform.Ui;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Walking;

public class JoystickTests
{
    /// <summary>
    /// 170 px in from the left and up from the bottom of a 720 px high screen whose y grows
    /// downwards, which is (170, 550).
    /// </summary>
    private static readonly Vector2 Centre = new(170f, 720f - 170f);

    private static (Engine, OnScreenJoystick) Stick()
    {
        OnScreenJoystick stick = null!;
        var engine = TestEngine.WithScene(e =>
        {
            var canvas = new SceneObject(e, "PlayerContols");
            canvas.AddComponent<Canvas>();
            stick = new SceneObject(e, "Joystick", canvas.Placement).AddComponent<OnScreenJoystick>();
        });
        return (engine, stick);
    }

    /// <summary>
    /// The two frames let the stick see the new pointer state before the caller reads the axes.
    /// </summary>
    private static void Drag(Engine engine, Vector2 at, bool down)
    {
        engine.Input.SetPointer(at, down);
        engine.Frames(2);
    }

    [Fact]
    public void Dragging_the_knob_writes_both_axes_and_letting_go_recentres()
    {
        var (engine, stick) = Stick();
        var knob = stick.Placement.Find("Knob")!;
        Assert.Equal(Centre, stick.GetComponent<UiRect>()!.ComputeBox().Center);

        Drag(engine, Centre, down: true);
        // The knob travels at most 110 px, so 55 px to the side is half a push.
        Drag(engine, Centre + new Vector2(55f, 0f), down: true);
        Assert.Equal(0.5f, engine.Input.GetAxisRaw(AxisNames.Horizontal), 3);
        // 400 px is far past the knob's reach, so it stops at 110 and the axis at 1. Negative y is
        // up on the screen and positive on the Vertical axis.
        Drag(engine, Centre + new Vector2(0f, -400f), down: true);
        Assert.Equal(0f, engine.Input.GetAxisRaw(AxisNames.Horizontal), 3);
        Assert.Equal(1f, engine.Input.GetAxisRaw(AxisNames.Vertical), 3);
        Assert.Equal(new Vector3(0, -110, 0), knob.LocalPosition);

        Drag(engine, Centre + new Vector2(0f, -400f), down: false);
        Assert.False(stick.IsDragged);
        Assert.Equal(0f, engine.Input.GetAxisRaw(AxisNames.Vertical));
        Assert.Equal(Vector3.Zero, knob.LocalPosition);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void A_press_away_from_the_base_leaves_the_axes_alone()
    {
        var (engine, stick) = Stick();
        // Starting from 1 rather than 0 shows up a stick that recentres the axis on a press it
        // should ignore.
        engine.Input.SetAxis(AxisNames.Horizontal, 1f);

        Drag(engine, new Vector2(900f, 400f), down: true);
        Drag(engine, new Vector2(950f, 400f), down: true);
        Drag(engine, new Vector2(950f, 400f), down: false);

        Assert.False(stick.IsDragged);
        Assert.Equal(1f, engine.Input.GetAxisRaw(AxisNames.Horizontal));
    }
}
