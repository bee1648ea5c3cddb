using SunnyPark.Platform.Rendering;

namespace SunnyPark.Platform.Ui;

/// <summary>A coloured shape, optionally textured, filling its object's rectangle.</summary>
public sealed class Image : Component
{
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>A picture a camera draws into (a minimap), shown instead of <see cref="Texture"/> when set.</summary>
    public RenderTexture? RenderTexture { get; set; }

    public ImageShape Shape { get; set; } = ImageShape.Rounded;

    /// <summary>Corner radius of a rounded image, as a fraction of its shorter side (0 to 0.5).</summary>
    public float Roundness { get; set; } = 0.3f;

    /// <summary>A thin darker border around the shape; transparent for none.</summary>
    public Color Border { get; set; } = Color.Clear;

    /// <summary>How much of a ring is drawn, 0 to 1, clockwise from <see cref="RingStartDegrees"/>.</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Where a ring's arc starts, in degrees clockwise from the right (-90 is the top).</summary>
    public float RingStartDegrees { get; set; } = -90f;

    /// <summary>A ring's width as a fraction of its outer radius.</summary>
    public float RingThickness { get; set; } = 0.25f;

    /// <summary>Set by a button on the same object to show hover and press.</summary>
    public Color Tint { get; internal set; } = Color.White;
}
