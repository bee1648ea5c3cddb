/*
 * Selects what ChildHeads.Hair adds to its base; Short adds nothing.
 */
namespace SunnyPark.Content.Characters;

public enum HairStyle
{
    Short,
    Spiky,
    Curly,
    Long,
    Pigtails,
    Bun,
    Ponytail,
}
