// How a surface looks: a tint, named textures, emission and blending. Materials are shared: every
// renderer that uses one sees a change to it in the next frame drawn.
namespace SunnyPark.Platform.Rendering;

public sealed class Material(string name, Color? color = null)
{
    /// <summary>The texture property of the main (colour) texture.</summary>
    public const string MainTextureProperty = "_MainTex";

    /// <summary>The texture property of the self-illumination map; its colour times <see cref="Emission"/> is the glow.</summary>
    public const string IllumTextureProperty = "_Illum";

    private readonly Dictionary<string, Texture?> textures = new(StringComparer.Ordinal);

    public string Name { get; set; } = name;

    /// <summary>Multiplies the vertex colours and the main texture; its alpha is the material's opacity.</summary>
    public Color Color { get; set; } = color ?? Color.White;

    /// <summary>The opacity from 0 to 1, stored in the alpha of <see cref="Color"/>; it shows when <see cref="Transparent"/>.</summary>
    public float Alpha
    {
        get => Color.A / 255f;
        set => Color = Color.WithAlpha((byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f));
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureProperty);
        set => SetTexture(MainTextureProperty, value);
    }

    /// <summary>Light the surface gives off by itself, added after lighting (through the self-illumination map when it has one): lamps, bulbs, screens. Black for none.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Blended by alpha and drawn after the opaque surfaces.</summary>
    public bool Transparent { get; set; }

    /// <summary>Drawn in its own colours without lighting: sky, signs, effects.</summary>
    public bool Unlit { get; set; }

    /// <summary>Strength of the highlight from 0 (matte, the default) to 1 (glossy plastic).</summary>
    public float Shininess { get; set; }

    public IReadOnlyDictionary<string, Texture?> Textures => textures;

    /// <summary>Sets a named texture property; null clears it.</summary>
    public void SetTexture(string property, Texture? texture)
    {
        ArgumentNullException.ThrowIfNull(property);
        textures[property] = texture;
    }

    /// <summary>The texture under a property, or null when it has none.</summary>
    public Texture? GetTexture(string property)
    {
        ArgumentNullException.ThrowIfNull(property);
        return textures.GetValueOrDefault(property);
    }

    /// <summary>A separate material with the same settings and textures, to vary without touching this one.</summary>
    public Material Copy(string? copyName = null)
    {
        var copy = new Material(copyName ?? Name, Color)
        {
            Emission = Emission,
            Transparent = Transparent,
            Unlit = Unlit,
            Shininess = Shininess,
        };
        foreach (var (property, texture) in textures) copy.textures[property] = texture;
        return copy;
    }

    public override string ToString() => Name;
}
