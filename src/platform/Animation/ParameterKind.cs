/*
 * Tags float-stored controller parameters so that access under another kind is refused.
 */
namespace SunnyPark.Platform.Animation;

public enum ParameterKind
{
    Bool,
    Int,
    Float,
}
