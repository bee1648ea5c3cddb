/*
 * Horizontal placements for a label's text; Label starts with Center.
 */
namespace SunnyPark.Platform.Ui;

public enum TextAlignment
{
    Left,
    Center,
    Right,
}
