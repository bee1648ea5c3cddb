using SunnyPark.Platform.Rendering;

namespace SunnyPark.Platform.Ui;

/// <summary>A line (or a few wrapped lines) of text in its object's rectangle.</summary>
public sealed class Label : Component
{
    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>Height of a line in reference units.</summary>
    public float FontSize { get; set; } = 32f;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>A soft dark outline keeps light text readable on bright backgrounds.</summary>
    public bool Outline { get; set; } = true;
}
