/*
 * Builds drivable vehicles for tests. Car and Boat both place a scene object, let VehicleKit equip
 * it, add the player driver and hand control to the player, so a test only has to set the input.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Vehicles;

namespace SunnyPark.Tests.Vehicles;

/// <summary>Vehicles of the kit's usual size, facing +z.</summary>
public static class VehicleFixture
{
    public static readonly Vector3 CarSize = new(1.6f, 1f, 2.4f);

    public static VehicleController Car(Engine engine, Vector3 at, string name = "Car", DriveArea? area = null)
    {
        var car = new SceneObject(engine, name);
        car.Placement.Position = at;
        var controller = VehicleKit.Equip(car, CarSize, 150f, area);
        car.AddComponent<VehiclePlayerDriver>();
        controller.PlayerControl = true;
        return controller;
    }

    public static VehicleController Boat(Engine engine, Vector3 at, float water, DriveArea lake)
    {
        var boat = new SceneObject(engine, "Boat");
        boat.Placement.Position = at;
        var controller = VehicleKit.Equip(boat, new Vector3(2f, 0.8f, 3.2f), 200f, lake, water);
        boat.AddComponent<VehiclePlayerDriver>();
        controller.PlayerControl = true;
        return controller;
    }

    /// <summary>
    /// World z becomes the result's Y, so (3, 1, 5) gives (3, 5) and distances taken between
    /// results ignore height.
    /// </summary>
    public static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
