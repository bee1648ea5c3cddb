namespace SunnyPark.Platform.Animation;

/// <summary>One test of a parameter that a transition needs; every condition of a transition must hold.</summary>
public readonly record struct TransitionCondition(int Parameter, ConditionTest Test, float Threshold)
{
    internal bool Holds(float value) => Test switch
    {
        ConditionTest.IsTrue => value != 0f,
        ConditionTest.IsFalse => value == 0f,
        ConditionTest.Greater => value > Threshold,
        ConditionTest.Less => value < Threshold,
        ConditionTest.EqualTo => value == Threshold,
        _ => value != Threshold,
    };
}
