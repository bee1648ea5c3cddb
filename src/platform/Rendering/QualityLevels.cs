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
    public float DrawDistance => 120f + Level * 60f;

    public bool Shadows => Level >= 2;

    public bool Fog => Level >= 1;

    /// <summary>Width and height of the sun's shadow map in texels; 0 when there are no shadows.</summary>
    public int ShadowResolution => !Shadows ? 0 : Level >= 4 ? 2048 : 1024;

    /// <summary>How far around the view shadows reach, in metres.</summary>
    public float ShadowDistance => Level >= 4 ? 60f : 35f;

    /// <summary>Whether shadow edges are filtered soft (costs more) or drawn hard.</summary>
    public bool SoftShadows => Level >= 4;
}
