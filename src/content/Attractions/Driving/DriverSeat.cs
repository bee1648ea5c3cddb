// The driver's place in a vehicle: the seat, a steering wheel, and the hand and foot markers
// (the IKPoints) where the seated child holds the wheel and rests on the pedals. The markers are
// measured for a child of the park's size on a seat of world scale 1.
using System.Numerics;
using SunnyPark.Content.Park;
using SunnyPark.Game.Camera;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Attractions.Driving;

public static class DriverSeat
{
    private static readonly Mesh WheelMesh = Shapes.Torus(0.1f, 0.022f, 16, 6, Color.FromHex("#ffd23f"));
    private static readonly Mesh ColumnMesh = Shapes.Cylinder(0.02f, 0.32f, 8, Color.Grey);

    /// <summary>Adds the seat at <paramref name="seatAt"/> (vehicle frame) and returns it; <paramref name="size"/> scales
    /// the markers for a child seated larger than the park's size.</summary>
    public static Placement Add(SceneObject vehicle, Vector3 seatAt, float size = 1f)
    {
        var engine = vehicle.Engine;
        var seat = new SceneObject(engine, "DriverSeat", vehicle.Placement);
        seat.Placement.LocalPosition = seatAt;

        var column = new SceneObject(engine, "SteeringColumn", seat.Placement);
        column.Placement.LocalPosition = new Vector3(0f, 0.12f, 0.34f) * size;
        column.Placement.LocalRotation = Angles.ToRotation(-35f, 0f, 0f);
        column.AddComponent(new MeshRenderer { Mesh = ColumnMesh, Material = ParkMaterials.Painted, CastShadows = false });

        var wheel = new SceneObject(engine, "SteeringWheel", seat.Placement);
        wheel.Placement.LocalPosition = new Vector3(0f, 0.22f, 0.26f) * size;
        wheel.Placement.LocalRotation = Angles.ToRotation(-60f, 0f, 0f);
        wheel.AddComponent(new MeshRenderer { Mesh = WheelMesh, Material = ParkMaterials.Painted, CastShadows = false });

        vehicle.AddComponent(new IKPoints
        {
            leftPoint = Marker(wheel, "LeftHand", new Vector3(-0.09f, 0f, 0.02f), -90f),
            rightPoint = Marker(wheel, "RightHand", new Vector3(0.09f, 0f, 0.02f), 90f),
            LeftFootPoint = Marker(seat, "LeftFoot", new Vector3(-0.07f, -0.21f, 0.49f) * size, 0f),
            RightFootPoint = Marker(seat, "RightFoot", new Vector3(0.07f, -0.21f, 0.49f) * size, 0f),
            Enabled = false,
        });
        return seat.Placement;
    }

    private static Placement Marker(SceneObject parent, string name, Vector3 at, float roll)
    {
        var marker = new SceneObject(parent.Engine, name, parent.Placement);
        marker.Placement.LocalPosition = at;
        marker.Placement.LocalRotation = Angles.ToRotation(0f, 0f, roll);
        return marker.Placement;
    }
}
