// Fits a vehicle object (origin at its bottom, or at the waterline of a boat) with a box body and
// the vehicle controller, and with the player's or the computer's driver.
using System.Numerics;
using SunnyPark.Platform.Physics;

namespace SunnyPark.Platform.Kits.Vehicles;

public static class VehicleKit
{
    /// <summary>A box of <paramref name="size"/> standing on the origin (a boat's hull rides just above the water, touching no floor).</summary>
    public static VehicleController Equip(SceneObject vehicle, Vector3 size, float mass, DriveArea? area, float? waterHeight = null)
    {
        float lift = waterHeight is null ? 0f : 0.1f;
        vehicle.AddComponent(new BoxCollider { Size = size, Center = new Vector3(0f, size.Y / 2f + lift, 0f) });
        vehicle.AddComponent(new RigidBody { Mass = mass, FreezeRotation = true, Friction = 0f, UseGravity = waterHeight is null });
        return vehicle.AddComponent(new VehicleController
        {
            Area = area,
            WaterHeight = waterHeight,
            Radius = MathF.Max(size.X, size.Z) / 2f,
        });
    }

    public static VehicleController EquipComputerDriven(SceneObject vehicle, Vector3 size, float mass, DriveArea? area)
    {
        var controller = Equip(vehicle, size, mass, area);
        vehicle.AddComponent<VehicleAiDriver>();
        return controller;
    }
}
