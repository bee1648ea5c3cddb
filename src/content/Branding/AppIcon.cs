// The game's own icon: the park's big wheel with its coloured cabins on a sky tile with rounded
// corners, drawn at any size for the window, the menus and the release packages.
using System.Numerics;
using SunnyPark.Content.Ui;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Ui.IconShape;

namespace SunnyPark.Content.Branding;

/// <summary>
/// Draws the icon in two passes: a list of shapes in fractions of the tile is painted over a
/// sky-coloured square, then the alpha of that same texture is rewritten to cut out a rounded tile.
/// Because both passes work in fractions of the width, the design scales with the requested size.
/// </summary>
public static class AppIcon
{
    private const float TileMargin = 0.04f;
    private const float TileRounding = 0.2f;
    private const float WheelX = 0.5f;
    private const float WheelY = 0.42f;
    private const float WheelDiameter = 0.6f;

    private static readonly Color Sky = Color.FromHex("#bfe8ff");
    private static readonly Color Frame = Color.FromHex("#3a3a4a");
    private static readonly Color Grass = Color.FromHex("#6ccf4a");
    private static readonly Color[] Cabins =
    [
        Color.FromHex("#ff5a4e"), Palette.Sunny, Palette.Go, Palette.Info, Palette.Fun, Palette.Back, Palette.Calm, Color.FromHex("#ff8ac8"),
    ];

    public static Texture Paint(int size)
    {
        var texture = IconPainter.Paint("app icon", Sky, Shapes(), size);
        CutCorners(texture);
        return texture;
    }

    private static List<IconShape> Shapes()
    {
        var shapes = new List<IconShape>
        {
            Circle(0.14f, 0.16f, 0.14f, Palette.Sunny),
            Circle(0.5f, 1.32f, 1.3f, Grass),
            Box(0.41f, 0.66f, 0.06f, 0.5f, Frame, 0.36f),
            Box(0.59f, 0.66f, 0.06f, 0.5f, Frame, -0.36f),
            Ring(WheelX, WheelY, WheelDiameter, 0.045f, Palette.Calm),
        };
        // Each bar spans the whole wheel, so four bars 45 degrees apart make eight arms, one to
        // each of the eight cabins. A different number of cabins needs a different number of bars.
        for (int spoke = 0; spoke < 4; spoke++) shapes.Add(Box(WheelX, WheelY, WheelDiameter, 0.025f, Frame, spoke * MathF.PI / 4f));
        for (int cabin = 0; cabin < Cabins.Length; cabin++)
        {
            var (sin, cos) = MathF.SinCos(cabin * MathF.Tau / Cabins.Length);
            shapes.Add(Circle(WheelX + cos * WheelDiameter / 2f, WheelY + sin * WheelDiameter / 2f, 0.13f, Cabins[cabin]));
        }
        shapes.Add(Circle(WheelX, WheelY, 0.1f, Palette.Sunny));
        return shapes;
    }

    // The painter fills the whole square; the corners outside the rounded tile become see-through.
    private static void CutCorners(Texture texture)
    {
        float pixel = 1f / texture.Width;
        // Half the side of the square left inside the rounding: 0.5 - 0.04 - 0.2 = 0.26.
        var half = new Vector2(0.5f - TileMargin - TileRounding);
        for (int y = 0; y < texture.Height; y++)
        {
            for (int x = 0; x < texture.Width; x++)
            {
                var p = Vector2.Abs(new Vector2((x + 0.5f) * pixel - 0.5f, (y + 0.5f) * pixel - 0.5f)) - half;
                // Signed distance to the tile's edge, negative inside. The centre gives -0.26 -
                // 0.2 = -0.46; the square's very corner gives about 0.34 - 0.2 = 0.14.
                float distance = Vector2.Max(p, Vector2.Zero).Length() + MathF.Min(MathF.Max(p.X, p.Y), 0f) - TileRounding;
                // Fades over one pixel to smooth the edge: a pixel centred on it gets half
                // coverage, and one half a pixel further out gets none.
                float coverage = Math.Clamp(0.5f - distance / pixel, 0f, 1f);
                int i = y * texture.Width + x;
                texture.Pixels[i] = texture.Pixels[i] with { A = (byte)MathF.Round(coverage * 255f) };
            }
        }
        texture.MarkChanged();
    }
}
