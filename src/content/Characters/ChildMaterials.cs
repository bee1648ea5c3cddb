// The materials the children share: one for every vertex-coloured part, and one patterned cloth
// per outfit painted on "_MainTex".
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Characters;

internal static class ChildMaterials
{
    private static readonly Dictionary<ChildLook, Material> Cloths = [];

    public static Material Plain { get; } = new("child", Color.White) { Shininess = 0.15f };

    /// <summary>The patterned cloth of an outfit, or null when its shirt is plain.</summary>
    public static Material? Cloth(ChildLook look)
    {
        if (look.Pattern == ClothPattern.Plain) return null;
        lock (Cloths)
        {
            if (!Cloths.TryGetValue(look, out var material))
            {
                material = new Material("cloth " + look.Name, Color.White) { Shininess = 0.1f };
                material.SetTexture(Material.MainTextureProperty, Paint(look));
                Cloths[look] = material;
            }
            return material;
        }
    }

    private static Texture Paint(ChildLook look) => look.Pattern switch
    {
        ClothPattern.Stripes => TexturePainter.Stripes(64, 64, 4, look.Shirt, look.PatternColor),
        ClothPattern.Dots => TexturePainter.Dots(64, 64, 4, look.PatternColor, look.Shirt, 0.45f),
        ClothPattern.Stars => TexturePainter.Stars(64, 64, 3, look.PatternColor, look.Shirt),
        ClothPattern.Hearts => TexturePainter.Hearts(64, 64, 3, look.PatternColor, look.Shirt),
        _ => TexturePainter.Checker(64, 64, 4, 4, look.Shirt, look.PatternColor),
    };
}
