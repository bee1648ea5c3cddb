// The ring over an attraction's zone: it breathes gently while the walking child can start a ride
// and is near enough to see it, and hides while the child is away riding.
using System.Numerics;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Attractions;

public sealed class EntranceRing : Behaviour
{
    /// <summary>Seconds of one breath.</summary>
    public const float Period = 1.6f;

    /// <summary>Beyond this many metres from the walking child the ring would be a sliver: it is not drawn.</summary>
    public const float SeenWithin = 40f;

    /// <summary>The ring's radius at rest, in metres.</summary>
    public float Radius { get; set; } = 1f;

    private MeshRenderer? ring;

    protected override void OnFirstFrame() => ring = SceneObject.GetComponent<MeshRenderer>();

    protected override void OnFrame()
    {
        bool shown = GameManagerScript.SelectedCharacter is { ActiveInHierarchy: true } child
            && Vector3.DistanceSquared(child.Placement.Position, Placement.Position) < SeenWithin * SeenWithin;
        ring!.Enabled = shown;
        if (!shown) return;
        float breath = MathF.Sin((float)(Engine.Time.Now * MathF.Tau / Period));
        float radius = Radius * (1f + 0.06f * breath);
        Placement.LocalScale = new Vector3(radius, 1f + 0.5f * breath, radius);
    }
}
