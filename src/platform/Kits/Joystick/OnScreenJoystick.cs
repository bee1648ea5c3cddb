// The on-screen stick for touch and mouse: a round base on the lower left of its canvas with a
// knob that follows a drag begun on the base. While dragged it writes "Horizontal" and "Vertical"
// (right and up positive, -1 to 1); on release the knob springs back and both axes return to 0.
// Put it on an object under a Canvas; it builds its own base and knob images when created.
using System.Numerics;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Platform.Kits.Joystick;

public sealed class OnScreenJoystick : Behaviour
{
    private UiRect baseRect = null!;
    private Placement knob = null!;
    private bool dragging;

    /// <summary>Diameter of the base in reference units.</summary>
    public float Size { get; set; } = 220f;

    /// <summary>Where the base's centre sits, measured from the canvas's lower left corner (right and up).</summary>
    public Vector2 Offset { get; set; } = new(170f, 170f);

    /// <summary>The stick's deflection, x right and y up, each -1 to 1.</summary>
    public Vector2 Value { get; private set; }

    public bool IsDragged => dragging;

    public string HorizontalAxis { get; set; } = AxisNames.Horizontal;

    public string VerticalAxis { get; set; } = AxisNames.Vertical;

    protected override void OnCreated()
    {
        baseRect = SceneObject.GetComponent<UiRect>() ?? SceneObject.AddComponent<UiRect>();
        baseRect.Anchor = new Vector2(0f, 1f);
        baseRect.Pivot = new Vector2(0.5f, 0.5f);
        baseRect.Size = new Vector2(Size, Size);
        Placement.LocalPosition = new Vector3(Offset.X, -Offset.Y, 0f);
        if (SceneObject.GetComponent<Image>() is null)
            SceneObject.AddComponent(new Image { Shape = ImageShape.Circle, Color = new Color(255, 255, 255, 90), Border = new Color(255, 255, 255, 170) });
        var knobObject = new SceneObject(Engine, "Knob", Placement);
        knobObject.AddComponent(new UiRect { Size = new Vector2(Size * 0.45f, Size * 0.45f) });
        knobObject.AddComponent(new Image { Shape = ImageShape.Circle, Color = new Color(255, 255, 255, 210), Border = new Color(80, 140, 230, 255) });
        knob = knobObject.Placement;
    }

    protected override void OnDeactivated()
    {
        if (dragging) Release();
    }

    protected override void OnFrame()
    {
        var pointer = Engine.Input.Pointer;
        var box = baseRect.ComputeBox();
        float radius = box.Width / 2f;
        if (pointer.Pressed && Vector2.Distance(pointer.Position, box.Center) <= radius * 1.2f && !Engine.Ui.IsCovered(baseRect, pointer.Position)) dragging = true;
        if (!dragging) return;
        if (!pointer.IsDown)
        {
            Release();
            return;
        }
        var offset = pointer.Position - box.Center;
        if (offset.Length() > radius) offset = Vector2.Normalize(offset) * radius;
        knob.LocalPosition = new Vector3(offset.X, offset.Y, 0f);
        // Screen y grows downwards; the stick's y grows upwards.
        Value = new Vector2(offset.X, -offset.Y) / radius;
        Engine.Input.SetAxis(HorizontalAxis, Value.X);
        Engine.Input.SetAxis(VerticalAxis, Value.Y);
    }

    private void Release()
    {
        dragging = false;
        Value = Vector2.Zero;
        knob.LocalPosition = Vector3.Zero;
        Engine.Input.SetAxis(HorizontalAxis, 0f);
        Engine.Input.SetAxis(VerticalAxis, 0f);
    }
}
