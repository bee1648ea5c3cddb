namespace SunnyPark.Platform.Animation;

/// <summary>How a transition condition compares its parameter with its threshold.</summary>
public enum ConditionTest
{
    IsTrue,
    IsFalse,
    Greater,
    Less,
    EqualTo,
    NotEqualTo,
}
