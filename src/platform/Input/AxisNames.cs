/*
 * Gives the exact, case-sensitive keys under which InputState defines and looks up its built-in
 * axes.
 */
namespace SunnyPark.Platform.Input;

/// <summary>The named input axes.</summary>
public static class AxisNames
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string MouseScrollWheel = "Mouse ScrollWheel";
}
