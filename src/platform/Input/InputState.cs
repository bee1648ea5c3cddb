// Named axes, keys and the pointer as the game reads them. A host writes the next values
// (SetAxis, SetKey, SetPointer) at any time; they take effect when the frame reads input.
namespace SunnyPark.Platform.Input;

public sealed class InputState
{
    private readonly Dictionary<string, Axis> axes = [];
    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] heldBefore = new bool[KeyCount];
    private readonly bool[] next = new bool[KeyCount];

    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    public InputState()
    {
        Define(AxisNames.Horizontal, smoothed: true);
        Define(AxisNames.Vertical, smoothed: true);
        Define(AxisNames.MouseX, smoothed: false);
        Define(AxisNames.MouseY, smoothed: false);
        Define(AxisNames.MouseScrollWheel, smoothed: false);
    }

    public PointerState Pointer { get; } = new();

    public IEnumerable<Axis> Axes => axes.Values;

    public void Define(string name, bool smoothed) => axes[name] = new Axis(name, smoothed);

    /// <summary>The smoothed value of an axis, -1 to 1 for sticks and keys.</summary>
    public float GetAxis(string name) => Lookup(name).Value;

    public float GetAxisRaw(string name) => Lookup(name).Raw;

    /// <summary>Sets an axis for the coming frames; mouse-delta axes should be set every frame.
    /// A value that is not a number reads 0; sticks and keys are held within -1 to 1.</summary>
    public void SetAxis(string name, float value) => Lookup(name).SetNext(value);

    public bool IsHeld(Key key) => held[(int)key];

    public bool WasPressed(Key key) => held[(int)key] && !heldBefore[(int)key];

    public bool WasReleased(Key key) => !held[(int)key] && heldBefore[(int)key];

    /// <summary>Look units per reference unit of a drag: the same speed as the window's right-button drag.</summary>
    public const float LookPerDragUnit = 0.1f;

    /// <summary>Adds a drag on the open screen (reference units, y down) to this frame's look axes; dragging up looks up.</summary>
    internal void AddLook(System.Numerics.Vector2 drag)
    {
        if (drag == System.Numerics.Vector2.Zero) return;
        Lookup(AxisNames.MouseX).AddToValue(drag.X * LookPerDragUnit);
        Lookup(AxisNames.MouseY).AddToValue(-drag.Y * LookPerDragUnit);
    }

    public void SetKey(Key key, bool down) => next[(int)key] = down;

    public void SetPointer(System.Numerics.Vector2 position, bool down, bool secondaryDown = false)
    {
        // A position that is not a number keeps the last one.
        if (float.IsFinite(position.X) && float.IsFinite(position.Y)) Pointer.NextPosition = position;
        Pointer.NextDown = down;
        Pointer.NextSecondaryDown = secondaryDown;
    }

    internal void BeginFrame(float unscaledDt)
    {
        Array.Copy(held, heldBefore, KeyCount);
        Array.Copy(next, held, KeyCount);
        foreach (var axis in axes.Values) axis.Advance(unscaledDt);
        Pointer.Advance();
    }

    private Axis Lookup(string name) =>
        axes.TryGetValue(name, out var axis) ? axis : throw new ArgumentException($"No input axis named '{name}'.", nameof(name));
}
