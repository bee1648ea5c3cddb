namespace SunnyPark.Platform.Animation;

/// <summary>A named value of a state machine with its kind and the value it starts from.</summary>
public sealed record ControllerParameter(string Name, ParameterKind Kind, float DefaultValue);
