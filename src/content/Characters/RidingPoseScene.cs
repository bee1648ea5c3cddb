// Children seated on a toy car and a bench ride, hands and feet held on the ride's markers by the
// posing pass: the screen to look at when changing seats, markers or the solver ("--scene CharacterRiding").
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Characters;

/// <summary>
/// Shows two seated riders under one camera, each ride built before its rider because the rider is
/// posed on the ride's markers. Build sets up camera, sun and lawn, then calls ToyCar and BarSeat,
/// which draw a ride and hand back marker placements through out parameters; SeatedRider.Add takes
/// those. The markers are children of the ride or its steering wheel, so they keep their place on
/// it wherever it is put or turned.
/// </summary>
public static class RidingPoseScene
{
    public const string Name = "CharacterRiding";

    /// <summary>The bench ride's hand bar, on the ride: in front of the seated girl's tummy, within her arms' reach,
    /// so her fists close round it and nothing else of her touches it.</summary>
    public static readonly Vector3 BarCentre = new(0f, 0.68f, 0.21f);

    /// <summary>
    /// The hand markers lie on the bar's axis, not its surface, so a new radius thickens the drawn
    /// bar without moving them.
    /// </summary>
    public const float BarRadius = 0.018f;

    public static void Build(Engine engine)
    {
        var camera = new SceneObject(engine, "Camera");
        camera.AddComponent(new Camera { FieldOfView = 38f });
        camera.Placement.Position = new Vector3(1.3f, 1.9f, 2.6f);
        // Comes after the position, since the turn towards a point depends on where the camera
        // stands.
        camera.Placement.LookAt(new Vector3(0f, 0.55f, 0f));
        var sun = new SceneObject(engine, "Sun");
        sun.AddComponent(new Light { Intensity = 1.1f });
        sun.Placement.EulerAngles = new Vector3(50f, 200f, 0f);
        new SceneObject(engine, "Lawn").AddComponent(new MeshRenderer { Mesh = Shapes.Plane(10f, 10f, new Color(130, 205, 100)), Material = ChildMaterials.Plain });

        ToyCar(engine, new Vector3(-0.45f, 0f, 0f), out var wheelLeft, out var wheelRight, out var pedalLeft, out var pedalRight, out var seat);
        SeatedRider.Add(engine, "Rider", ChildCast.Boy.Skins[0], ChildControllers.Driving, seat, wheelLeft, wheelRight, pedalLeft, pedalRight);
        BarSeat(engine, new Vector3(0.55f, 0f, -0.1f), out var barLeft, out var barRight, out var benchSeat);
        // The bench has no foot markers, hence the two nulls; only the hands get targets.
        SeatedRider.Add(engine, "Rider", ChildCast.Girl.Skins[0], ChildControllers.Happy, benchSeat, barLeft, barRight, null, null);
    }

    private static void ToyCar(Engine engine, Vector3 at, out Placement wheelLeft, out Placement wheelRight,
        out Placement pedalLeft, out Placement pedalRight, out Placement seat)
    {
        var car = new SceneObject(engine, "ToyCar");
        car.Placement.Position = at;
        // These angles are in degrees, while the Matrix4x4 rotations below take radians.
        car.Placement.Rotation = Angles.ToRotation(0f, 20f, 0f);
        var body = new MeshBuilder("toy car");
        body.Append(Shapes.Box(0.7f, 0.28f, 1.1f, Color.Red, 0.08f), Matrix4x4.CreateTranslation(0f, 0.24f, 0.05f));
        body.Append(Shapes.Box(0.5f, 0.3f, 0.12f, Color.Red, 0.05f), Matrix4x4.CreateTranslation(0f, 0.45f, -0.28f));
        // A cylinder stands along y, so a quarter turn about z lays its axle along x before it is
        // moved into place. The centre height equals the radius, 0.13, so the wheels just touch
        // the ground.
        foreach (var (x, z) in new[] { (-0.36f, 0.4f), (0.36f, 0.4f), (-0.36f, -0.32f), (0.36f, -0.32f) })
            body.Append(Shapes.Cylinder(0.13f, 0.1f, 14, new Color(50, 50, 60)), Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(x, 0.13f, z));
        // The lean brings the column's upper end to about y 0.60, z 0.12, where the steering wheel
        // sits; move one and the other must follow.
        body.Append(Shapes.Cylinder(0.02f, 0.3f, 8, Color.Grey), Matrix4x4.CreateRotationX(-0.6f) * Matrix4x4.CreateTranslation(0f, 0.48f, 0.2f));
        car.AddComponent(new MeshRenderer { Mesh = body.Build(), Material = ChildMaterials.Plain });
        var wheel = new SceneObject(engine, "SteeringWheel", car.Placement);
        wheel.Placement.LocalPosition = new Vector3(0f, 0.6f, 0.1f);
        wheel.Placement.LocalRotation = Angles.ToRotation(-60f, 0f, 0f);
        wheel.AddComponent(new MeshRenderer { Mesh = Shapes.Torus(0.1f, 0.02f, 16, 6, Color.Yellow), Material = ChildMaterials.Plain });
        // Parented to the wheel, so the hands tilt and turn with it. Each point is about 0.092
        // from the hub, inside the rim's tube (0.08 to 0.12), and the opposite rolls mirror the
        // two hands.
        wheelLeft = Marker(engine, wheel, new Vector3(-0.09f, 0f, 0.02f), new Vector3(0f, 0f, -90f));
        wheelRight = Marker(engine, wheel, new Vector3(0.09f, 0f, 0.02f), new Vector3(0f, 0f, 90f));
        // Parented to the car, so turning the wheel leaves the feet alone. No pedals are drawn.
        pedalLeft = Marker(engine, car, new Vector3(-0.07f, 0.17f, 0.33f), Vector3.Zero);
        pedalRight = Marker(engine, car, new Vector3(0.07f, 0.17f, 0.33f), Vector3.Zero);
        // Height 0.38 is the top of the body box: centre 0.24 plus half of 0.28.
        seat = Marker(engine, car, new Vector3(0f, 0.38f, -0.16f), Vector3.Zero);
    }

    private static void BarSeat(Engine engine, Vector3 at, out Placement barLeft, out Placement barRight, out Placement seat)
    {
        var ride = new SceneObject(engine, "BarSeat");
        ride.Placement.Position = at;
        ride.Placement.Rotation = Angles.ToRotation(0f, -15f, 0f);
        var mesh = new MeshBuilder("bar seat");
        mesh.Append(Shapes.Box(0.55f, 0.08f, 0.45f, Color.Sky, 0.03f), Matrix4x4.CreateTranslation(0f, 0.36f, 0f));
        mesh.Append(Shapes.Box(0.55f, 0.4f, 0.08f, Color.Sky, 0.03f), Matrix4x4.CreateTranslation(0f, 0.58f, -0.2f));
        mesh.Append(Shapes.Cylinder(0.1f, 0.32f, 12, Color.Purple), Matrix4x4.CreateTranslation(0f, 0.16f, 0f));
        // The mesh and both hand markers start from BarCentre, so moving it shifts them together.
        // The bar reaches 0.25 to each side, which leaves the hands at 0.12 well within its ends.
        mesh.Append(Shapes.Cylinder(BarRadius, 0.5f, 8, Color.Yellow), Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(BarCentre));
        ride.AddComponent(new MeshRenderer { Mesh = mesh.Build(), Material = ChildMaterials.Plain });
        barLeft = Marker(engine, ride, BarCentre - new Vector3(0.12f, 0f, 0f), new Vector3(0f, 0f, -90f));
        barRight = Marker(engine, ride, BarCentre + new Vector3(0.12f, 0f, 0f), new Vector3(0f, 0f, 90f));
        // The cushion's top: 0.36 plus half its 0.08 thickness.
        seat = Marker(engine, ride, new Vector3(0f, 0.4f, -0.04f), Vector3.Zero);
    }

    /// <summary>
    /// Position and turn are relative to the parent, so callers give them in the ride's own space.
    /// </summary>
    private static Placement Marker(Engine engine, SceneObject on, Vector3 local, Vector3 euler)
    {
        var marker = new SceneObject(engine, "Marker", on.Placement);
        marker.Placement.LocalPosition = local;
        marker.Placement.LocalRotation = Angles.ToRotation(euler);
        return marker.Placement;
    }
}
