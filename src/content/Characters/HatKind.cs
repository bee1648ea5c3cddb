/*
 * Selects the shapes ChildHeads.Hat adds, and whether Hair clears the crown.
 */
namespace SunnyPark.Content.Characters;

public enum HatKind
{
    None,
    Cap,
    Beanie,
    SunHat,
    PartyHat,
    Bow,
    Flower,
    Crown,
    BunnyEars,
}
