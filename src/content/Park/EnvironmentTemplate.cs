using SunnyPark.Content.Physics;
using SunnyPark.Platform;

namespace SunnyPark.Content.Park;

/// <summary>The park environment (the park manager's Environment): lawns, paths, pads for the
/// attractions, trees, flower beds, fences, benches, the pool, the lake and the entrance gate.</summary>
public static class EnvironmentTemplate
{
    public static readonly Template Park = new("ParkEnvironment", engine =>
    {
        var root = new SceneObject(engine, "ParkEnvironment");
        ParkGround.Build(root);
        ParkWater.Build(root);
        ParkPlanting.Build(root);
        ParkFence.Build(root);
        ParkBenches.Build(root);
        EntranceGate.Build(root);
        ParkDecorations.Build(root);
        ParkSigns.Build(root);
        ParkColliders.Build(root);
        return root;
    });
}
