/*
 * Builds the objects that the physics tests share, each from a scene object with one collider
 * centred on its position. Floor and Box add no rigid body, so they stay static unless the caller
 * attaches one to the returned object; Ball brings its own.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Physics;

namespace SunnyPark.Tests.Physics;

/// <summary>Small physics scenes: a box floor, boxes, triggers and balls.</summary>
public static class PhysicsFixture
{
    public static SceneObject Floor(Engine engine, float top = 0f)
    {
        var floor = new SceneObject(engine, "Floor");
        // The box is 1 thick, so its centre lies half a unit below the wanted surface: top 0 spans
        // -1 to 0.
        floor.Placement.Position = new Vector3(0, top - 0.5f, 0);
        floor.AddComponent(new BoxCollider { Size = new Vector3(100, 1, 100) });
        return floor;
    }

    public static SceneObject Box(Engine engine, string name, Vector3 position, Vector3 size, bool trigger = false)
    {
        var box = new SceneObject(engine, name);
        box.Placement.Position = position;
        box.AddComponent(new BoxCollider { Size = size, IsTrigger = trigger });
        return box;
    }

    /// <summary>A weightless ball gliding at a fixed velocity.</summary>
    public static SceneObject Ball(Engine engine, string name, Vector3 position, Vector3 velocity)
    {
        var ball = new SceneObject(engine, name);
        ball.Placement.Position = position;
        ball.AddComponent(new SphereCollider { Radius = 0.25f });
        ball.AddComponent(new RigidBody { UseGravity = false, Velocity = velocity });
        return ball;
    }
}
