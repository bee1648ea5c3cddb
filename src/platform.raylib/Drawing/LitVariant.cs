// The switches one form of the lit program is built with: what the frame needs (shadow filter,
// fog) and what the surface needs (a texture, cut-out texels, no lighting, a highlight, a glow
// map, lamps) and how it is drawn (one copy or many, a group's pieces in one go, with or without
// normals of its own).
namespace SunnyPark.Platform.Raylib.Drawing;

internal readonly record struct LitVariant(int Shadow, bool Fog, bool Textured, bool Cutout, bool Unlit, bool Shiny, bool Illum = false, int Points = 0, bool Instanced = false, bool Flat = false, bool Pieces = false)
{
    /// <summary>The lamp counts a program can be built for; a frame uses the one its quality level asks for.</summary>
    public static readonly int[] PointCounts = [0, 2, 4, 8];

    /// <summary>How many distinct keys there are.</summary>
    public const int Count = 8192;

    /// <summary>A surface without lighting has no shadow, highlight, lamps or normals, so those switches fold away.</summary>
    public LitVariant Folded() => Unlit ? this with { Shadow = 0, Shiny = false, Points = 0, Flat = false } : this;

    public int Key => Shadow | (Fog ? 4 : 0) | (Textured ? 8 : 0) | (Cutout ? 16 : 0) | (Unlit ? 32 : 0) | (Shiny ? 64 : 0)
        | (Array.IndexOf(PointCounts, Points) << 7) | (Illum ? 512 : 0) | (Instanced ? 1024 : 0) | (Flat ? 2048 : 0) | (Pieces ? 4096 : 0);

    public string Defines() =>
        "#version 330\n"
        + $"#define SHADOW {Shadow}\n#define FOG {Bit(Fog)}\n#define TEXTURED {Bit(Textured)}\n"
        + $"#define CUTOUT {Bit(Cutout)}\n#define UNLIT {Bit(Unlit)}\n#define SHINY {Bit(Shiny)}\n"
        + $"#define ILLUM {Bit(Illum)}\n#define POINTS {Points}\n#define INSTANCED {Bit(Instanced)}\n#define FLAT {Bit(Flat)}\n"
        + $"#define PIECES {Bit(Pieces)}\n#define MAX_PIECES {Rendering.PieceGroup.MaxPiecesPerDraw}\n";

    private static int Bit(bool on) => on ? 1 : 0;
}
