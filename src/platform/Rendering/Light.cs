namespace SunnyPark.Platform.Rendering;

/// <summary>A light: the sun (directional, shining along the object's forward axis) or a point lamp.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; } = LightKind.Directional;

    public Color Color { get; set; } = new(255, 244, 220, 255);

    public float Intensity { get; set; } = 1f;

    /// <summary>Reach of a point light in metres.</summary>
    public float Range { get; set; } = 10f;
}
