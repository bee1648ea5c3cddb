using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Figures;

/// <summary>One outfit of a placeholder child: colours of skin, hair and clothes, and the hair style.</summary>
public sealed record FigureLook(string Name, Color Skin, Color Hair, Color Shirt, Color Trousers, Color Shoes, bool LongHair, Color? Hat = null);
