// What an animation curve does before its first key and after its last.
namespace SunnyPark.Platform.Animation;

public enum CurveWrap
{
    /// <summary>Holds the first or last key's value.</summary>
    Clamp,

    /// <summary>Repeats the keyed span.</summary>
    Loop,

    /// <summary>Plays the keyed span forwards, then backwards, and so on.</summary>
    PingPong,
}
