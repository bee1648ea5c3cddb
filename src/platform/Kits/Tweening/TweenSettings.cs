// How one tween runs: its duration in seconds of game time, ease, loop, start delay, and the
// operation called by name on its object's behaviours when a tween without a loop ends.
namespace SunnyPark.Platform.Kits.Tweening;

public readonly record struct TweenSettings(
    float Duration,
    EaseType Ease = EaseType.Linear,
    LoopType Loop = LoopType.None,
    float Delay = 0f,
    string? OnComplete = null);
