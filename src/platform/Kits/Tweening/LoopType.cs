// What a tween does when it reaches its end.
namespace SunnyPark.Platform.Kits.Tweening;

public enum LoopType
{
    /// <summary>Stops at the end and calls its completion.</summary>
    None,

    /// <summary>Starts again from the beginning, for ever.</summary>
    Restart,

    /// <summary>Runs back to the beginning, then forwards again, for ever.</summary>
    PingPong,
}
