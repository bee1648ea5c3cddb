// A state machine description: parameters, states with clips and the transitions between them.
// Shared: every animation component that uses it keeps its own parameter values and state.
namespace SunnyPark.Platform.Animation;

public sealed class AnimationController(string name)
{
    private readonly List<ControllerParameter> parameters = [];
    private readonly List<ControllerState> states = [];
    private readonly List<StateTransition> fromAnyState = [];

    public string Name { get; } = name;

    public IReadOnlyList<ControllerParameter> Parameters => parameters;

    public IReadOnlyList<ControllerState> States => states;

    internal IReadOnlyList<StateTransition> FromAnyState => fromAnyState;

    /// <summary>The state a fresh or restarted machine begins in; the first state added unless set.</summary>
    public ControllerState? EntryState { get; set; }

    public AnimationController AddBool(string parameter, bool defaultValue = false) => Add(parameter, ParameterKind.Bool, defaultValue ? 1f : 0f);

    public AnimationController AddInt(string parameter, int defaultValue = 0) => Add(parameter, ParameterKind.Int, defaultValue);

    public AnimationController AddFloat(string parameter, float defaultValue = 0f) => Add(parameter, ParameterKind.Float, defaultValue);

    public ControllerState AddState(string stateName, PoseClip clip, float speed = 1f)
    {
        if (FindState(stateName) is not null) throw new InvalidOperationException($"controller '{Name}' already has a state '{stateName}'");
        var state = new ControllerState(stateName, clip, speed, states.Count);
        states.Add(state);
        EntryState ??= state;
        return state;
    }

    public StateTransition AddTransition(ControllerState from, ControllerState to, float fadeSeconds = 0.2f)
    {
        var transition = new StateTransition(this, from, to, fadeSeconds);
        from.Transitions.Add(transition);
        return transition;
    }

    /// <summary>A transition checked in every state but its own destination, before the state's own transitions.</summary>
    public StateTransition AddTransitionFromAnyState(ControllerState to, float fadeSeconds = 0.2f)
    {
        var transition = new StateTransition(this, null, to, fadeSeconds);
        fromAnyState.Add(transition);
        return transition;
    }

    public ControllerState? FindState(string stateName)
    {
        foreach (var s in states)
        {
            if (s.Name == stateName) return s;
        }
        return null;
    }

    /// <summary>The parameter's index, or -1 when the controller has no parameter of that name.</summary>
    public int FindParameter(string parameter)
    {
        for (int i = 0; i < parameters.Count; i++)
        {
            if (parameters[i].Name == parameter) return i;
        }
        return -1;
    }

    internal int IndexOf(string parameter)
    {
        int index = FindParameter(parameter);
        return index >= 0 ? index : throw new InvalidOperationException($"controller '{Name}' has no parameter '{parameter}'");
    }

    private AnimationController Add(string parameter, ParameterKind kind, float value)
    {
        if (FindParameter(parameter) >= 0) throw new InvalidOperationException($"controller '{Name}' already has a parameter '{parameter}'");
        parameters.Add(new ControllerParameter(parameter, kind, value));
        return this;
    }

    public override string ToString() => Name;
}
