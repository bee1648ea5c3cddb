// A way from one state (or from any state) to another: on parameter conditions, at an exit time,
// or both, cross-fading over a short time.
namespace SunnyPark.Platform.Animation;

public sealed class StateTransition
{
    private readonly AnimationController owner;
    private readonly List<TransitionCondition> conditions = [];

    internal StateTransition(AnimationController owner, ControllerState? from, ControllerState to, float fadeSeconds)
    {
        this.owner = owner;
        From = from;
        To = to;
        FadeSeconds = fadeSeconds;
    }

    /// <summary>The state it leaves; null for a transition from any state.</summary>
    public ControllerState? From { get; }

    public ControllerState To { get; }

    public float FadeSeconds { get; }

    /// <summary>The normalized time (1 = one pass of the clip) from which it may fire; null for none.</summary>
    public float? ExitTime { get; private set; }

    public IReadOnlyList<TransitionCondition> Conditions => conditions;

    public StateTransition When(string parameter, ConditionTest test, float threshold = 0f)
    {
        conditions.Add(new TransitionCondition(owner.IndexOf(parameter), test, threshold));
        return this;
    }

    public StateTransition WhenTrue(string parameter) => When(parameter, ConditionTest.IsTrue);

    public StateTransition WhenFalse(string parameter) => When(parameter, ConditionTest.IsFalse);

    /// <summary>Fires only once the state has played this far (normalized; 1 = the end of its clip).</summary>
    public StateTransition AtExitTime(float normalizedTime = 1f)
    {
        ExitTime = normalizedTime;
        return this;
    }

    internal bool CanFire(float[] values, float normalizedTime)
    {
        if (ExitTime is { } exit && normalizedTime < exit) return false;
        foreach (var c in conditions)
        {
            if (!c.Holds(values[c.Parameter])) return false;
        }
        return true;
    }
}
