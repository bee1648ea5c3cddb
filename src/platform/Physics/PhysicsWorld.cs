namespace SunnyPark.Platform.Physics;

/// <summary>The physics world, stepped at the fixed rate by the engine.</summary>
public sealed class PhysicsWorld
{
    internal PhysicsWorld(Engine engine) => _ = engine;

    internal void Step(float seconds) => _ = seconds;
}
