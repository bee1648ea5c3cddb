// The body pieces of a child, one mesh per bone: a round tummy in the shirt, shorts, trousers, a
// skirt or a dress, short sleeves, mitten hands and chunky shoes.
using System.Numerics;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Characters;

/// <summary>
/// Builds the body pieces from simple shapes, each method adding balls, pills, rings or flares to
/// the builder it is handed and keeping no state. Colours come from the ChildLook, except where the
/// caller passes one in, as for the shirt, the neck and a dress's skirt. The arm, hand, leg and
/// shoe pieces all sit at x = 0, so the same call fits either side. BottomKind is read in three
/// places that must agree: the hips, the upper leg and the lower leg.
/// </summary>
internal static class ChildBodies
{
    /// <summary>The shirt: vertex colours white under a patterned material, or the shirt colour when plain.</summary>
    public static void Shirt(PartBuilder part, Color cloth)
    {
        part.Ball(new Vector3(0f, 0.05f, 0f), new Vector3(0.17f, 0.165f, 0.145f), cloth);
        foreach (var side in new[] { -1f, 1f }) part.Ball(new Vector3(side * 0.135f, 0.095f, 0f), 0.062f, cloth);
        part.Ring(new Vector3(0f, 0.19f, 0f), 0.07f, 0.02f, cloth);
    }

    public static void Neck(PartBuilder part, Color skin) => part.Pill(new Vector3(0f, 0.02f, 0f), 0.05f, 0.1f, skin);

    /// <summary>What the hips wear; a dress's skirt is made of the patterned cloth and goes in <paramref name="cloth"/>.</summary>
    public static void Bottom(PartBuilder plain, PartBuilder cloth, ChildLook look, Color clothColor)
    {
        switch (look.BottomKind)
        {
            // Both kinds share the same hips and waistband and differ only in the legs: CoversLegs
            // colours the upper leg for both, while LowerLeg covers the shin for trousers alone.
            case BottomKind.Shorts:
            case BottomKind.Trousers:
                plain.Ball(new Vector3(0f, 0.0f, 0f), new Vector3(0.158f, 0.11f, 0.135f), look.Bottom);
                plain.Ring(new Vector3(0f, 0.05f, 0f), 0.14f, 0.022f, look.Bottom.Darker(0.15f));
                break;
            case BottomKind.Skirt:
                plain.Flare(new Vector3(0f, -0.035f, 0f), 0.2f, 0.13f, 0.15f, look.Bottom);
                plain.Ball(new Vector3(0f, -0.01f, 0f), new Vector3(0.12f, 0.09f, 0.1f), look.Bottom.Lighter(0.5f));
                break;
            // The skirt's colour is clothColor and the piece under it is white, so a dress reads
            // nothing from look.Bottom, here or in the leg methods.
            case BottomKind.Dress:
                cloth.Flare(new Vector3(0f, -0.04f, 0f), 0.21f, 0.135f, 0.18f, clothColor);
                cloth.Ring(new Vector3(0f, -0.125f, 0f), 0.205f, 0.018f, clothColor);
                plain.Ball(new Vector3(0f, -0.01f, 0f), new Vector3(0.12f, 0.09f, 0.1f), Color.White);
                break;
        }
    }

    public static void UpperArm(PartBuilder part, ChildLook look) => part.Pill(new Vector3(0f, -0.045f, 0f), 0.05f, 0.13f, look.Shirt);

    public static void LowerArm(PartBuilder part, ChildLook look) => part.Pill(new Vector3(0f, -0.04f, 0f), 0.044f, 0.11f, look.Skin);

    public static void Hand(PartBuilder part, ChildLook look)
    {
        part.Ball(new Vector3(0f, -0.035f, 0f), new Vector3(0.056f, 0.058f, 0.05f), look.Skin);
        // The thumb is set forward along z, not sideways, so that one shape serves both hands.
        part.Ball(new Vector3(0f, -0.02f, 0.038f), new Vector3(0.02f, 0.028f, 0.02f), look.Skin);
    }

    public static void UpperLeg(PartBuilder part, ChildLook look) =>
        part.Pill(new Vector3(0f, -0.06f, 0f), 0.064f, 0.16f, CoversLegs(look) ? look.Bottom : look.Skin);

    public static void LowerLeg(PartBuilder part, ChildLook look)
    {
        bool trousers = look.BottomKind == BottomKind.Trousers;
        part.Pill(new Vector3(0f, -0.06f, 0f), 0.057f, 0.14f, trousers ? look.Bottom : look.Skin);
        // Bare shins get a white sock, a little wider than the leg (0.06 against 0.057) so that it
        // is not hidden inside it.
        if (!trousers) part.Pill(new Vector3(0f, -0.095f, 0f), 0.06f, 0.08f, Color.White);
    }

    public static void Shoe(PartBuilder part, ChildLook look)
    {
        part.Ball(new Vector3(0f, -0.025f, 0.03f), new Vector3(0.07f, 0.05f, 0.1f), look.Shoes);
        part.Ball(new Vector3(0f, -0.055f, 0.03f), new Vector3(0.066f, 0.02f, 0.095f), Color.White);
    }

    private static bool CoversLegs(ChildLook look) => look.BottomKind is BottomKind.Shorts or BottomKind.Trousers;
}
