// The easing curves a tween can follow from its start (0) to its end (1).
namespace SunnyPark.Platform.Kits.Tweening;

public enum EaseType
{
    Linear,
    EaseInQuad,
    EaseOutQuad,
    EaseInOutQuad,
    EaseInCubic,
    EaseOutCubic,
    EaseInOutCubic,
    EaseInSine,
    EaseOutSine,
    EaseInOutSine,
    EaseOutBack,
    EaseOutBounce,
}
