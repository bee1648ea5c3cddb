// Graphics quality by index, 0 (lowest) to 5 (highest). The renderer reads the current level:
// shadows, fog and draw distance grow with it.
namespace SunnyPark.Platform.Rendering;

public sealed class QualityLevels
{
    public static readonly string[] Names = ["Very Low", "Low", "Medium", "High", "Very High", "Ultra"];

    public int Level { get; private set; } = 2;

    public int Count => Names.Length;

    public string Name => Names[Level];

    public void SetLevel(int index) => Level = Math.Clamp(index, 0, Names.Length - 1);

    public void IncreaseLevel() => SetLevel(Level + 1);

    public void DecreaseLevel() => SetLevel(Level - 1);

    /// <summary>How far the camera sees at this level, in metres.</summary>
    public float DrawDistance => DistanceAt(Level);

    /// <summary>Fog starts and ends this many times farther than the scene sets it: 1 at the default level, more above it.</summary>
    public float FogDistanceScale => DistanceAt(Level) / DistanceAt(2);

    public bool Shadows => Level >= 2;

    public bool Fog => Level >= 1;

    /// <summary>Width and height of the sun's shadow map in texels; 0 when there are no shadows.
    /// The default level's smaller map still gives about 4 cm texels over its 30 m and clears and fills faster.</summary>
    public int ShadowResolution => !Shadows ? 0 : Level >= 3 ? 2048 : 1536;

    /// <summary>How far around the view shadows reach, in metres.</summary>
    public float ShadowDistance => Level >= 4 ? 45f : 30f;

    /// <summary>Whether shadow edges are filtered soft (costs more) or drawn hard.</summary>
    public bool SoftShadows => Level >= 4;

    /// <summary>How many point lights, the nearest to the camera, light the world at once.</summary>
    public int PointLights => Level switch { 0 => 0, 1 => 2, 2 => 4, _ => 8 };

    /// <summary>Objects that cover less than this share of the view's height are not drawn: at the default
    /// level about four pixels of a software renderer's picture, which the fog has mostly taken anyway.</summary>
    public float SmallestOnScreen => Level >= 4 ? 0.002f : Level == 3 ? 0.004f : 0.007f;

    /// <summary>Share of the window's width and height the 3D view is drawn at before it is stretched over
    /// the window; the interface always draws at full size. A software renderer pays for every pixel, so it
    /// draws the view smaller at the lower levels.</summary>
    public float RenderScale(bool softwareRenderer) => softwareRenderer ? SoftwareRenderScales[Level] : Level == 0 ? 0.75f : 1f;

    private static readonly float[] SoftwareRenderScales = [0.5f, 0.6f, 0.75f, 0.85f, 1f, 1f];

    private static float DistanceAt(int level) => 120f + level * 60f;
}
