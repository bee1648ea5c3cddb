// A child's head and shoulders painted from the same look its model is built from: skin, hair style
// and colour, hat, shirt and its pattern, so each outfit's picture tells apart from the others.
using SunnyPark.Content.Ui;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Ui.IconShape;

namespace SunnyPark.Content.Characters;

/// <summary>
/// Turns an outfit into a small picture by listing flat circles and boxes and handing that list to
/// the icon painter. Each helper only appends to one shared list, and later shapes cover earlier
/// ones, so the order of calls decides what hides what. Positions are fractions of the picture with
/// y growing downward, given as a shape's middle, and sizes are full widths. Finished textures stay
/// in a dictionary keyed by the look, guarded by a lock.
/// </summary>
public static class ChildPortrait
{
    private static readonly Color Backdrop = Color.FromHex("#dff3ff");
    private static readonly Color Eye = Color.FromHex("#2a2a3a");
    private static readonly Color Cheek = Color.FromHex("#ff9aa8");
    private static readonly Color Mouth = Color.FromHex("#d9465a");
    private static readonly Dictionary<ChildLook, Texture> Painted = [];

    /// <summary>The portrait of one outfit, painted once and shared.</summary>
    public static Texture Of(ChildLook look)
    {
        // Painting happens inside the lock, so two callers asking for the same new outfit cannot
        // both paint it; callers wanting other outfits wait too. If painting throws, nothing is
        // stored and the next call tries again.
        lock (Painted)
        {
            if (!Painted.TryGetValue(look, out var texture)) Painted[look] = texture = IconPainter.Paint("portrait " + look.Name, Backdrop, Shapes(look));
            return texture;
        }
    }

    /// <summary>The shapes of the portrait, back to front.</summary>
    public static List<IconShape> Shapes(ChildLook look)
    {
        var shapes = new List<IconShape>();
        // The shirt goes first so that long hair, which reaches down to 0.77, falls over its top
        // edge at 0.72.
        Shirt(shapes, look);
        HairBehind(shapes, look.HairStyle, look.Hair);
        // The head spans 0.25 to 0.75 across and hides the middle of the hair behind it; long
        // hair, 0.6 wide, shows 0.05 on each side.
        shapes.Add(Circle(0.5f, 0.47f, 0.5f, look.Skin));
        shapes.AddRange([Circle(0.41f, 0.49f, 0.075f, Eye), Circle(0.59f, 0.49f, 0.075f, Eye),
            Circle(0.34f, 0.56f, 0.07f, Cheek with { A = 160 }), Circle(0.66f, 0.56f, 0.07f, Cheek with { A = 160 }), Box(0.5f, 0.6f, 0.1f, 0.035f, Mouth)]);
        // The fringe must follow the face to lie on the forehead, and the hat comes last to cover
        // the fringe: a cap ends at 0.325, leaving hair down to 0.355 in view.
        HairOnTop(shapes, look.HairStyle, look.Hair);
        Hat(shapes, look.Hat, look.HatColor);
        return shapes;
    }

    private static void Shirt(List<IconShape> shapes, ChildLook look)
    {
        shapes.Add(Box(0.5f, 0.92f, 0.76f, 0.4f, look.Shirt));
        var mark = look.PatternColor;
        // A pattern without a case leaves the shirt bare. Dots, stars and hearts share the same
        // three round marks, so here only their colours tell them apart.
        switch (look.Pattern)
        {
            case ClothPattern.Stripes:
                shapes.AddRange([Box(0.5f, 0.8f, 0.74f, 0.045f, mark), Box(0.5f, 0.9f, 0.76f, 0.045f, mark)]);
                break;
            case ClothPattern.Dots or ClothPattern.Stars or ClothPattern.Hearts:
                shapes.AddRange([Circle(0.3f, 0.84f, 0.07f, mark), Circle(0.5f, 0.9f, 0.07f, mark), Circle(0.7f, 0.84f, 0.07f, mark)]);
                break;
            case ClothPattern.Checks:
                // The lower row is shifted by one square's width, 0.1, so the squares meet at
                // their corners and the shirt colour fills the gaps.
                shapes.AddRange([Box(0.35f, 0.84f, 0.1f, 0.1f, mark), Box(0.55f, 0.84f, 0.1f, 0.1f, mark), Box(0.45f, 0.94f, 0.1f, 0.1f, mark), Box(0.65f, 0.94f, 0.1f, 0.1f, mark)]);
                break;
        }
    }

    private static void HairBehind(List<IconShape> shapes, HairStyle style, Color hair)
    {
        // Styles without a case have nothing behind the head and are drawn wholly by HairOnTop.
        switch (style)
        {
            case HairStyle.Long:
                shapes.Add(Box(0.5f, 0.52f, 0.6f, 0.5f, hair));
                break;
            case HairStyle.Pigtails:
                shapes.AddRange([Circle(0.2f, 0.5f, 0.2f, hair), Circle(0.8f, 0.5f, 0.2f, hair)]);
                break;
            case HairStyle.Bun:
                shapes.Add(Circle(0.5f, 0.17f, 0.2f, hair));
                break;
            case HairStyle.Ponytail:
                shapes.Add(Circle(0.78f, 0.36f, 0.18f, hair));
                break;
        }
    }

    private static void HairOnTop(List<IconShape> shapes, HairStyle style, Color hair)
    {
        switch (style)
        {
            case HairStyle.Spiky:
                shapes.Add(Box(0.5f, 0.29f, 0.48f, 0.12f, hair));
                for (int i = 0; i < 4; i++) shapes.Add(Box(0.33f + i * 0.113f, 0.22f, 0.08f, 0.12f, hair, 0.78f));
                break;
            case HairStyle.Curly:
                // The middle curls are raised to follow the skull: y runs 0.27, 0.24, 0.23, 0.24,
                // 0.27. Steps of 0.1 between curls 0.16 wide make them overlap.
                for (int i = 0; i < 5; i++) shapes.Add(Circle(0.3f + i * 0.1f, 0.27f - (i is 1 or 3 ? 0.03f : 0f) - (i == 2 ? 0.04f : 0f), 0.16f, hair));
                break;
            // Long hair, pigtails, bun and ponytail all get this plain fringe on top of what
            // HairBehind drew.
            default:
                shapes.Add(Box(0.5f, 0.28f, 0.5f, 0.15f, hair));
                break;
        }
    }

    private static void Hat(List<IconShape> shapes, HatKind hat, Color color)
    {
        switch (hat)
        {
            case HatKind.Cap:
                shapes.AddRange([Box(0.5f, 0.24f, 0.54f, 0.17f, color), Box(0.64f, 0.31f, 0.4f, 0.06f, color.Darker(0.15f))]);
                break;
            case HatKind.Beanie:
                shapes.AddRange([Box(0.5f, 0.25f, 0.56f, 0.2f, color), Box(0.5f, 0.33f, 0.58f, 0.06f, color.Darker(0.2f)), Circle(0.5f, 0.13f, 0.11f, Color.White)]);
                break;
            case HatKind.SunHat:
                shapes.AddRange([Box(0.5f, 0.29f, 0.9f, 0.07f, color), Box(0.5f, 0.2f, 0.44f, 0.16f, color), Box(0.5f, 0.26f, 0.45f, 0.035f, Color.Red)]);
                break;
            case HatKind.PartyHat:
                // Three ever narrower boxes, each overlapping the one below, stand in for a cone.
                shapes.AddRange([Box(0.5f, 0.2f, 0.26f, 0.09f, color), Box(0.5f, 0.13f, 0.17f, 0.08f, color), Box(0.5f, 0.07f, 0.09f, 0.07f, color), Circle(0.5f, 0.03f, 0.07f, Color.Yellow)]);
                break;
            case HatKind.Bow:
                shapes.AddRange([Circle(0.62f, 0.22f, 0.14f, color), Circle(0.78f, 0.22f, 0.14f, color), Circle(0.7f, 0.22f, 0.07f, color.Darker(0.2f))]);
                break;
            case HatKind.Flower:
                for (int i = 0; i < 5; i++)
                {
                    // Five petals sit 72 degrees apart on a circle of 0.055, the first at (0.755,
                    // 0.24); the coloured centre is added after the loop to cover where they meet.
                    var (sin, cos) = MathF.SinCos(i * MathF.Tau / 5f);
                    shapes.Add(Circle(0.7f + cos * 0.055f, 0.24f + sin * 0.055f, 0.08f, Color.White));
                }
                shapes.Add(Circle(0.7f, 0.24f, 0.06f, color));
                break;
            case HatKind.Crown:
                shapes.AddRange([Box(0.5f, 0.23f, 0.4f, 0.09f, color), Circle(0.34f, 0.17f, 0.08f, color), Circle(0.5f, 0.15f, 0.09f, color), Circle(0.66f, 0.17f, 0.08f, color),
                    Circle(0.5f, 0.23f, 0.05f, Color.Red)]);
                break;
            case HatKind.BunnyEars:
                shapes.AddRange([Box(0.38f, 0.12f, 0.1f, 0.28f, color), Box(0.62f, 0.12f, 0.1f, 0.28f, color), Box(0.38f, 0.13f, 0.04f, 0.2f, Cheek), Box(0.62f, 0.13f, 0.04f, 0.2f, Cheek)]);
                break;
        }
    }
}
