namespace SunnyPark.Platform.Ui;

/// <summary>A horizontal slider between a minimum and a maximum, dragged by its handle.</summary>
public sealed class Slider : Component
{
    private readonly List<Action<float>> listeners = [];
    private float value;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    public bool Interactable { get; set; } = true;

    public float Value
    {
        get => value;
        set => SetValue(value, notify: true);
    }

    public float NormalizedValue => MaxValue > MinValue ? (value - MinValue) / (MaxValue - MinValue) : 0f;

    public void OnValueChanged(Action<float> listener) => listeners.Add(listener);

    /// <summary>Sets the value without telling the listeners (used when a screen shows a stored value).</summary>
    public void SetValueQuietly(float newValue) => SetValue(newValue, notify: false);

    private void SetValue(float newValue, bool notify)
    {
        float clamped = Math.Clamp(newValue, MinValue, MaxValue);
        if (clamped == value) return;
        value = clamped;
        if (!notify || Owner is null) return;
        foreach (var listener in listeners.ToArray()) Engine.Guard.Run($"slider '{Name}'", () => listener(clamped));
    }
}
