/*
 * Creates three materials once, as static fields shared by the ground, the planting, the water and
 * the props, so changing a property of one at run time shows on everything drawn with it.
 */
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Park;

/// <summary>The shared materials of the park's ground, decoration and water.</summary>
public static class ParkMaterials
{
    public static readonly Material Lawn = new("lawn") { MainTexture = TexturePainter.Grass(128, 128, Color.FromHex("#6cc24a"), seed: 3) };
    public static readonly Material Painted = new("painted", Color.White) { Shininess = 0.15f };
    public static readonly Material Water = new("water", new Color(120, 200, 255, 200))
    {
        MainTexture = TexturePainter.Water(128, 128, Color.FromHex("#2f8fe0"), Color.FromHex("#9be4ff"), seed: 5),
        Transparent = true,
        Shininess = 0.8f,
    };
}
