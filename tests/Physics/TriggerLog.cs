using SunnyPark.Platform;

namespace SunnyPark.Tests.Physics;

/// <summary>Writes "entered X" / "left X" for every trigger callback of its object, X the other object's name.</summary>
public sealed class TriggerLog : Behaviour
{
    public List<string> Lines { get; } = [];

    protected override void OnTriggerEntered(Collider other) => Lines.Add("entered " + other.Name);

    protected override void OnTriggerLeft(Collider other) => Lines.Add("left " + other.Name);
}
