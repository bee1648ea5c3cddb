/*
 * Selects the shirt texture; Plain has none, and ChildMaterials paints Checks by default.
 */
namespace SunnyPark.Content.Characters;

public enum ClothPattern
{
    Plain,
    Stripes,
    Dots,
    Stars,
    Hearts,
    Checks,
}
