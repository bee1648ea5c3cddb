using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Characters;

/// <summary>One whole outfit of a child: skin, hair, top, bottom, shoes and hat.</summary>
public sealed record ChildLook(
    string Name,
    Color Skin,
    Color Hair,
    HairStyle HairStyle,
    Color Shirt,
    ClothPattern Pattern,
    Color PatternColor,
    Color Bottom,
    BottomKind BottomKind,
    Color Shoes,
    HatKind Hat = HatKind.None,
    Color HatColor = default);
