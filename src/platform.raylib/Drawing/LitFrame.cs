// The lit program's settings that hold for a whole pass: light, view, fog and shadow map.
// Each change gets a new version, so every program form catches up once when it is next used.
using System.Numerics;

namespace SunnyPark.Platform.Raylib.Drawing;

internal struct LitFrame
{
    public int Version;
    public Vector3 SunDirection, SunColor, Sky, Ground, Eye, FogColor;
    public Vector2 FogRange;
    public Matrix4x4 LightViewProjection;
    public float ShadowTexel;
}
