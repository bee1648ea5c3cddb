// The switches one form of the lit program is built with: what the frame needs (shadow filter,
// fog) and what the surface needs (a texture, cut-out texels, no lighting, a highlight).
namespace SunnyPark.Platform.Raylib.Drawing;

internal readonly record struct LitVariant(int Shadow, bool Fog, bool Textured, bool Cutout, bool Unlit, bool Shiny)
{
    /// <summary>How many distinct keys there are.</summary>
    public const int Count = 128;

    /// <summary>A surface without lighting has no shadow or highlight, so those switches fold away.</summary>
    public LitVariant Folded() => Unlit ? this with { Shadow = 0, Shiny = false } : this;

    public int Key => Shadow | (Fog ? 4 : 0) | (Textured ? 8 : 0) | (Cutout ? 16 : 0) | (Unlit ? 32 : 0) | (Shiny ? 64 : 0);

    public string Defines() =>
        "#version 330\n"
        + $"#define SHADOW {Shadow}\n#define FOG {Bit(Fog)}\n#define TEXTURED {Bit(Textured)}\n"
        + $"#define CUTOUT {Bit(Cutout)}\n#define UNLIT {Bit(Unlit)}\n#define SHINY {Bit(Shiny)}\n";

    private static int Bit(bool on) => on ? 1 : 0;
}
