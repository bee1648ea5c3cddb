using SunnyPark.Platform;

namespace SunnyPark.Content.Physics;

/// <summary>The park's physical world, under the environment: ground, obstacles and water.</summary>
public static class ParkColliders
{
    public static void Build(SceneObject environment)
    {
        var colliders = new SceneObject(environment.Engine, "Colliders", environment.Placement);
        ParkGroundColliders.Build(colliders);
        ParkObstacleColliders.Build(colliders);
        ParkWaterVolumes.Build(colliders);
    }
}
