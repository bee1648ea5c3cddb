// One named axis. Hosts (or test scripts) set the raw value each frame; the smoothed value eases
// towards it, snapping through zero when the direction reverses, so movement starts and stops softly.
namespace SunnyPark.Platform.Input;

public sealed class Axis(string name, bool smoothed)
{
    // Units per second the smoothed value moves towards the raw one.
    private const float Sensitivity = 3f;
    private const float Gravity = 3f;

    public string Name { get; } = name;

    public float Raw { get; private set; }

    public float Value { get; private set; }

    /// <summary>Whether the value eases (keys, sticks) or passes through (mouse deltas).</summary>
    public bool IsSmoothed { get; } = smoothed;

    internal float Next { get; private set; }

    /// <summary>Takes a device's value: not a number reads 0, a stick or key stays within -1 to 1.</summary>
    internal void SetNext(float value)
    {
        if (float.IsNaN(value)) value = 0f;
        Next = IsSmoothed ? Math.Clamp(value, -1f, 1f) : (float.IsFinite(value) ? value : 0f);
    }

    // Input that arrives during the frame (a drag on the open screen) on top of what the host wrote.
    internal void AddToValue(float amount) => Value += amount;

    internal void Advance(float dt)
    {
        Raw = Next;
        if (!IsSmoothed)
        {
            Value = Raw;
            return;
        }
        if (Raw == 0f)
        {
            Value = MathF.Abs(Value) <= Gravity * dt ? 0f : Value - MathF.Sign(Value) * Gravity * dt;
            return;
        }
        if (MathF.Sign(Raw) != MathF.Sign(Value)) Value = 0f;
        float step = Sensitivity * dt;
        Value = MathF.Abs(Raw - Value) <= step ? Raw : Value + MathF.Sign(Raw - Value) * step;
    }
}
