namespace SunnyPark.Platform.Animation;

/// <summary>A state of a state machine: the clip it plays, at what speed, and its ways out.</summary>
public sealed class ControllerState
{
    internal readonly List<StateTransition> Transitions = [];

    internal ControllerState(string name, PoseClip clip, float speed, int index)
    {
        Name = name;
        Clip = clip;
        Speed = speed;
        Index = index;
    }

    public string Name { get; }

    public PoseClip Clip { get; }

    public float Speed { get; }

    public int Index { get; }

    public override string ToString() => Name;
}
