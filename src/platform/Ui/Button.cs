// A pressable area. A click is a press and a release over the same button; each bound operation
// then runs inside the failure guard, in the order bound.
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Platform.Ui;

public sealed class Button : Component
{
    private readonly List<ButtonBinding> bindings = [];

    public bool Interactable { get; set; } = true;

    /// <summary>Pressed by the back key (Esc or a pad's B) when it is the topmost button a pointer could press:
    /// Back, close and resume buttons.</summary>
    public bool Cancel { get; set; }

    /// <summary>Whether the arrow keys can move the focus here; off for buttons on the open play screen,
    /// where the same keys walk.</summary>
    public bool Navigable { get; set; } = true;

    public Color HoverTint { get; set; } = new(235, 235, 235, 255);

    public Color PressedTint { get; set; } = new(200, 200, 200, 255);

    public Color DisabledTint { get; set; } = new(160, 160, 160, 200);

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    public IReadOnlyList<ButtonBinding> Bindings => bindings;

    /// <summary>Binds an operation; the description names it in the log should it fail.</summary>
    public void Bind(string description, Action handler) => bindings.Add(new ButtonBinding(description, handler));

    public void ClearBindings() => bindings.Clear();

    internal void RunBindings()
    {
        foreach (var binding in bindings.ToArray()) Engine.Guard.Run($"button '{Name}' -> {binding.Description}", binding.Handler);
    }

    private protected override void HandleLiveChanged(bool live) => Engine.Ui.Track(this, live);

    internal void UpdateTint()
    {
        var image = SceneObject.GetComponent<Image>();
        if (image is null) return;
        image.Tint = !Interactable ? DisabledTint : IsPressed ? PressedTint : IsHovered ? HoverTint : Color.White;
    }
}
