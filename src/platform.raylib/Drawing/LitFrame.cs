// The lit program's settings that hold for a whole pass: light, view, fog, shadow map and lamps.
// Each change gets a new version, so every program form catches up once when it is next used.
using System.Numerics;

namespace SunnyPark.Platform.Raylib.Drawing;

internal struct LitFrame
{
    public int Version;
    /// <summary>Counts the changes to the lamp slots, which a pass fills anew for each draw's own lamps.</summary>
    public int LampsVersion;
    public Vector3 SunDirection, SunColor, Sky, Ground, Eye, FogColor;
    public Vector2 FogRange;
    public Matrix4x4 LightViewProjection;
    public float ShadowTexel;

    /// <summary>The lamps of the draw in slots; unused slots are black. Sized for the most lamps a program takes.</summary>
    public Vector3[] PointPositions, PointColors;
    /// <summary>One over each lamp's range squared: a lamp's light is gone where the squared distance times this reaches 1.</summary>
    public float[] PointFalloffs;
}
