/*
 * Supplies the scene pieces the walking tests share: a child equipped with the walking kit, a
 * camera and a floor. Each is added separately, so a test can leave one out.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Walking;
using SunnyPark.Platform.Rendering;
using SunnyPark.Tests.Physics;

namespace SunnyPark.Tests.Walking;

/// <summary>A child with the walking kit on a floor, and a camera looking along +x.</summary>
public static class WalkingFixture
{
    public static ThirdPersonController Child(Engine engine, Vector3 at)
    {
        var child = new SceneObject(engine, "Child") { Tag = "Player" };
        child.Placement.Position = at;
        return WalkingKit.Equip(child, height: 1.2f, radius: 0.28f, walkingEnabled: true);
    }

    public static void Camera(Engine engine)
    {
        var cam = new SceneObject(engine, "Cam");
        // Turns the camera from +z to +x, so a positive Vertical axis sends the child along +x.
        cam.Placement.EulerAngles = new Vector3(0, 90, 0);
        cam.AddComponent<Camera>();
    }

    public static void Floor(Engine engine) => PhysicsFixture.Floor(engine);
}
