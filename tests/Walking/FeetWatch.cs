using System.Globalization;
using System.Numerics;
using SunnyPark.Content.Characters;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Walking;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Physics;

namespace SunnyPark.Tests.Walking;

/// <summary>Watches the walking child's feet against the ground under it, frame by frame, whenever it is
/// out of the water: the ground is the first solid a ray meets coming straight down from above the head
/// (so a slide's chute overhead is no ground).</summary>
public sealed class FeetWatch(Engine engine)
{
    public const float Tolerance = 0.1f;

    public float DeepestBelow { get; private set; }

    public List<string> Incidents { get; } = [];

    public void Look()
    {
        if (engine.Scenes.CurrentName != "Level1" || GameManagerScript.SelectedCharacter is not { ActiveInHierarchy: true } child) return;
        if (child.GetComponent<Swimming>() is { IsSwimming: true }) return;
        var feet = child.Placement.Position;
        var body = child.GetComponent<RigidBody>();
        var from = feet + Vectors.Up * (WalkingChildTemplate.Height + 0.1f);
        float? ground = null;
        // Past the child's own collider, to the first solid beneath.
        for (int tries = 0; tries < 4 && engine.Physics.Raycast(from, -Vectors.Up, 4f, out var hit); tries++)
        {
            if (hit.Collider.AttachedRigidBody != body || body is null)
            {
                ground = hit.Point.Y;
                break;
            }
            from = hit.Point - Vectors.Up * 0.01f;
        }
        if (ground is not { } top) return;
        float below = top - feet.Y;
        if (below <= DeepestBelow) return;
        DeepestBelow = below;
        if (below > Tolerance && Incidents.Count < 8)
            Incidents.Add(string.Create(CultureInfo.InvariantCulture, $"{engine.Time.Now:0.0}s: feet at {feet} are {below:0.00} m under the ground"));
    }
}
