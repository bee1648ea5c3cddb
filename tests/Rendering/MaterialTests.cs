/*
 * Checks that Material keeps textures under property names, ties Alpha to its Color, and makes
 * copies that can change without touching the source.
 */
using SunnyPark.Platform.Rendering;
using Xunit;

namespace SunnyPark.Tests.Rendering;

public class MaterialTests
{
    [Fact]
    public void Texture_properties_are_named_and_the_main_one_is_MainTex()
    {
        var skin = new Texture(2, 2, "skin");
        var glow = new Texture(2, 2, "glow");
        var material = new Material("lamp");

        material.MainTexture = skin;
        material.SetTexture("_Illum", glow);

        Assert.Same(skin, material.GetTexture("_MainTex"));
        Assert.Same(glow, material.GetTexture(Material.IllumTextureProperty));
        // An unset name gives null instead of throwing, and names are case sensitive, so _maintex
        // does not find _MainTex.
        Assert.Null(material.GetTexture("_BumpMap"));
        Assert.Null(material.GetTexture("_maintex"));
        // MainTexture and the _MainTex property are one slot, so clearing it by name clears both.
        material.SetTexture("_MainTex", null);
        Assert.Null(material.MainTexture);
    }

    [Fact]
    public void Alpha_is_the_alpha_of_the_colour_and_a_copy_changes_alone()
    {
        var material = new Material("glass", Color.Sky) { Transparent = true, Alpha = 0.5f, Emission = Color.Yellow };
        material.MainTexture = new Texture(1, 1);

        var copy = material.Copy("glass 2");
        copy.Color = Color.Red;
        copy.MainTexture = null;

        Assert.Equal(Color.Sky.WithAlpha(128), material.Color);
        // Alpha is stored as a byte: 0.5 becomes 128 and reads back as 128/255, about 0.502.
        Assert.Equal(128 / 255f, material.Alpha);
        Assert.NotNull(material.MainTexture);
        Assert.Equal(("glass 2", true, Color.Yellow), (copy.Name, copy.Transparent, copy.Emission));
    }
}
