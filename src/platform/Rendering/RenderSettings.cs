using System.Numerics;

namespace SunnyPark.Platform.Rendering;

/// <summary>Scene-wide look: sky colours, fog, ambient light. Each scene sets its own when built.</summary>
public sealed class RenderSettings
{
    public Color SkyTop { get; set; } = new(90, 170, 255, 255);

    public Color SkyHorizon { get; set; } = new(200, 235, 255, 255);

    public Color Ground { get; set; } = new(120, 190, 90, 255);

    public Color Ambient { get; set; } = new(150, 160, 180, 255);

    public bool FogEnabled { get; set; } = true;

    public Color FogColor { get; set; } = new(200, 230, 255, 255);

    public float FogStart { get; set; } = 60f;

    public float FogEnd { get; set; } = 220f;

    /// <summary>Direction the sunlight travels, used when the scene has no sun light of its own.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(-0.4f, -1f, 0.3f));
}
